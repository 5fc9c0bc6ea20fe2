/*
 * Holds the taps ReplayTests plays on the Level2 templates, with a single tap for each win and
 * each loss.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level2.*' --json</c>.</summary>
public static class GatePendulumRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level2.1", [265], [27]),
        new("Level2.2", [91], [13]),
        new("Level2.3", [289], [20]),
        new("Level2.4", [49], [1]),
        new("Level2.5", [55], [1]),
    ];
}
