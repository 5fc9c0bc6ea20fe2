namespace Tickgate.Game.Levels.Swing.Set20;

/// <summary>
/// Balls drop past the pendulum's path in a wave every 4 s; the tap sets the pendulum swinging, and every swing that
/// ends clear of them counts. A hit knocks the pendulum aside and turns the ring with it.
/// </summary>
public sealed class Set_20_3 : EventLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    private static readonly Vector3 Rest = new(-14, 0, 0);
    private static readonly Vector3 RingRest = new(-90, 0, 0);

    public Tween? P_tween { get; private set; }
    public required Set_20_3_Pendulam Mainpendulam { get; init; }
    public required SceneObject Pendulam { get; init; }
    public required SceneObject Ring { get; init; }
    public SceneObject[] Ball { get; init; } = [];

    protected override void Awake() => Listen(Set_20_3_Pendulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        (levelCompleteInitiated, tipAnimStarted) = (false, false);
        Analytics.levelStartEvent();
        StartRoutine(Moveball());
    }

    /// <summary>One wave: each ball drops and comes back up, a fifth of a second after the one before.</summary>
    public void Pandulam()
    {
        for (var i = 0; i < Ball.Length; i++)
            Ball[i].MoveLocalY(-17.4f, 1).Ease(OutSine).Delay(i * 0.2f).Yoyo(2);
        if (!tipAnimStarted)
            After(0.5f, () => StartHintCue(2));
    }

    public IEnumerable<Wait> Moveball()
    {
        while (true)
        {
            Pandulam();
            yield return Wait.Seconds(4);
        }
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        if (tipEnabled)
            manager.ArrowPop();
        Haptic();
        Audio.Play(Sounds.BallBounce);
        failed = false;
        manager.HideTapToDrop();
        Mainpendulam.Reset();
        P_tween = Pendulam.RotateLocal(new(14, 0, 0), 2).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            win();
            if (!levelCompleteInitiated)
                BuzzLater(0.4f, 1.2f);
        });
        BuzzLater(0.4f, 1.2f);
    }

    /// <summary>The swing stops and the pendulum is knocked aside; haptics already running play out.</summary>
    public void Fail()
    {
        wincount = 0;
        failcount++;
        P_tween?.Kill();
        failed = true;
        Ring.RotateLocal(new(-360, 0, 0), 1);
        Pendulam.RotateLocal(new(Pendulam.Euler.X, 20, 5), 1, Turn.Full).OnComplete(() =>
        {
            Pendulam.LocalEuler = Rest;
            Ring.LocalEuler = RingRest;
            OfferSkip(failcount);
            Analytics.levelFailEvent();
            clicked = false;
            iswin = false;
        });
    }

    protected override void OnDestroy() => P_tween?.Kill();
}

public sealed class Set_20_3_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}
