namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>Each ball rolls off a ledge and drops past an endless conveyor, and must land in one of its catchers.</summary>
public sealed class Set_25_4 : CatchLevel, IGeneratePath
{
    /// <summary>Makes one conveyor segment, with its catchers and its marker for the conveyor's trigger.</summary>
    public required Func<SceneObject> Slide { get; init; }

    /// <summary>The belt that carries the segments.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>The segment already on the belt.</summary>
    public required SceneObject FirstSlide { get; init; }

    /// <summary>A world point where the belt leaves the view.</summary>
    public required Vector3 Exit { get; init; }

    /// <summary>The conveyor step.</summary>
    public float x { get; init; } = 150;

    public SlideConveyor Conveyor { get; private set; } = null!;
    public SceneObject currentpath => Conveyor.currentpath;

    protected override (float After, float Sweep) TimedHint => (0.01f, 1);
    protected override (float Before, float After) Beat => (1.25f, 0.75f);
    protected override Vector3 NewBall => new(0, 0, -90);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_25_4_Ball.OnGameFail, Set_25_4_Ball.OnGameWin);

    protected override void StartObstacles()
    {
        Conveyor = new SlideConveyor(Base, Slide, FirstSlide, Vector3.UnitX, x, Exit);
        Base.MoveLocalX(-100, 4).Ease(Linear).Incremental();
        GeneratePath();
    }

    public void GeneratePath() => Conveyor.GeneratePath();

    protected override void Send(SceneObject front) => front.Get<Set_25_4_Ball>().Move();

    /// <summary>The row waits until the ball has left the ledge, then moves up without a roll.</summary>
    protected override void MoveUp(SceneObject ball, Vector3 slot) => ball.Move(slot, 0.5f).Delay(0.75f);
}
