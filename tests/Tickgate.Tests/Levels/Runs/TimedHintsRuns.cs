/*
 * Holds the taps ReplayTests plays on the Level69 templates; Level69.3 loses at 16, the others at
 * tick 1.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level69*' --json</c>.</summary>
public static class TimedHintsRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level69.1", [79], [1]),
        new("Level69.2", [40], [1]),
        new("Level69.3", [121], [16]),
        new("Level69.4", [99], [1]),
        new("Level69.5", [23], [1]),
    ];
}
