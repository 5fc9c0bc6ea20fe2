using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// The lap toys: a racer lapping a ring road under a rocking arch, round a loop under a ripple of pendulums, and
/// past bollards that rise out of the road; and a belt of crates that runs under a flipping paddle and past a
/// sweeping boom.
/// </summary>
public static partial class LapTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level_25_1", RockingArch),
        new("Level_25_2", LoopTheLoop),
        new("Level_25_3", Presses),
        new("Level_25_5.4", PaddleOverBelt),
        new("Level_25_5.5", BoomOverBelt),
        new("Level_25_4", BeltOnly),
    ];
}
