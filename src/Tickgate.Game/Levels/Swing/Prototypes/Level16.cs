namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// A pendulum runs an endless swing-and-slide routine; the tap, taken once, sends a ball rolling along under it. Any
/// touch or press counts as the tap, over the HUD or not.
/// </summary>
public sealed class Level16 : PendulumPrototype
{
    public required SceneObject Ball { get; init; }
    public Easing pdlmEaseLeft { get; init; } = InOutSine;
    public Easing pdlmEaseRIght { get; init; } = InOutSine;
    public bool started { get; private set; }
    public bool enableInput { get; set; } = true;

    public override bool TakesTap => enableInput && !started;

    protected override void StartMotion()
    {
        var routine = new Sequence(Object)
            .Then(Pendulum.Rotate(Vector3.Zero, duration * 0.5f).Ease(pdlmEaseLeft))
            .Then(Pendulum.MoveX(0.72f, duration).Ease(Linear))
            .Then(Pendulum.Rotate(new(0, 0, 35), duration * 0.5f).Ease(pdlmEaseRIght));
        routine.Yoyo();
    }

    protected override bool Tapped => Scene.Input.PointerPressed || Scene.Input.TouchCount > 0;

    protected override bool ChecksHud => false;

    protected override bool LatchesTap => false;

    protected override void OnTap()
    {
        Scene.Log.Write("Touched");
        Haptic();
        initialized = false;
        started = true;
        t = Ball.MoveZ(2, duration * 2).Ease(Linear);
        Ball.Rotate(new(1500, 0, 0), duration * 2, Turn.Full).Ease(Linear);
    }

    protected override void Reopen() => started = false;
}
