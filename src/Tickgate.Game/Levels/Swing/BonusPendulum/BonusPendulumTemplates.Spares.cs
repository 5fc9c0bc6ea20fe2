using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.GatePendulum;

namespace Tickgate.Game.Levels.Swing.BonusPendulum;

public static partial class BonusPendulumTemplates
{
    /// <summary>
    /// The spare variants move their obstacles as the gate-pendulum toys do, swing to the same angles and switch their
    /// gates alike, so they play in those toys' scenes, to this level's rules: five clean passes, and glass that breaks.
    /// </summary>
    public static IEnumerable<LevelTemplate> Spares =>
    [
        new("BonusLevel2.1", () => Spare(1, 2.2f, Level2Templates.FlipDisk)),
        new("BonusLevel2.2", () => Spare(2, 1.5f, Level2Templates.Conveyor)),
        new("BonusLevel2.3", () => Spare(3, 2.4f, Level2Templates.Cups)),
        new("BonusLevel2.4", () => Spare(4, 1.6f, Level2Templates.CrossDisk)),
    ];

    private static void Spare(int subLevel, float duration, Func<SceneObject, GatePendulumParts> scene)
    {
        var root = new SceneObject("BonusLevel2");
        var parts = scene(root);
        var toy = parts.Toy;
        root.Add(parts.Camera);
        var contacts = toy.Pendulum.Add(new BonusLevel2Pendulum { glassBreakPrefab = () => root.Shards(1, parts.ShardsAt()).Object });
        contacts.level2 = root.Add(new BonusLevel2
        {
            subLevel = subLevel,
            duration = duration,
            Pendulum = toy.Pendulum,
            Obstacle = parts.Obstacle,
            confetti = toy.Confetti,
            passEffect = root.Sparkle(toy.Palette, 1, parts.Gate.Position),
        });
    }
}
