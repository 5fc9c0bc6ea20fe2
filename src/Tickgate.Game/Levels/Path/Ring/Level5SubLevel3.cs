using Tickgate.Game.Levels.Path.JarBall;

namespace Tickgate.Game.Levels.Path.Ring;

/// <summary>
/// The jar-ball ring level: a ring turns about the upright and an arm turns or flips, and the arrow follows the ring's
/// angle. A failure is quiet and quick: the ball is gone in half a second, and the skip button may come at the first.
/// </summary>
public sealed class Level5SubLevel3 : JarRunLevel
{
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public required SceneObject tempObj { get; init; }
    public float passColliderDelay { get; init; } = 0.5f;
    public ParticleEffect? passEffect2 { get; init; }

    /// <summary>The ring's hint bands, five degrees wide, one every eighth of a turn.</summary>
    private static readonly float[] EighthBands = [16, 61, 106, 151, 196, 241, 286, 331];

    protected override void SetUp()
    {
        ascending = true;
        ReadPath(local: subLevel == 4);
        var d = duration;
        switch (subLevel)
        {
            case 3:
                t1 = Turn(pendulumRing!, new(0, 45, 0), 0.5f * d);
                break;
            case 4:
                s = new Sequence(Object)
                    .Wait(0.85f * d)
                    .Then(Pendulum!.Rotate(new(0, -180, 180), 0.15f * d).Ease(Linear))
                    .Wait(0.85f * d)
                    .Then(Pendulum!.Rotate(new(0, -360, 180), 0.15f * d).Ease(Linear));
                s.Restart();
                t1 = Turn(pendulumRing!, new(0, 45, 0), 0.5f * d);
                break;
            case 5:
                t1 = Turn(Pendulum!, new(0, -180, 0), d);
                t2 = Turn(pendulumRing!, new(90, 45, 0), 0.25f * d);
                break;
        }
    }

    private static Tween Turn(SceneObject obstacle, Vector3 to, float seconds) => obstacle.Rotate(to, seconds).Ease(Linear).Incremental();

    /// <summary>ActivateHint: the ring's world Euler y inside one of the variant's bands.</summary>
    protected override HintWindow? HintCue() => subLevel switch
    {
        3 or 4 => Band(() => InBand(pendulumRing!.Euler.Y, EighthBands, 5), () => 0.25f * duration),
        5 => Band(() => InBand(pendulumRing!.Euler.Y, [110, 230, 350], 10), () => duration / 3),
        _ => null,
    };

    private static bool InBand(float angle, float[] from, float width) => from.Any(start => angle > start && angle < start + width);

    public override void StartGame()
    {
        manager.HideTapToDrop();
        Audio.Play(Sounds.BallBounce);
        if (subLevel == 5)
        {
            passCollider.Hide();
            After(1, passCollider.Show);
        }

        ballSucceessCount = 0;
        (initialized, failed) = (false, false);
        if (tipEnabled)
            manager.ArrowPop();
        duration = initDuration;
        Haptic();
        TakeBall().Get<Level5SubLevel3Ball>().level5_3 = this;
        PlayLoops();
        jiggleBalls();
    }

    public void PlayLoops()
    {
        var ball = target!;
        RunPath(ball, InOutSine, local: subLevel == 4, first: subLevel == 5 ? 1.02f * duration : duration);
        Spin(ball, 0.5f);
        After(2 * hapticsDelay, () =>
        {
            if (!initialized)
                Drag(0.75f);
        });
        t3 = tempObj.MoveX(0.1f, duration).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(hapticsDelay, () =>
                {
                    if (!initialized)
                        Drag(duration - 2 * hapticsDelay);
                });
        });
    }

    public void KillMovemants()
    {
        if (!failed || initialized)
            return;
        CountFailure();
        StopRun();
        t3?.Kill();
        Buzzer.StopHaptics();
        Audio.Stop(Sounds.Dragging);
        After(0.5f, RemoveOldestBall);
        (failed, initialized) = (false, true);
        ballSucceessCount = 0;
        passCollider.Show();
        passCollider2?.Show();
        (clicked, btnClicked) = (false, false);
        manager.isTipBtnEnabled = true;
    }

    /// <summary>Called by the ball on each counted pass: every one chimes, and both sparkles play until the last.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
        if (ballSucceessCount <= manager.repeatToPass)
        {
            foreach (var effect in (ReadOnlySpan<ParticleEffect?>)[passEffect, passEffect2])
            {
                effect?.Stop();
                effect?.Play();
            }
        }
        else
        {
            LevelCompleteTrigger();
        }
    }

    public void LevelCompleteTrigger()
    {
        levelCompleteInitialized = true;
        ballJar.Hide();
        target?.Get<Collider>().Enabled = false;
        Celebration.Celebrate(this, confetti);
        Celebration.EndRegular(this, popUp: subLevel == 5);
    }
}
