using Tickgate.Game.Levels.Swing.Set31;

namespace Tickgate.Game.Levels.Swing.Strike35;

/// <summary>
/// A hurdle turns over and over while the tap swings a pendulum through it: each pass through the gate counts, the
/// hurdle fails the attempt, and the pass after the tuned number completes the level. Only the first variant moves.
/// </summary>
public sealed class Level35 : CountedSwingLevel
{
    private bool hintafterFailActivated, hintButtonActivated;

    public Tween? t1 { get; private set; }
    public Tween? t2 { get; private set; }
    public Tween? t3 { get; private set; }
    public int subLevel { get; init; } = 1;
    public required SceneObject hurdle1 { get; init; }
    public required SceneObject pendulum { get; init; }
    public required SceneObject pendulum2 { get; init; }

    /// <summary>Half a turn of the hurdle; the pendulum's swing takes twice as long.</summary>
    public float duration { get; init; } = 1;

    public ParticleEffect? dust1 { get; init; }
    public ParticleEffect? dust2 { get; init; }
    public ParticleEffect? dust3 { get; init; }

    protected override void SetUp()
    {
        (failcount, wincount, tipAnimStarted, levelCompleteInitiated, failed, iswin) = (0, 0, false, false, false, false);
        if (subLevel != 1)
            return;
        foreach (var dust in (ReadOnlySpan<ParticleEffect?>)[dust1, dust2, dust3])
            Celebration.HideConfetti(dust);
        t1 = hurdle1.RotateLocal(hurdle1.LocalEuler + new Vector3(180, 0, 0), duration, Turn.Full).Ease(Linear).Incremental();
        After(0.01f * duration, () =>
        {
            tipAnimStarted = true;
            manager.StartHintAnimation(0.5f * duration);
        });
    }

    /// <summary>The usual ladder, but the attention loop waits for one failure more than its threshold.</summary>
    protected override void PerFrame()
    {
        Ladder.ShowSpentHint(failcount);
        if (failcount > manager.failCountToEnableHintAnimation && !hintafterFailActivated)
        {
            hintafterFailActivated = true;
            manager.ShowHintAnimationAfterFail();
        }

        if (failcount >= manager.failCountToEnableHint && !hintButtonActivated)
        {
            hintButtonActivated = true;
            manager.ShowHintButton();
        }
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        CountAttempt();
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        failed = false;
        if (tipEnabled)
            manager.ArrowPop();
        if (subLevel == 1)
            t2 = pendulum.RotateLocal(new(-15, 0, 0), 2 * duration).Ease(InOutSine).Yoyo();
    }

    /// <summary>
    /// Every touch of the hurdle fails again; the pendulum stops where it is and is put back a second later. The hurdle
    /// turns on into the stopped pendulum, so one failure often reports twice; a reset that falls due after the next
    /// tap belongs to an attempt that is over, and would put the new swing back and take a second tap into it.
    /// </summary>
    public void Fail()
    {
        failed = true;
        failcount++;
        Buzzer.StopHaptics();
        OfferSkip(failcount);
        t2?.Kill();
        t3?.Kill();
        ResetAfter(1, () =>
        {
            pendulum.Euler = new(15, 0, 0);
            pendulum2.Euler = new(-15, 0, 0);
        });
        wincount = 0;
        Analytics.levelFailEvent();
        iswin = false;
    }

    public void PlayDust1() => Puff(dust1);

    public void PlayDust2() => Puff(dust2);

    public void PlayDust3() => Puff(dust3);

    private static void Puff(ParticleEffect? dust)
    {
        if (dust is null)
            return;
        dust.Object.Show();
        dust.Play();
    }

    protected override void OnDestroy()
    {
        t1?.Kill();
        t2?.Kill();
        t3?.Kill();
    }
}
