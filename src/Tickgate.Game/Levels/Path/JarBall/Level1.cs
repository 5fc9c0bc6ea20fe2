using System.Diagnostics.CodeAnalysis;

namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>
/// Each tap takes a ball from the jar; it runs its path once and then shuttles along it for ever, through a gate at
/// each crossing, while obstacles cross the path. Touching one fails; passing the gate more than the tuned number of
/// times in one attempt wins.
/// </summary>
public partial class Level1 : JarRunLevel
{
    /// <summary>The level over a jar-ball toy: the toy's path, jar and balls, its gates, and what its obstacle fills.</summary>
    /// <param name="ball">Makes a ball with the level's own contact part.</param>
    /// <param name="gates">The pass gate, and the second gate where there is one; without one, the chime is the sound gate.</param>
    /// <param name="parts">The obstacle's parts, by the name of the part of the level that each fills.</param>
    /// <param name="passEffect">The sparkle at a pass, on the variants that have one.</param>
    [SetsRequiredMembers]
    public Level1(JarBallToy toy, Func<SceneObject> ball, (SceneObject First, SceneObject? Second) gates, Dictionary<string, SceneObject> parts,
        ParticleEffect? passEffect)
    {
        wayposition = toy.Markers;
        Ball = ball;
        ballJar = toy.Jar;
        passGameObj = gates.First;
        audioObj = gates.Second ?? toy.Root.Children.FirstOrDefault(child => child.Tag == Tags.Audio);
        upperBall = toy.Upper;
        lowerBall = toy.Lower;
        confetti = toy.Confetti;
        this.passEffect = passEffect;
        cube = parts.GetValueOrDefault("cube");
        rightPlatform = parts.GetValueOrDefault("rightPlatform");
        Pendulum = parts.GetValueOrDefault("Pendulum");
        pendulumRing = parts.GetValueOrDefault("pendulumRing");
    }

    public SceneObject? cube { get; init; }
    public SceneObject? rightPlatform { get; init; }
    public required SceneObject passGameObj { get; init; }
    public SceneObject? audioObj { get; init; }

    /// <summary>The leg timer's carrier.</summary>
    public SceneObject? tempObj { get; init; }

    public bool isCollided { get; set; }
    public bool loopStarted { get; private set; }
    public bool isStopped { get; private set; }
    public bool canPlay { get; private set; }

    protected override void SetUp()
    {
        ReadPath();
        StartObstacles(withFlips: true);
    }

    protected override HintWindow? HintCue() => subLevel switch
    {
        2 or 3 => Band(() => cube!.LocalPosition.Y is > -2 and < -1.8f && ascending, () => duration),
        4 => Band(() => Pendulum!.Euler.X is > 14.75f and < 15 && ascending, () => duration),
        5 => Band(() => pendulumRing!.Euler.Z is < 345 and > 315 && !ascending, () => duration),
        _ => null,
    };

    protected override void OwnRule()
    {
        if (subLevel != 2)
            return;
        if (passed && !failed && rightPlatform!.Position.X < 0.88f && !isStopped)
        {
            s?.Kill();
            isStopped = true;
            rightPlatform.Position = rightPlatform.Position with { X = 0.87f };
        }

        if (isCollided && !loopStarted && isStopped)
        {
            isCollided = false;
            loopStarted = true;
            StartObstacles(withFlips: false);
        }
    }

    protected override void OnTap()
    {
        Audio.Play(Sounds.BallBounce);
        base.OnTap();
    }

    public override void StartGame()
    {
        if (tipEnabled)
            manager.ArrowPop();
        duration = initDuration;
        // A collision in an earlier attempt must not restart the obstacles that this attempt's pass halts: restarted under
        // the ball shuttling through, they would strike it, and no attempt after a strike could be won.
        (initialized, failed, isStopped, isCollided) = (false, false, false, false);
        ballSucceessCount = 0;
        manager.HideTapToDrop();
        Haptic();

        var part = TakeBall().Get<Ball>();
        part.level1 = this;
        part.passCollider = passGameObj;
        part.passColliderDeac = passColliderDeactTime;
        if (subLevel is 1 or 2 or 4)
            part.audioCollider = audioObj;
        PlayLoops();
        jiggleBalls();
    }

    /// <summary>The new ball's run, its spin and the timer that buzzes each leg.</summary>
    public virtual void PlayLoops()
    {
        ShowPassEffect();
        var ball = target!;
        RunPath(ball, InOutSine);
        Spin(ball, 0.2f);
        After(2 * hapticsDelay, () => Drag(0.75f));
        t1 = tempObj!.MoveX(0.1f, duration).Yoyo().OnLoop(DragLater);
    }

    /// <summary>The new ball's run and its spin, with the ball's own legs timing the drag cue in place of the leg timer.</summary>
    protected void PlayLoopsTimedByLegs()
    {
        ShowPassEffect();
        var ball = target!;
        RunPath(ball, InOutSine, atFirstEnd: () => After(hapticsDelay, () => Drag(0.85f)), eachEnd: DragLater);
        Spin(ball, 0.2f);
        After(2 * hapticsDelay, () => Drag(0.75f));
    }

    /// <summary>Who may chime and sparkle on a pass, and the sparkle shown where it plays.</summary>
    protected void ShowPassEffect()
    {
        canPlay = subLevel >= 3;
        if (subLevel >= 4)
            passEffect?.Object.Show();
    }

    /// <summary>The next leg's drag cue, a moment into the leg, unless the level is ending.</summary>
    protected void DragLater()
    {
        if (!levelCompleteInitialized)
            After(hapticsDelay, () => Drag(0.85f));
    }

    public void KillMovemants()
    {
        if (!failed || initialized)
            return;
        CountFailure(strictly: SkipStrictly);
        Audio.Stop(Sounds.Dragging);
        Buzzer.StopHaptics();
        StopMotions();
        loopStarted = false;
        After(1, RemoveOldestBall);
        (passed, loopStarted) = (false, false);
        ballSucceessCount = 0;
        initialized = true;
        ClearAttempt();
    }

    /// <summary>What a failure stops: the run, the spin and the leg timer.</summary>
    protected virtual void StopMotions()
    {
        StopRun();
        t1?.Kill();
    }

    /// <summary>Called by the ball on each pass of the gate.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (canPlay && subLevel > 2)
        {
            PlaySound();
            if (subLevel > 3 && passEffect is not null)
            {
                passEffect.Stop();
                passEffect.Play();
            }
        }

        if (ballSucceessCount > PassesToWin)
            LevelCompleteTrigger();
    }

    /// <summary>Whether the skip button waits for one failure more than the tuned number.</summary>
    protected virtual bool SkipStrictly => true;

    /// <summary>Passes of one ball past which the level is won.</summary>
    protected virtual int PassesToWin => manager.repeatToPass;

    public void LevelCompleteTrigger()
    {
        levelCompleteInitialized = true;
        ballJar.Hide();
        Celebration.Celebrate(this, confetti: null);
        After(0.5f, () =>
        {
            if (confetti is not null)
                Celebration.ShowConfetti(confetti);
            End();
        });
    }

    /// <summary>The screen that follows the confetti: the pop-up path on the fourth variant.</summary>
    protected virtual void End() => Celebration.EndRegular(this, popUp: subLevel == 4);
}
