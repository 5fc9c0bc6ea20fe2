namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>Each ball rolls towards a turning wheel of catchers and must roll into one.</summary>
public sealed class Set_25_5 : CatchLevel
{
    /// <summary>The catcher wheel.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>Its local position is where a failed ball is thrown.</summary>
    public required SceneObject Down { get; init; }

    protected override (float After, float Sweep) TimedHint => (1.4f, 1);
    protected override (float Before, float After) Beat => (0.4f, 1.6f);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_25_5_ball.OnGameFail, Set_25_5_ball.OnGameWin);

    protected override void StartObstacles() => Base.RotateLocal(new(0, 0, -180), 2).Ease(Linear).Incremental();

    protected override void Send(SceneObject front) => front.Get<Set_25_5_ball>().Move();

    /// <summary>Here the row rolls the other way round its local z.</summary>
    protected override Vector3 Roll(Vector3 e) => new(0, 0, e.Z - 180);
}
