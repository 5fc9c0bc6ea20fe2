namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>Each ball hops into a catcher that turns steadily about its upright axis.</summary>
public sealed class Set_25_2 : QueueLevel
{
    /// <summary>The turning obstacle that carries the catcher.</summary>
    public required SceneObject Obs { get; init; }

    /// <summary>Read by nothing.</summary>
    public Easing? curve { get; init; }

    protected override (float After, float Sweep) TimedHint => (0.5f, 1);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_25_2_Ball.OnGameFail, Set_25_2_Ball.OnGameWin);

    protected override void StartObstacles() => Obs.RotateLocal(new(0, -180, 0), 2).Ease(Linear).Incremental();

    protected override void Send(SceneObject front) => front.Get<Set_25_2_Ball>().Move(-25);
}
