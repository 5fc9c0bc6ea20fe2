/*
 * Holds the taps of the Set_32 and Set_25 queue toys.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Set_32_*' 'Set_25_*' --json</c>.</summary>
public static class QueueRuns
{
    /// <summary>
    /// QueueLevelTests reads Win[0] and Lose[0] of every entry, so neither array may be empty here.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("Set_32_1", [126], [14]),
        new("Set_32_2", [36], [80]),
        new("Set_32_3", [82], [30]),
        new("Set_32_4", [76], [30]),
        new("Set_25_1", [61], [1]),
        new("Set_25_2", [92], [10]),
        new("Set_25_3", [105], [1]),
        new("Set_25_4", [121], [30]),
        new("Set_25_5", [84], [164]),
    ];
}
