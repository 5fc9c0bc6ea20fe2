namespace Tickgate.Game.Levels.Swing.Set31;

/// <summary>
/// Four circles turn for ever; the tap swings the pendulum, and with every swing two cylinders turn half a turn in
/// opposite senses. Each swing that ends clean counts.
/// </summary>
public sealed class Set_31_1 : CountedSwingLevel
{
    private static readonly Vector3 Rest = new(-15, 0, 0), CylinderRest = new(0, 90, 0);

    public Tween? t1 { get; private set; }
    public Tween? t2 { get; private set; }
    public Tween? t3 { get; private set; }
    public required SceneObject Pendulam { get; init; }
    public required SceneObject Cylinder1 { get; init; }
    public required SceneObject Cylinder2 { get; init; }
    public required SceneObject T_Circle1 { get; init; }
    public required SceneObject T_Circle2 { get; init; }
    public required SceneObject B_Circle1 { get; init; }
    public required SceneObject B_Circle2 { get; init; }
    public Easing curve { get; init; } = InOutSine;

    protected override void Awake() => Listen(Set_31_1_Pandulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        levelCompleteInitiated = false;
        foreach (var circle in (ReadOnlySpan<SceneObject>)[T_Circle1, B_Circle1])
            circle.RotateLocal(new(90, 0, 0), 2, Turn.Full).Ease(Linear).Incremental();
        foreach (var circle in (ReadOnlySpan<SceneObject>)[T_Circle2, B_Circle2])
            circle.OrientLocal(new(-90, 0, 180), 2).Ease(Linear).Incremental();
        if (!tipAnimStarted)
            After(1, () => StartHintCue(1));
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing();
        Cylinder1.Send("Reset");
        TurnCylinders();
        t1 = Swing(Pendulam, new(15, 0, 0), 2, 0.4f, 1.2f, () =>
        {
            t2?.Kill();
            t3?.Kill();
            TurnCylinders();
        });
    }

    /// <summary>Both turns take their target from the second cylinder, so the two turn half a turn in opposite senses.</summary>
    private void TurnCylinders()
    {
        var y = Cylinder2.LocalEuler.Y;
        t2 = Cylinder1.RotateLocal(new(0, y + 180, 0), 1.98f, Turn.Full).Ease(curve);
        t3 = Cylinder2.RotateLocal(new(0, y - 180, 0), 1.98f, Turn.Full).Ease(curve);
    }

    public void Fail()
    {
        t1?.Kill();
        t2?.Kill();
        t3?.Kill();
        Knock(Pendulam, new(Pendulam.Euler.X, 20, 5), Rest, () =>
        {
            Cylinder1.LocalEuler = CylinderRest;
            Cylinder2.LocalEuler = CylinderRest;
        });
    }

    protected override void OnDestroy()
    {
        t1?.Kill();
        t2?.Kill();
        t3?.Kill();
    }
}
