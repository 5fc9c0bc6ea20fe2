namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>Each ball rolls onto a turntable, rides a path on it, and must be carried out through the exit.</summary>
public sealed class Set_25_3 : QueueLevel
{
    /// <summary>The turntable.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>The path's markers on the turntable, in order.</summary>
    public required SceneObject[] MyPos { get; init; }

    public List<Vector3> MyPoints { get; } = [];

    protected override (float After, float Sweep) TimedHint => (0.75f, 1);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_25_3_Ball.OnGameFail, Set_25_3_Ball.OnGameWin);

    protected override void StartObstacles()
    {
        MyPoints.AddRange(MyPos.Select(marker => marker.LocalPosition));
        Base.RotateLocal(new(0, 180, 0), 2).Ease(Linear).Incremental();
    }

    protected override void Send(SceneObject front) => front.Get<Set_25_3_Ball>().BallMove();

    /// <summary>Here the roll is about the ball's local x.</summary>
    protected override Vector3 Roll(Vector3 e) => new(e.X + 180, 0, 0);
}
