/*
 * Holds the replay taps of the Level1 templates.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level1*' --json</c>.</summary>
public static class JarBallRuns
{
    /// <summary>
    /// Level1.1 has no losing tap, so ReplayTests checks only its win.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Level1.1", [240], []),
        new("Level1.2", [82], [1]),
        new("Level1.3", [91], [3]),
        new("Level1.4", [55], [1]),
        new("Level1.5", [127], [22]),
    ];
}
