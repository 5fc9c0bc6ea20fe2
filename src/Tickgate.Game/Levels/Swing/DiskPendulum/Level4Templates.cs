using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

/// <summary>
/// The five disk-pendulum toys of the orchard set. Each bob swings through a gate at the foot of its swing, where a
/// turning disk must let it by; the disk's pose at rest starts the hint arrow in step with it.
/// </summary>
public static partial class Level4Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level4.1", Crown),
        new("Level4.2", Drum),
        new("Level4.3", PinWheel),
        new("Level4.4", TwinArcs),
        new("Level4.5", Cam),
    ];

    /// <summary>The lowest point of every bob's swing: the gate's middle.</summary>
    private static readonly Vector3 Foot = new(0, 1.2f, 0);
}
