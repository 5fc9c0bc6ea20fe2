namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level21_*' 'Level14.4' --json</c>.</summary>
public static class CarriedRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level21_1", [66], [1]),
        new("Level21_2.2", [73], [11]),
        new("Level21_2.3", [34], [5]),
        new("Level14.4", [61], [11]),
        new("Level21_5", [49, 193], [1]),
    ];
}
