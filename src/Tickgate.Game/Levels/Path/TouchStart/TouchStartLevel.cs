namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>
/// The touch-start form: a touch anywhere starts the run, a hazard sends the piece away and a new one is put in its
/// place a little later, and a fixed number of passes wins at once. There are no variants, hints or skip button.
/// </summary>
public abstract class TouchStartLevel : LevelController
{
    protected Tween? t;
    private int failures;

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }

    /// <summary>Makes a new piece, with its contact part, where the template keeps it.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public required SceneObject target { get; set; }
    public float duration { get; init; } = 2;
    public Easing ballEase { get; init; } = InOutSine;
    public bool failed { get; set; }
    public bool passed { get; set; }
    public bool started { get; private set; }
    public bool enableInput { get; } = true;
    public bool initialized { get; private set; }
    public bool levelCompleteInitialized { get; private set; }
    public int ballSucceessCount { get; set; }
    public ParticleEffect? confettiLeft { get; init; }
    public ParticleEffect? confettiRight { get; init; }
    public Vector3 _initPos { get; private set; }

    /// <summary>The pass at which the confetti flies.</summary>
    protected abstract int ConfettiCount { get; }

    /// <summary>Passes in one run beyond which the level is won.</summary>
    protected abstract int CompletesAbove { get; }

    /// <summary>Failed runs so far: the level keeps no such count, but the designer's tools read one.</summary>
    public override int Failures => failures;

    public override bool TakesTap => enableInput && !started;

    protected override void SetUp()
    {
        Celebration.HideConfetti(confettiLeft);
        Celebration.HideConfetti(confettiRight);
        _initPos = target.Position;
        StartIdle();
    }

    /// <summary>The motions that run from creation, and the level's own reading of its points.</summary>
    protected abstract void StartIdle();

    /// <summary>The touch gate: any touch or press starts the run, over the HUD too.</summary>
    protected sealed override bool Tapped => Scene.Input.TouchCount > 0 || Scene.Input.PointerPressed;

    protected sealed override bool ChecksHud => false;

    protected sealed override bool LatchesTap => false;

    protected sealed override void OnTap()
    {
        manager.PlayhandAnimation();
        Haptic();
        initialized = false;
        started = true;
        Run();
    }

    /// <summary>The run that a touch starts.</summary>
    protected abstract void Run();

    /// <summary>Called by the piece on a hazard: the run stops, and the piece is replaced.</summary>
    public virtual void KillMovemants()
    {
        t?.Abandon();
        StartRoutine(InitNewBall());
    }

    private IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        initialized = true;
        yield return Wait.Seconds(2);
        target.Destroy();
        yield return Wait.Seconds(0.1f);
        var ball = Ball();
        ball.Position = _initPos;
        ball.Rotation = Quaternion.Identity;
        target = ball;
        Place(ball);
        ballSucceessCount = 0;
        (started, failed, levelCompleteInitialized) = (false, false, false);
        failures++;
        Analytics.levelFailEvent();
        manager.isTipBtnEnabled = true;
    }

    /// <summary>Where a new piece goes, and its link to the level.</summary>
    protected abstract void Place(SceneObject ball);

    /// <summary>Called by the piece on each counted pass.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (ballSucceessCount == ConfettiCount)
        {
            Celebration.ShowConfetti(confettiLeft!);
            Celebration.ShowConfetti(confettiRight!);
        }

        if (ballSucceessCount <= CompletesAbove)
            return;
        manager.AddTipCount();
        levelCompleteInitialized = true;
        manager.LoadLevelCompleteUI();
    }

    /// <summary>The shared pass: counted, felt in the hand unless the level is ending, and judged.</summary>
    public void CountPass()
    {
        passed = true;
        ballSucceessCount++;
        if (!levelCompleteInitialized)
            Haptic();
        InitLevelCompleteUI();
    }
}
