/*
 * Holds the replay taps of the Level7 templates.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level7*' --json</c>.</summary>
public static class QueuedBallRuns
{
    /// <summary>
    /// A losing tap may come later than the winning one: Level7.3 has 44 against 22.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Level7.1", [72], [1]),
        new("Level7.2", [99], [12]),
        new("Level7.3", [22], [44]),
        new("Level7.4", [59], [6]),
        new("Level7.5", [86], [1]),
    ];
}
