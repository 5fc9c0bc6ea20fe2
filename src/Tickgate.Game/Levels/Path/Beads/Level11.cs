namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// Each tap sends the bead along its curve past a moving hurdle of shape gates, turning it on its way, and the ring
/// tower steps. A gate of another shape than the bead fails it, as the hurdle's frame does; the first run that
/// reaches its goal wins.
/// </summary>
public sealed partial class Level11 : BeadLevel
{
    // The bead's run, which drops it into the cup at its end, and its timed turns: all of them stop when it fails, not
    // only the last; the drop into the cup does not.
    private Tween? t;
    private Tween[] turns = [];

    public PathKind pathType { get; init; } = PathKind.CatmullRom;

    /// <summary>Makes a bead, with its <see cref="Level11Bead"/> part, in the template's bead group.</summary>
    public required Func<SceneObject> Bead { get; init; }

    public required SceneObject Hurdle { get; init; }
    public float hurdleHeight { get; init; }
    public ParticleEffect? passEffect2 { get; init; }
    public bool pathComplete { get; set; }

    /// <summary>The bead's curve; its points are taken as world points.</summary>
    public required BezierPath cPath { get; init; }

    public required Material mat1 { get; init; }
    public required Material mat2 { get; init; }

    /// <summary>The hurdle column in recycling order: the first is the next to go below the last.</summary>
    public List<SceneObject> hurdles { get; init; } = [];


    protected override void SetUp()
    {
        target = firstBead;
        target.Get<Level11Bead>().level11 = this;
        _initPos = target.Position;
        ascending = true;
        StartObstacle();
    }

    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        Haptic();
        btnClick++;
        manager.HideTapToDrop();
        ringDownMovement();
        initialized = false;
        if (tipEnabled)
            manager.ArrowPop();
        SendBead();
    }

    public void ringDownMovement() => RingTower.Step(rings, ring_height, btnClick);

    /// <summary>Called by the respawn trigger when a hurdle of the column reaches it: that hurdle goes to the bottom.</summary>
    public void ReplaceHurdle() => RingTower.Recycle(hurdles, hurdleHeight);

    /// <summary>Called by the bead on each fail contact.</summary>
    public void KillMovemants()
    {
        Haptic();
        t?.Abandon();
        foreach (var turn in turns)
            turn.Kill();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => Respawn(Bead, 0.5f, new(90, 90, 0), bead =>
    {
        bead.Get<MeshRenderer>().Materials = [btnClick % 2 == 1 ? mat2 : mat1];
        bead.Get<Level11Bead>().level11 = this;
    }, Sounds.PendulumHit);

    /// <summary>Called by the bead at its goal; on the second and fourth variants the first gate passed is the goal.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || !pathComplete || failed || levelCompleteInitialized || ballSucceessCount <= 0)
            return;
        manager.isTipBtnEnabled = false;
        levelCompleteInitialized = true;
        Celebration.Celebrate(this, confetti);
        Celebration.EndRegular(this, popUp: subLevel == 3);
    }
}
