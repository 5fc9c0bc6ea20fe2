/*
 * Holds the replay taps of the Level18 templates, whose wins take two or three taps.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level18*' --json</c>.</summary>
public static class RollerTrackRuns
{
    /// <summary>
    /// Level18.1's runs share tap 239; the second, 469 or 437, decides.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Level18.1", [239, 469], [239, 437]),
        new("Level18.2", [239, 719, 1151], [239, 695]),
        new("Level18.3", [53, 630, 1155], [15]),
        new("Level18.4", [39, 567], [5]),
        new("Level18.5", [15, 471], [1]),
    ];
}
