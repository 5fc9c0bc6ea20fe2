/*
 * Runs an endless back-and-forth swing that scores at the end of its legs until a hit stops it.
 * SetUp starts the balls and the hint, a tap leads to GameStart, and the loop callback set there
 * calls win. The OnGameFail event leads to Fail, which kills the swing, zeroes the count and has
 * the pendulum back at Rest a second later.
 */
namespace Tickgate.Game.Levels.Swing.Set20;

/// <summary>A tap sets the pendulum swinging over bobbing balls for ever; every swing that ends clean counts.</summary>
public sealed class Set_20_2 : EventLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    private static readonly Vector3 Rest = new(-10, 0, 0);

    public Tween? P_tween { get; private set; }
    public required SceneObject Pendulam { get; init; }
    public SceneObject[] Ball { get; init; } = [];

    protected override void Awake() => Listen(Set_20_2_Pendulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        levelCompleteInitiated = false;
        foreach (var ball in Ball)
            ball.MoveLocalY(4, 1).Ease(OutSine).Yoyo();
        // The arrow starts with the balls, and the hint's own latch stays clear: nothing here waits for it.
        manager.ResetHintAnimation();
        manager.StartHintAnimation(1);
        Analytics.levelStartEvent();
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        Haptic();
        if (tipEnabled)
            manager.ArrowPop();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        Pendulam.Children[0].Send("Reset");
        failed = false;
        // The yoyo runs from x -10 to 10 and back in legs of 2 s; a buzz of 1.2 s begun 0.4 s in
        // ends at 1.6 s, inside the leg.
        P_tween = Pendulam.RotateLocal(new(10, 0, 0), 2).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            win();
            if (!levelCompleteInitiated)
                BuzzLater(0.4f, 1.2f);
        });
        BuzzLater(0.4f, 1.2f);
    }

    public void Fail()
    {
        wincount = 0;
        failcount++;
        P_tween?.Kill();
        failed = true;
        Buzzer.StopHaptics();
        // The swing must be dead by now, or two tweens would turn the same object.
        Pendulam.RotateLocal(new(Pendulam.Euler.X, 20, 5), 1, Turn.Full).OnComplete(() =>
        {
            Pendulam.LocalEuler = Rest;
            OfferSkip(failcount);
            Analytics.levelFailEvent();
            clicked = false;
            iswin = false;
        });
    }

    protected override void OnDestroy() => P_tween?.Kill();
}
