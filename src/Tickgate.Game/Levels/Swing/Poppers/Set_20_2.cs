namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>A tap sets the pendulum swinging over bobbing balls for ever; every swing that ends clean counts.</summary>
public sealed class Set_20_2 : SwingLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    public required SceneObject Pendulam { get; init; }
    public SceneObject[] Ball { get; init; } = [];

    protected override SceneObject[] Resting => [Pendulam];

    protected override void Awake() => Listen(Set_20_2_Pendulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        foreach (var ball in Ball)
            ball.MoveLocalY(4, 1).Ease(OutSine).Yoyo();
        // The arrow starts with the balls, and the hint's own latch stays clear: nothing here waits for it.
        manager.ResetHintAnimation();
        manager.StartHintAnimation(1);
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing();
        Pendulam.Children[0].Send("Reset");
        Swing(Pendulam, new(10, 0, 0), 2, 0.4f, 1.2f);
    }

    public void Fail() => Knock(Pendulam);
}
