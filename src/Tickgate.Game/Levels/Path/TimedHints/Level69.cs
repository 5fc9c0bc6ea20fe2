using Tickgate.Game.Levels.Path.JarBall;

namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// The jar-ball level whose obstacles all turn or slide steadily from the start, so its hint arrow is started on a
/// timer rather than by watching a pose. Four passes in one attempt win, whatever the tuning says.
/// </summary>
public sealed class Level69 : JarRunLevel
{
    /// <summary>Passes in one attempt beyond which the level is won.</summary>
    private const int PassesToBeat = 3;

    /// <summary>The level number up to which the fifth toy ends through the special-level offer.</summary>
    private const int PopUpUpTo = 64;

    public required SceneObject passGameObj { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public required SceneObject tempObj { get; init; }
    public ParticleEffect? passEffect2 { get; init; }
    public bool canPlay { get; private set; }

    protected override void SetUp()
    {
        ReadPath();
        var d = duration;
        switch (subLevel)
        {
            case 1:
                t1 = Turn(Pendulum!, new(0, -180, 0), d);
                break;
            case 2:
                t1 = Turn(Pendulum!, new(90, 0, 0), 0.5f * d);
                t2 = Turn(pendulumRing!, new(90, 0, 0), 0.5f * d);
                break;
            case 3:
                t1 = Pendulum!.MoveLocalZ(1.138f, d).Ease(pdlmEase).Yoyo();
                break;
            case 4:
                t1 = Turn(Pendulum!, new(180, 0, 0), d);
                break;
            case 5:
                t1 = Turn(Pendulum!, new(0, 90, 180), d);
                break;
        }

        if (Window is not { } window)
            return;
        var cueAfter = subLevel switch { 3 => 0.5f * d, 4 => 0.25f * d, _ => 0 };
        if (cueAfter > 0)
            After(cueAfter, window.Fire);
        else
            window.Fire();
    }

    private static Tween Turn(SceneObject obstacle, Vector3 to, float seconds) => obstacle.Rotate(to, seconds).Ease(Linear).Incremental();

    /// <summary>No pose is watched: the cue is timed from set-up, with one sweep of the arrow per cycle, or half a cycle on the fifth toy.</summary>
    protected override HintWindow? HintCue() =>
        subLevel is >= 1 and <= 5 ? Band(() => false, () => subLevel == 5 ? 0.5f * duration : duration) : null;

    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        if (tipEnabled)
            manager.ArrowPop();
        duration = initDuration;
        (initialized, failed) = (false, false);
        ballSucceessCount = 0;
        manager.HideTapToDrop();
        Haptic();

        var part = TakeBall().Get<Level69Ball>();
        part.level = this;
        part.passCollider = passGameObj;
        part.passColliderDeac = passColliderDeactTime;
        PlayLoops();
        jiggleBalls();
    }

    public void PlayLoops()
    {
        canPlay = subLevel >= 1;
        if (subLevel != 3)
            passEffect?.Object.Show();
        if (subLevel == 2)
            passEffect2?.Object.Show();
        var ball = target!;
        RunPath(ball, pdlmEase);
        Spin(ball, 0.2f * duration);
        After(2 * hapticsDelay, () =>
        {
            if (!failed)
                Drag(0.75f);
        });
        t3 = tempObj.MoveX(0.1f, duration).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(hapticsDelay, () =>
                {
                    if (!failed)
                        Drag(0.85f);
                });
        });
    }

    /// <summary>Restarts one of the two pass effects: 1 the first gate's, 2 the second's.</summary>
    public void PlayPassEffect(int num)
    {
        var effect = num switch { 1 => passEffect, 2 => passEffect2, _ => null };
        effect?.Stop();
        effect?.Play();
    }

    public void KillMovemants()
    {
        if (!failed || initialized)
            return;
        CountFailure(strictly: true);
        StopRun();
        t3?.Kill();
        Audio.Stop(Sounds.Dragging);
        Buzzer.StopHaptics();
        After(1, RemoveOldestBall);
        passed = false;
        ballSucceessCount = 0;
        initialized = true;
        ClearAttempt();
    }

    /// <summary>Called by the ball on each counted pass.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (canPlay)
        {
            PlaySound();
            if (subLevel is 1 or 4)
                PlayPassEffect(1);
        }

        if (ballSucceessCount > PassesToBeat)
            LevelCompleteTrigger();
    }

    public void LevelCompleteTrigger()
    {
        levelCompleteInitialized = true;
        ballJar.Hide();
        Celebration.Celebrate(this, confetti);
        After(0.5f, () => Celebration.EndRegular(this, popUp: subLevel == 5 && manager.levelNumber <= PopUpUpTo));
    }
}
