namespace Tickgate.Game.Levels.Swing.Set20;

/// <summary>
/// A ball rises and bobs for ever; the tap sets the pendulum swinging, and every strike of the ball counts. A swing
/// that ends before the attempt's first strike fails it, and so does a ball knocked away by a hazard.
/// </summary>
public sealed class Set_20_1 : EventLevel
{
    private static readonly Vector3 Rest = new(0, 0, -22);

    public Tween? t1 { get; private set; }
    public Tween? s { get; private set; }
    public Tween? s1 { get; private set; }
    public Tween? s2 { get; private set; }

    /// <summary>Makes one ball, its contact part already pointing at this level.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public required SceneObject Penulum1 { get; init; }
    public required SceneObject L_GeneratePoint { get; init; }
    public required SceneObject knob { get; init; }

    /// <summary>The period of the ball's bob, which the hint arrow keeps too.</summary>
    public float duration { get; init; } = 1;

    public List<SceneObject> Balllist { get; } = [];
    public SceneObject? CurrentBall { get; private set; }

    protected override void Awake()
    {
        Listen(Set_20_ball.OnGameWin, win);
        Listen(Set_20_ball.OnGameFail, Fail);
    }

    protected override void SetUp()
    {
        levelCompleteInitiated = false;
        BallGenerate();
        (tipAnimStarted, failed) = (false, false);
        Analytics.levelStartEvent();
    }

    public void BallGenerate()
    {
        var ball = Ball();
        ball.Position = L_GeneratePoint.LocalPosition;
        ball.Rotation = Quaternion.Identity;
        ball.Show();
        ball.SetParent(Object);
        CurrentBall = ball;
        Balllist.Add(ball);
        s = ball.RotateLocal(new(0, 180, 360), 2, Turn.Full).Ease(InOutSine).Incremental();
        s1 = ball.MoveY(6.2f, duration * 0.5f).Ease(Linear).OnComplete(() => s2 = ball.MoveY(15.45f, duration).Ease(OutSine).Yoyo());
        if (!tipAnimStarted)
            After(duration * 0.5f, () => StartHintCue(duration));
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        if (tipEnabled)
            manager.ArrowPop();
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        failed = false;
        t1 = Penulum1.RotateLocal(new(0, 0, 22), 2).Yoyo().Ease(InOutSine).OnLoop(() =>
        {
            if (!iswin)
                Fail(false);
            if (!levelCompleteInitiated)
                BuzzLater(0.4f, 1.2f);
        });
        BuzzLater(0.4f, 1.2f);
    }

    /// <param name="isthrow">The ball was knocked away, and a new one is on its way.</param>
    public void Fail(bool isthrow)
    {
        wincount = 0;
        failcount++;
        t1?.Kill();
        failed = true;
        Buzzer.StopHaptics();
        if (isthrow)
        {
            s?.Kill();
            s1?.Kill();
            s2?.Kill();
        }

        OfferSkip(failcount);
        Analytics.levelFailEvent();
        Penulum1.LocalEuler = Rest;
        clicked = false;
        iswin = false;
    }

    /// <summary>The knob pops up and back when a ball lands.</summary>
    public void Jump() => knob.MoveLocalY(2.75f, 0.15f).Yoyo(2);

    protected override void OnDestroy()
    {
        t1?.Kill();
        s?.Kill();
        s1?.Kill();
        s2?.Kill();
    }
}
