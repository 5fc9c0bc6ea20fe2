namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>A pendulum swings out and back through a gate, past popping cylinders and hopping balls; each clean cycle counts.</summary>
public sealed class Set_20_4 : GateSwingLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    private Sequence? s;
    private Vector3 rest;

    public required SceneObject Disk { get; init; }
    public required SceneObject Pandulam { get; init; }
    public required Set_20_4_Pendulam Mainpendulam { get; init; }
    public required SceneObject[] Cylinders { get; init; }
    public required SceneObject[] Balls { get; init; }
    public Easing curve { get; init; } = InOutSine;

    protected override SceneObject[] Resting => [Pandulam];

    protected override void Awake()
    {
        Listen(Set_20_4_Pendulam.OnGameFail, Fail);
        base.Awake();
    }

    protected override void SetUp()
    {
        rest = Pandulam.LocalEuler;
        Disk.RotateLocal(new(0, 180, 0), 2).Ease(Linear).Incremental();
        for (var k = 0; k < 3; k++)
        {
            new Sequence(Object).Then(Cylinders[k].MoveLocalY(0.67f, 0.3f).Yoyo(2)).Wait(1.4f).Restart();
            var ball = Balls[k];
            new Sequence(Object).Then(ball.Jump(ball.LocalPosition, 20, 1.3f).Ease(OutSine)).Wait(0.7f).Restart();
            ball.Rotate(new(0, 180, 180), 0.5f).Ease(InOutSine).Incremental();
        }

        After(0.0001f, () => StartHintCue());
    }

    protected override void OnTap() => GameStart();

    /// <summary>Out to the mirror of the rest pose and back to it, a second each way; each return ends a cycle.</summary>
    public void GameStart()
    {
        BeginSwing();
        Mainpendulam.Reset();
        s = new Sequence(Object)
            .Then(Pandulam.RotateLocal(new(-rest.X, rest.Y, rest.Z), 1).Ease(curve))
            .Then(Pandulam.RotateLocal(rest, 1).Ease(curve).OnLoop(() => SwingEnded(0.2f, 0.6f)));
        s.Restart();
        BuzzLater(0.2f, 0.6f);
    }

    public override void Fail()
    {
        ispass = false;
        s?.Kill();
        Knock(Pandulam);
    }
}
