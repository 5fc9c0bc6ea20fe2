/*
 * Holds the taps ReplayTests plays on the Level5 templates; Level5.4 loses at 151 but wins at 193.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level5.*' --json</c>.</summary>
public static class WheelPendulumRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level5.1", [141], [21]),
        new("Level5.2", [109], [51]),
        new("Level5.3", [97], [51]),
        new("Level5.4", [193], [151]),
        new("Level5.5", [29], [1]),
    ];
}
