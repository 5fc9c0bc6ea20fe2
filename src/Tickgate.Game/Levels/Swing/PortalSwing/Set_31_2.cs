namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>
/// Blocks of two kinds come one a second, dipping and turning on their way past the pendulum; the tap swings it, and
/// each swing that ends clean counts.
/// </summary>
public sealed class Set_31_2 : SwingLevel
{
    public required SceneObject Pendulam { get; init; }

    /// <summary>The two kinds of block, made in turn.</summary>
    public required Func<SceneObject> Base1 { get; init; }

    public required Func<SceneObject> Base2 { get; init; }
    public required SceneObject generatepoint { get; init; }
    public required SceneObject Main { get; init; }
    public Easing curve { get; init; } = InOutSine;
    public int i { get; private set; }
    public SceneObject? currentobj { get; private set; }
    public List<SceneObject> obs { get; } = [];

    protected override SceneObject[] Resting => [Pendulam];
    protected override bool ReportsStartAndEnd => false;

    protected override void Awake() => Listen(Set_31_2_Pendulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        StartRoutine(Generate());
        CueAfter(1.5f, 1);
    }

    /// <summary>A block a second, for as long as the level lives; each is gone when its run ends, the oldest first.</summary>
    public IEnumerable<Wait> Generate()
    {
        while (true)
        {
            var block = i % 2 == 0 ? Base1() : Base2();
            block.Position = generatepoint.LocalPosition;
            block.Rotation = Angles.FromEuler(new(90, 0, 90));
            block.SetParent(Object);
            currentobj = block;
            block.MoveLocalY(-44, 2).Ease(curve).Yoyo(2);
            block.MoveLocalZ(-112, 4).Ease(Linear).OnComplete(() =>
            {
                obs[0].Destroy();
                obs.RemoveAt(0);
            });
            block.RotateLocal(new(90, 0, 270), 2).Ease(curve).Incremental(2);
            obs.Add(block);
            i++;
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing(popArrow: false);
        Main.Send("Reset");
        Swing(Pendulam, new(0, 0, -18), 1, 0.2f, 0.6f);
    }

    public void Fail() => Knock(Pendulam, new(25, 5, Pendulam.Euler.Z));
}
