namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// A touch anywhere sends the spinning bead to and fro along its rod for ever, turning it over wherever it meets a
/// turn mark. There are no hints and no skip; the fourth pass through the gate wins, and a hazard sends the bead back
/// to its start for the next touch.
/// </summary>
public sealed class Level10 : LevelController
{
    private Tween? t, b;
    private int failures;
    private Vector3 startEuler;

    /// <summary>The bead that runs.</summary>
    public required SceneObject target { get; init; }

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> upperRightWayPt { get; } = [];
    public List<Vector3> lowerRightWayPt { get; } = [];
    public List<Vector3> lowerLeftWayPt { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject[] upperRightWayPos { get; init; } = [];
    public SceneObject[] lowerRightWayPos { get; init; } = [];
    public SceneObject[] lowerLeftWayPos { get; init; } = [];
    public required SceneObject LeftBead { get; init; }
    public required SceneObject RightBead { get; init; }
    public float duration { get; init; } = 2;
    public Easing ballEase { get; init; } = Linear;
    public Easing ballRotate { get; init; } = Linear;
    public bool failed { get; set; }
    public bool passed { get; set; }
    public bool started { get; private set; }
    public bool enableInput { get; private set; }
    public bool initialized { get; private set; }
    public bool levelCompleteInitialized { get; private set; }
    public int ballSucceessCount { get; set; }
    public ParticleEffect? confettiLeft { get; init; }
    public ParticleEffect? confettiRight { get; init; }
    public Vector3 _initPosLeft { get; private set; }
    public Vector3 _initPosRight { get; private set; }

    /// <summary>This level counts no failures of its own; the tools still see each one.</summary>
    public override int Failures => failures;

    public override bool TakesTap => enableInput && !started;

    protected override void SetUp()
    {
        (_initPosLeft, _initPosRight) = (LeftBead.Position, RightBead.Position);
        startEuler = target.Euler;
        enableInput = true;
        Celebration.HideConfetti(confettiLeft);
        Celebration.HideConfetti(confettiRight);
        waypoints.AddRange(wayposition.Select(point => point.LocalPosition));
        upperRightWayPt.AddRange(upperRightWayPos.Select(point => point.LocalPosition));
        lowerRightWayPt.AddRange(lowerRightWayPos.Select(point => point.LocalPosition));
        lowerLeftWayPt.AddRange(lowerLeftWayPos.Select(point => point.LocalPosition));
        t = RightBead.FollowLocalPath(waypoints, duration, pathType).Ease(ballEase);
    }

    /// <summary>Any touch starts the run, over the HUD too, and a touch held through the retry starts the next at once.</summary>
    protected override bool Tapped => Scene.Input.TouchCount > 0;

    protected override bool ChecksHud => false;

    protected override bool LatchesTap => false;

    protected override void OnTap()
    {
        manager.PlayhandAnimation();
        Haptic();
        initialized = false;
        started = true;
        t = target.FollowPath(waypoints, duration, pathType).Ease(ballEase).Yoyo();
        b = target.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(ballRotate).Yoyo().Delay(0.5f);
    }

    public void RotateBead180Clockwise() => TurnOver();

    public void RotateBead180AntiClockwise() => TurnOver();

    private void TurnOver() => target.RotateLocal(new(-90, 90, 90), duration * 0.25f, Turn.Full).Ease(Linear).Yoyo(2);

    /// <summary>Called by the bead on every hazard contact.</summary>
    public void KillMovemants()
    {
        t?.Abandon();
        b?.Kill();
        StartRoutine(InitNewBall());
    }

    /// <summary>
    /// Two seconds after a failure the bead that fell goes back to where it started, still and held again, ready for
    /// the next touch: the level has no bead to make in its place.
    /// </summary>
    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        initialized = true;
        failures++;
        yield return Wait.Seconds(2);
        target.Get<Level10Bead>().Hold();
        target.Position = target == LeftBead ? _initPosLeft : _initPosRight;
        target.Euler = startEuler;
        yield return Wait.Seconds(0.1f);
        ballSucceessCount = 0;
        (started, failed, levelCompleteInitialized) = (false, false, false);
        manager.isTipBtnEnabled = true;
        Analytics.levelFailEvent();
    }

    /// <summary>Called by the bead at each pass: confetti at the third, the level-complete screen at once after the fourth.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (ballSucceessCount == 3)
        {
            foreach (var confetti in (ReadOnlySpan<ParticleEffect?>)[confettiLeft, confettiRight])
            {
                if (confetti is not null)
                    Celebration.ShowConfetti(confetti);
            }
        }

        if (ballSucceessCount <= 3)
            return;
        manager.AddTipCount();
        levelCompleteInitialized = true;
        manager.LoadLevelCompleteUI();
    }
}
