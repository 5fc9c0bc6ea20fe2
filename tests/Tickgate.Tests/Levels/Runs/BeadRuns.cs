/*
 * Holds the recorded taps of the Level3, Level11, Level13 and Level10 templates, which ReplayTests
 * looks up by name.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level3*' 'Level11*' 'Level13*' Level10 --json</c>.</summary>
public static class BeadRuns
{
    /// <summary>
    /// RecordedRun.All finds this by reflection, so it must stay a public static RecordedRun[]
    /// field. Level13.1's empty losing array skips its loss check.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Level3.1", [116], [22]),
        new("Level3.2", [72], [8]),
        new("Level3.3", [42], [30]),
        new("Level3.4", [60], [30]),
        new("Level3.5", [42], [30]),
        new("Level11.1", [138], [30]),
        new("Level11.2", [162], [30]),
        new("Level11.3", [66], [30]),
        new("Level11.4", [58], [30]),
        new("Level11.5", [74], [30]),
        new("Level13.1", [30], []),
        new("Level13.2", [46], [30]),
        new("Level13.3", [38], [60]),
        new("Level13.4", [107], [60]),
        new("Level13.5", [142], [30]),
        new("Level10", [91], [1]),
    ];
}
