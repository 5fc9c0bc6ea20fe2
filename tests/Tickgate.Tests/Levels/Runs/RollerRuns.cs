/*
 * Holds the taps ReplayTests plays on the NewLevel8 templates, each win and each loss being one
 * tap in a fresh run.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'NewLevel8*' --json</c>.</summary>
public static class RollerRuns
{
    public static readonly RecordedRun[] All =
    [
        new("NewLevel8.1", [135], [1]),
        new("NewLevel8.2", [31], [1]),
        new("NewLevel8.3", [47], [1]),
        new("NewLevel8.4", [150], [31]),
        new("NewLevel8.5", [131], [15]),
    ];
}
