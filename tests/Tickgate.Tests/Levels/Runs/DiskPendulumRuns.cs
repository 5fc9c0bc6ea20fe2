/*
 * Holds the taps ReplayTests plays on the Level4 templates; Level4.2, for example, wins at 67 and
 * loses at 1.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level4.*' --json</c>.</summary>
public static class DiskPendulumRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level4.1", [97], [9]),
        new("Level4.2", [67], [1]),
        new("Level4.3", [49], [12]),
        new("Level4.4", [73], [11]),
        new("Level4.5", [92], [1]),
    ];
}
