/*
 * Holds the replay taps of the SpecialLevel1 templates, Level15 and Set_32_SpecialLevel;
 * ReplayTests asks the catalog, not this table, whether to play each as special.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'SpecialLevel1*' Level15 Set_32_SpecialLevel --json</c>.</summary>
public static class RollingBonusRuns
{
    public static readonly RecordedRun[] All =
    [
        new("SpecialLevel1.1", [55], [1]),
        new("SpecialLevel1.2", [66], [1]),
        new("SpecialLevel1.3", [63], [1]),
        new("SpecialLevel1.4", [54], [1]),
        new("SpecialLevel1.5", [126], [21]),
        new("Level15", [96], [1]),
        new("Set_32_SpecialLevel", [120], [1]),
    ];
}
