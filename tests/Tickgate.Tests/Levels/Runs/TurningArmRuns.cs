/*
 * Holds the taps ReplayTests plays on the Level22 templates, one tap to win and an earlier one to
 * lose.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level22*' --json</c>.</summary>
public static class TurningArmRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level22.1", [52], [1]),
        new("Level22.2", [85], [1]),
        new("Level22.3", [91], [3]),
        new("Level22.4", [55], [1]),
        new("Level22.5", [127], [22]),
    ];
}
