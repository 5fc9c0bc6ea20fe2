namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// A knife swings across a conveyor that carries sushi rolls between sauce bottles. The first stroke that gets across
/// wins, however often the knife hit a bottle before.
/// </summary>
public sealed class SusiRoll_Set_4 : KitchenLevel, IGeneratePath
{
    /// <summary>The bottles' spacing along the belt, which moves on by one spacing in each <see cref="Step"/>.</summary>
    public const float Spacing = 5;

    /// <summary>The belt's step, in seconds: a bottle comes by at each.</summary>
    public const float Step = 2.2f;

    /// <summary>One stroke, there or back, as long as a step: the stroke back is as clean as the stroke across.</summary>
    public const float Stroke = Step;

    /// <summary>The pivot that swings.</summary>
    public required SceneObject knifeParant { get; init; }

    /// <summary>The blade under the pivot.</summary>
    public required SceneObject knife { get; init; }

    /// <summary>The belt; segments are its children.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>Makes one segment of the belt, with its marker for the belt's trigger.</summary>
    public required Func<SceneObject> JellySlide { get; init; }

    /// <summary>The segment already on the belt.</summary>
    public required SceneObject FirstSlide { get; init; }

    /// <summary>A world point where the belt leaves the view.</summary>
    public required Vector3 Exit { get; init; }

    /// <summary>The conveyor step.</summary>
    public float x { get; init; } = 20;

    public SlideConveyor Conveyor { get; private set; } = null!;
    public SceneObject currentpath => Conveyor.currentpath;
    public float temp => Conveyor.temp;
    public int failcount { get; private set; }
    public SwingingTool Tool { get; private set; } = null!;
    public Tween? s => Tool.Swinging;

    public override int Failures => failcount;

    protected override void Awake() => Listen(Set_4_Knife.OnGameOver, Fail);

    protected override void SetUp()
    {
        Conveyor = new SlideConveyor(Base, JellySlide, FirstSlide, Vector3.UnitX, x, Exit);
        Tool = new SwingingTool(knifeParant, Stroke, knife);
        Base.MoveLocalX(-Spacing, Step).Ease(Linear).Incremental();
        GeneratePath();
        GeneratePath();
    }

    public void GeneratePath() => Conveyor.GeneratePath();

    protected override void OnTap()
    {
        MoveKetchup();
        iswin = true;
        BeginAttempt(Opening.TapThenSound);
    }

    /// <summary>A stroke across and back for ever; the end of each stroke wins.</summary>
    public void MoveKetchup() => Tool.Swing(Object, Win);

    public void Win()
    {
        wincount++;
        iswin = true;
        EndOnce(after: 0.5f, screenAfter: 1.5f);
    }

    /// <summary>
    /// The blade met a bottle: the knife goes back to rest and the tap gate opens again. The failure is reported as a
    /// failure: this is no completion.
    /// </summary>
    public void Fail()
    {
        Tool.Rest();
        failcount++;
        Haptic();
        (clicked, iswin) = (false, false);
        ReportFailure(failcount);
    }
}
