namespace Tickgate.Game.Levels.Swing;

/// <summary>
/// What a gate pendulum swings through and over, as its toy's scene builds it: the gate (and the second gate that the
/// two-gate toys swap to), and the one moving obstacle of its variant: a glass disk, a belt of glass panes, two
/// turning cylinders, or a turning disk.
/// </summary>
public sealed record GateObstacle(SceneObject passCollider)
{
    public SceneObject? passCollider2 { get; init; }
    public SceneObject? Disk { get; init; }
    public SceneObject? glassPlane { get; init; }
    public SceneObject? CylL { get; init; }
    public SceneObject? CylR { get; init; }
}
