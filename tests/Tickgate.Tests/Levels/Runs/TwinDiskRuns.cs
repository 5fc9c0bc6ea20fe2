/*
 * Holds the taps ReplayTests plays on the Level12 templates, whose losing taps fall between ticks
 * 50 and 91.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level12.*' --json</c>.</summary>
public static class TwinDiskRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level12.1", [109], [51]),
        new("Level12.2", [81], [50]),
        new("Level12.3", [83], [51]),
        new("Level12.4", [135], [91]),
        new("Level12.5", [89], [51]),
    ];
}
