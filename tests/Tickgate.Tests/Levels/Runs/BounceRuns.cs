/*
 * Holds the taps that ReplayTests plays on Level8.1 to Level8.5, each losing with a tap at tick 2.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level8*' --json</c>.</summary>
public static class BounceRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level8.1", [190], [2]),
        new("Level8.2", [132], [2]),
        new("Level8.3", [76], [2]),
        new("Level8.4", [110], [2]),
        new("Level8.5", [89], [2]),
    ];
}
