/*
 * Plays a two-leg swing whose end is judged by a flag that the gate sets. SetUp starts the disk,
 * cylinders and balls, and a tap leads to GameStart, which builds the swing sequence. The Onpass
 * event sets ispass through Pass; at the end of the return leg CycleEnded reads it and either
 * counts a win or calls Fail. A hit reaches Fail too, through OnGameFail, so a lost attempt ends
 * the same way in both cases.
 */
namespace Tickgate.Game.Levels.Swing.Set20;

/// <summary>A pendulum swings out and back through a gate, past popping cylinders and hopping balls; each clean cycle counts.</summary>
public sealed class Set_20_4 : EventLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    private static readonly Vector3 Rest = new(-10, 90, 0);

    private Sequence? s;
    /// <summary>
    /// Slots 0 to 2 hold the cylinders' sequences and 3 to 5 the balls'; they stay null until SetUp
    /// fills them.
    /// </summary>
    private readonly Sequence?[] bobs = new Sequence?[6];

    public required SceneObject Disk { get; init; }
    public required SceneObject Pandulam { get; init; }
    public required Set_20_4_Pendulam Mainpendulam { get; init; }
    public required SceneObject[] Cylinders { get; init; }
    public required SceneObject[] Balls { get; init; }
    public Easing curve { get; init; } = InOutSine;
    public bool ispass { get; set; }

    protected override void Awake()
    {
        Listen(Set_20_4_Pendulam.OnGameFail, Fail);
        Listen(Set_20_Pass.Onpass, Pass);
    }

    protected override void SetUp()
    {
        (tipAnimStarted, levelCompleteInitiated, failed) = (false, false, false);
        Disk.RotateLocal(new(0, 180, 0), 2).Ease(Linear).Incremental();
        for (var k = 0; k < 3; k++)
        {
            // Two legs of 0.3 s and a 1.4 s wait make 2 s, as do the ball's 1.3 s jump and 0.7 s
            // wait, which matches the pendulum's two 1 s legs. Cylinders and Balls need at least
            // three entries.
            bobs[k] = new Sequence(Object).Then(Cylinders[k].MoveLocalY(0.67f, 0.3f).Yoyo(2)).Wait(1.4f);
            bobs[k]!.Restart();
            var ball = Balls[k];
            bobs[3 + k] = new Sequence(Object).Then(ball.Jump(ball.LocalPosition, 20, 1.3f).Ease(OutSine)).Wait(0.7f);
            bobs[3 + k]!.Restart();
            ball.Rotate(new(0, 180, 180), 0.5f).Ease(InOutSine).Incremental();
        }

        After(0.0001f, () =>
        {
            if (!tipAnimStarted)
                StartHintCue();
        });
        Analytics.levelStartEvent();
    }

    public void Pass() => ispass = true;

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        if (tipEnabled)
            manager.ArrowPop();
        Haptic();
        failed = false;
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        Mainpendulam.Reset();
        s = new Sequence(Object)
            .Then(Pandulam.RotateLocal(new(10, 90, 0), 1).Ease(curve))
            .Then(Pandulam.RotateLocal(Rest, 1).Ease(curve).OnLoop(CycleEnded));
        s.Restart();
        BuzzLater(0.2f, 0.6f);
    }

    public void Fail()
    {
        (ispass, failed, wincount) = (false, true, 0);
        failcount++;
        s?.Kill();
        Buzzer.StopHaptics();
        Pandulam.RotateLocal(new(Pandulam.Euler.X, 20, 5), 1, Turn.Full).OnComplete(() =>
        {
            // The next swing starts from the pose it finds, so the pendulum has to be at Rest
            // before clicked is cleared.
            Pandulam.LocalEuler = Rest;
            OfferSkip(failcount);
            Analytics.levelFailEvent();
            clicked = false;
            iswin = false;
        });
    }

    protected override void OnDestroy()
    {
        foreach (var bob in bobs)
            bob?.Kill();
    }

    private void CycleEnded()
    {
        if (!ispass)
        {
            Fail();
            // Going on would call win straight after Fail has set the count to zero.
            return;
        }

        win();
        if (!levelCompleteInitiated)
            BuzzLater(0.2f, 0.6f);
    }
}
