namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Set39.*' --json</c>, and by <c>try</c> where a toy was changed after it.</summary>
public static class StrikeRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set39.1", [121], [17]),
        new("Set39.2", [10], [40]),
        new("Set39.3", [60], [1]),
        new("Set39.4", [156], [1]),
        new("Set39.5", [60], [1]),
        new("Set39.6", [55], [1]),
        new("Set39.7", [53], [1]),
        new("Set39.8", [73], [6]),
        new("Set39.9", [139], [63]),
        new("Set39.10", [103], [26]),
        new("Set39.11", [49], [1]),
        new("Set39.12", [109], [1]),
        new("Set39.13", [65], [10]),
        new("Set39.14", [61], [15]),
        new("Set39.15", [12], [1]),
    ];
}
