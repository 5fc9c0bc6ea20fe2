namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>
/// Four circles turn for ever; the tap swings the pendulum, and with every swing two cylinders turn half a turn in
/// opposite senses. Each swing that ends clean counts.
/// </summary>
public sealed class Set_31_1 : SwingLevel
{
    public required SceneObject Pendulam { get; init; }
    public required SceneObject Cylinder1 { get; init; }
    public required SceneObject Cylinder2 { get; init; }
    public required SceneObject T_Circle1 { get; init; }
    public required SceneObject T_Circle2 { get; init; }
    public required SceneObject B_Circle1 { get; init; }
    public required SceneObject B_Circle2 { get; init; }
    public Easing curve { get; init; } = InOutSine;

    protected override SceneObject[] Resting => [Pendulam, Cylinder1, Cylinder2];
    protected override bool ReportsStartAndEnd => false;

    protected override void Awake() => Listen(Set_31_1_Pandulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        foreach (var circle in (ReadOnlySpan<SceneObject>)[T_Circle1, B_Circle1])
            circle.RotateLocal(new(90, 0, 0), 2, Turn.Full).Ease(Linear).Incremental();
        foreach (var circle in (ReadOnlySpan<SceneObject>)[T_Circle2, B_Circle2])
            circle.OrientLocal(new(-90, 0, 180), 2).Ease(Linear).Incremental();
        After(1, () => StartHintCue(1));
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing(popArrow: false);
        Cylinder1.Send("Reset");
        TurnCylinders();
        Swing(Pendulam, new(15, 0, 0), 2, 0.4f, 1.2f, () =>
        {
            StopCylinders();
            TurnCylinders();
            win();
        });
    }

    /// <summary>Both turns take their target from the second cylinder, so the two turn half a turn in opposite senses.</summary>
    private void TurnCylinders()
    {
        var y = Cylinder2.LocalEuler.Y;
        Cylinder1.RotateLocal(new(0, y + 180, 0), 1.98f, Turn.Full).Ease(curve);
        Cylinder2.RotateLocal(new(0, y - 180, 0), 1.98f, Turn.Full).Ease(curve);
    }

    private void StopCylinders()
    {
        Scene.Tweens.Kill(Cylinder1);
        Scene.Tweens.Kill(Cylinder2);
    }

    public void Fail()
    {
        StopCylinders();
        Knock(Pendulam);
    }
}
