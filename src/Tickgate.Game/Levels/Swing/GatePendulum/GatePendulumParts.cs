using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>What one toy's scene hands its controller: the pendulum, the moving obstacle, the gates, and how it is seen.</summary>
public sealed record GatePendulumParts(GatePendulumToy Toy, SceneObject Gate, CameraPos Camera)
{
    public SceneObject? Gate2 { get; init; }
    public SceneObject? Disk { get; init; }
    public SceneObject? Conveyor { get; init; }
    public SceneObject? CylL { get; init; }
    public SceneObject? CylR { get; init; }

    /// <summary>The gates and the obstacle, as the controller holds them.</summary>
    public GateObstacle Obstacle => new(Gate) { passCollider2 = Gate2, Disk = Disk, glassPlane = Conveyor, CylL = CylL, CylR = CylR };

    /// <summary>Where the shards of broken glass burst out, before the pendulum's part moves them to a hit pane.</summary>
    public Func<Vector3> ShardsAt { get; init; } = () => Vector3.Zero;

    /// <summary>The timed hint's delay after a conveyor step, as a share of the period.</summary>
    public float HintDelay { get; init; } = 0.5f;

    public HintZone? Zone { get; init; }
    public HintWaiver? Waiver { get; init; }
}
