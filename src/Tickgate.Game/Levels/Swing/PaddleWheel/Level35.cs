namespace Tickgate.Game.Levels.Swing.PaddleWheel;

/// <summary>
/// A hurdle turns over and over while the tap swings a pendulum through it: each pass through the gate counts, the
/// hurdle fails the attempt, and the pass after the tuned number completes the level. Only the first variant moves.
/// </summary>
public sealed class Level35 : SwingLevel
{
    private bool hintafterFailActivated, hintButtonActivated;

    public int subLevel { get; init; } = 1;
    public required SceneObject hurdle1 { get; init; }
    public required SceneObject pendulum { get; init; }
    public required SceneObject pendulum2 { get; init; }

    /// <summary>Half a turn of the hurdle; the pendulum's swing takes twice as long.</summary>
    public float duration { get; init; } = 1;

    public ParticleEffect? dust1 { get; init; }
    public ParticleEffect? dust2 { get; init; }
    public ParticleEffect? dust3 { get; init; }

    protected override SceneObject[] Resting => [pendulum, pendulum2];
    protected override bool ReportsStartAndEnd => false;

    protected override void SetUp()
    {
        if (subLevel != 1)
            return;
        foreach (var dust in (ReadOnlySpan<ParticleEffect?>)[dust1, dust2, dust3])
            Celebration.HideConfetti(dust);
        hurdle1.RotateLocal(hurdle1.LocalEuler + new Vector3(180, 0, 0), duration, Turn.Full).Ease(Linear).Incremental();
        CueAfter(0.01f * duration, 0.5f * duration);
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
        BeginSwing();
        if (subLevel == 1)
            pendulum.RotateLocal(new(-15, 0, 0), 2 * duration).Ease(InOutSine).Yoyo();
    }

    /// <summary>
    /// Every touch of the hurdle fails again; the pendulum stops where it is and is put back a second later. The hurdle
    /// turns on into the stopped pendulum, so one failure often reports twice; a reset that falls due after the next
    /// tap belongs to an attempt that is over, and would put the new swing back and take a second tap into it.
    /// </summary>
    public void Fail()
    {
        Scene.Tweens.Kill(pendulum);
        Lose();
        Report();
        ResetAfter(1, PutBack);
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
}
