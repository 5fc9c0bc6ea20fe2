namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>A disk turns and three cylinders rise and sink in turn under the pendulum; each swing that ends clean counts.</summary>
public sealed class Set_31_3 : SwingLevel
{
    public required SceneObject Main { get; init; }
    public required SceneObject Pandulam { get; init; }
    public required SceneObject Disk { get; init; }
    public required SceneObject[] Cylinders { get; init; }

    /// <summary>Half the pendulum's period, and the disk's and cylinders' cycle.</summary>
    public float duration { get; init; } = 1.5f;

    protected override SceneObject[] Resting => [Pandulam];
    protected override bool ReportsStartAndEnd => false;

    protected override void Awake() => Listen(Set_31_3_Pendulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        Disk.RotateLocal(new(0, -270, 0), duration).Ease(Linear).Incremental();
        var half = duration * 0.5f;
        new Sequence(Object)
            .At(0, Cylinders[1].MoveLocalY(-2, half))
            .At(0, Cylinders[2].MoveLocalY(-2, half))
            .At(half, Cylinders[0].MoveLocalY(-2, half))
            .Yoyo();
        CueAfter(0.001f, half);
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing(popArrow: false);
        Main.Send("Reset");
        Swing(Pandulam, new(25, 0, 0), duration, duration * 0.2f, duration * 0.6f);
    }

    public void Fail() => Knock(Pandulam);
}
