using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>
/// The five gate-pendulum toys: a bob swings through hoops over something that moves in time with it: a glass disk
/// that flips on its axle, a conveyor of glass panes, two half-walled cups, and two slotted disks that turn in steps.
/// </summary>
public static partial class Level2Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level2.1", () => Build(1, 2.2f, FlipDisk)),
        // The belt's period is the pause of a retry, so the belt starts again in step with the arrow.
        new("Level2.2", () => Build(2, 1.5f, Conveyor)),
        new("Level2.3", () => Build(3, 2.4f, Cups)),
        new("Level2.4", () => Build(4, 1.6f, CrossDisk)),
        new("Level2.5", () => Build(5, 1.8f, HexDisk)),
    ];

    /// <summary>Where a variant's pendulum rests: as far from upright as its swing goes the other way.</summary>
    private static float Rest(int subLevel) => -Level2.SwingTo(subLevel)!.Value;

    /// <summary>The toy, its obstacle and its controller.</summary>
    private static void Build(int subLevel, float duration, Func<SceneObject, GatePendulumParts> obstacle)
    {
        var root = new SceneObject("Level2");
        var parts = obstacle(root);
        var toy = parts.Toy;
        var contacts = toy.Contacts(parts.ShardsAt);
        root.Add(parts.Camera);
        if (parts.Zone is { } zone)
            root.Add(zone);
        if (parts.Waiver is { } waiver)
            root.Add(waiver);
        contacts.level2 = root.Add(new Level2
        {
            subLevel = subLevel,
            duration = duration,
            successDuration = parts.HintDelay,
            Pendulum = toy.Pendulum,
            Obstacle = parts.Obstacle,
            confetti = toy.Confetti,
            passEffect = subLevel == 1 ? null : root.Sparkle(toy.Palette, 1, parts.Gate.Position),
        });
    }
}
