namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>Two cylinders turn to and fro from the start; the tap swings the pendulum between them for ever.</summary>
public sealed class Level17 : PendulumPrototype
{
    public required SceneObject CylL { get; init; }
    public required SceneObject CylR { get; init; }
    public Easing pdlmEase { get; init; } = InOutSine;

    protected override void StartMotion()
    {
        CylL.Rotate(new(0, -180, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
        CylR.Rotate(new(0, 360, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        Haptic();
        initialized = false;
        t = Pendulum.Rotate(new(-40, 0, 0), duration).Ease(pdlmEase).Yoyo();
    }

    protected override void Reopen() => clicked = false;
}
