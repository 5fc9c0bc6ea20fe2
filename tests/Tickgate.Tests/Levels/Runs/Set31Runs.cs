/*
 * Holds the replay taps of the Set_31 templates; Set_31_4.1 and Set_31_4.2 are separate entries
 * with the same taps.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Set_31*' --json</c>.</summary>
public static class Set31Runs
{
    public static readonly RecordedRun[] All =
    [
        new("Set_31_1", [61], [1]),
        new("Set_31_2", [45], [1]),
        new("Set_31_3", [46], [1]),
        new("Set_31_4.1", [61], [1]),
        new("Set_31_4.2", [61], [1]),
    ];
}
