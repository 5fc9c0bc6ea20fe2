namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>Each ball runs a fixed path past a base that slides to and fro across it.</summary>
public sealed class Set_25_1 : QueueLevel
{
    /// <summary>The sliding base, the obstacle.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>The path's markers, in order.</summary>
    public required SceneObject[] MyPos { get; init; }

    public List<Vector3> MyPoints { get; } = [];

    /// <summary>The ease of the base's slide.</summary>
    public Easing curve { get; init; } = InOutSine;

    protected override (float After, float Sweep) TimedHint => (0.001f, 1);
    /// <summary>The launch's buzz comes whatever becomes of the ball meanwhile.</summary>
    protected override bool BuzzUnlessFailed => false;

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_25_Ball.OnGameFail, Set_25_Ball.OnGameWin);

    protected override void StartObstacles()
    {
        MyPoints.AddRange(MyPos.Select(marker => marker.LocalPosition));
        Base.MoveZ(-458, 2).Ease(curve).Yoyo();
    }

    protected override void Send(SceneObject front) => front.Get<Set_25_Ball>().Move([.. MyPoints]);
}
