namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>
/// Each tap takes a ball from the jar; it runs its path once and then shuttles along it for ever, through a gate at
/// each crossing, while obstacles cross the path. Touching one fails; passing the gate more than the tuned number of
/// times in one attempt wins.
/// </summary>
public sealed partial class Level1 : CounterLevel
{
    private Tween? b, t, t1;
    private Sequence? s;

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> anotherWayPoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject? Pendulum { get; init; }

    /// <summary>Makes a ball, with its <see cref="JarBall.Ball"/> part, where the template keeps it.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public SceneObject? target { get; private set; }
    public SceneObject? cube { get; init; }
    public SceneObject? rightPlatform { get; init; }
    public SceneObject? pendulumRing { get; init; }
    public required SceneObject ballJar { get; init; }
    public required SceneObject passGameObj { get; init; }
    public SceneObject? audioObj { get; init; }
    public required SceneObject tempObj { get; init; }
    public float initDuration { get; private set; }
    public float passColliderDeactTime { get; init; } = 0.5f;
    public float hapticsDelay { get; init; } = 0.2f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public Easing ballRotate { get; init; } = Linear;
    public bool isCollided { get; set; }
    public bool loopStarted { get; private set; }
    public bool isStopped { get; private set; }
    public bool canPlay { get; private set; }
    public int ballSucceessCount { get; set; }
    public int colorNumber { get; private set; }
    public List<SceneObject> ballInUse { get; } = [];
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

    protected override void SetUp()
    {
        initDuration = duration;
        foreach (var point in wayposition)
        {
            waypoints.Add(point.Position);
            anotherWayPoints.Add(point.Position);
        }

        anotherWayPoints.Reverse();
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
        // A collision in an earlier attempt must not restart the obstacles that this attempt's pass halts.
        (initialized, failed, isStopped, isCollided) = (false, false, false, false);
        ballSucceessCount = 0;
        manager.HideTapToDrop();
        Haptic();

        var ball = Ball();
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
        ballInUse.Add(ball);
        target = ball;
        ball.SetParent(Object);
        var part = ball.Get<Ball>();
        part.level1 = this;
        part.passCollider = passGameObj;
        part.passColliderDeac = passColliderDeactTime;
        if (subLevel is 1 or 2 or 4)
            part.audioCollider = audioObj;
        PlayLoops();
        jiggleBalls();
    }

    /// <summary>The new ball's run, its spin and the timer that buzzes each leg.</summary>
    public void PlayLoops()
    {
        canPlay = subLevel >= 3;
        if (subLevel >= 4)
            passEffect?.Object.Show();
        var ball = target!;
        t = ball.FollowPath(waypoints, duration, pathType).Ease(InOutSine).OnComplete(() =>
            t = ball.FollowPath(anotherWayPoints, duration, pathType).Ease(InOutSine).Yoyo());
        b = ball.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(ballRotate).Yoyo().Delay(0.2f);
        After(2 * hapticsDelay, () => Drag(0.75f));
        t1 = tempObj.MoveX(0.1f, duration).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(hapticsDelay, () => Drag(0.85f));
        });
    }

    public void KillMovemants()
    {
        if (!failed || initialized)
            return;
        CountFailure(strictly: true);
        Audio.Stop(Sounds.Dragging);
        Buzzer.StopHaptics();
        t?.OnComplete(null);
        t?.Kill();
        b?.Kill();
        t1?.Kill();
        loopStarted = false;
        After(1, RemoveOldestBall);
        (passed, loopStarted) = (false, false);
        ballSucceessCount = 0;
        initialized = true;
        ClearAttempt();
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

        if (ballSucceessCount > manager.repeatToPass)
            LevelCompleteTrigger();
    }

    public void PlaySound() => PlaySound(ballSucceessCount);

    public void LevelCompleteTrigger()
    {
        levelCompleteInitialized = true;
        ballJar.Hide();
        Celebration.Celebrate(this, confetti: null);
        After(0.5f, () =>
        {
            if (confetti is not null)
                Celebration.ShowConfetti(confetti);
            Celebration.EndRegular(this, popUp: subLevel == 4);
        });
    }

    protected override void OnDestroy()
    {
        b?.Kill();
        t?.Kill();
        t1?.Kill();
        s?.Kill();
    }

    private void Drag(float seconds)
    {
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(seconds, 0.075f);
    }

    private void RemoveOldestBall()
    {
        if (ballInUse.Count == 0)
            return;
        ballInUse[0].Destroy();
        ballInUse.RemoveAt(0);
    }
}
