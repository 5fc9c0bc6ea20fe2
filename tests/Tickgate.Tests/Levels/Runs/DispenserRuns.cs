/*
 * Holds the replay taps of the Level19 templates.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level19*' --json</c>.</summary>
public static class DispenserRuns
{
    /// <summary>
    /// Level19.5 wins only as a sequence of three taps, 120 ticks apart.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Level19.1", [76], [2]),
        new("Level19.2", [66], [2]),
        new("Level19.3", [56], [2]),
        new("Level19.4", [56], [2]),
        new("Level19.5", [61, 181, 301], [1]),
    ];
}
