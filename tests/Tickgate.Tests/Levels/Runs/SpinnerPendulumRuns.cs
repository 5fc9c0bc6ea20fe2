/*
 * Holds the replay taps of the NewLevel9 templates.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'NewLevel9.*' --json</c>.</summary>
public static class SpinnerPendulumRuns
{
    /// <summary>
    /// NewLevel9.5 has no losing tap, so its loss is not replayed; NewLevel9.6 loses later than it
    /// wins.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("NewLevel9.1", [161], [101]),
        new("NewLevel9.2", [193], [19]),
        new("NewLevel9.3", [109], [51]),
        new("NewLevel9.4", [101], [5]),
        new("NewLevel9.5", [101], []),
        new("NewLevel9.6", [47], [101]),
    ];
}
