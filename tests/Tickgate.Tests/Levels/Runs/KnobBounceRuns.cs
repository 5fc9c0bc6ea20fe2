/*
 * Holds the taps ReplayTests plays on the NewLevel17 templates; NewLevel17.2 loses at 14, the
 * others at 2.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'NewLevel17*' --json</c>.</summary>
public static class KnobBounceRuns
{
    public static readonly RecordedRun[] All =
    [
        new("NewLevel17.1", [34], [2]),
        new("NewLevel17.2", [42], [14]),
        new("NewLevel17.3", [32], [2]),
        new("NewLevel17.4", [41], [2]),
        new("NewLevel17.5", [38], [2]),
    ];
}
