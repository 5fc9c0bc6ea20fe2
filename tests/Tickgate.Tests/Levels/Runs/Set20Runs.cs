namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Set_20_1 Set_20_2 Set_20_3 Set_20_4 Set_20_5 Set_20_special --json</c>.</summary>
public static class Set20Runs
{
    public static readonly RecordedRun[] All =
    [
        new("Set_20_1", [31], [1]),
        new("Set_20_2", [61], [1]),
        new("Set_20_3", [181], [1]),
        new("Set_20_4", [64], [14]),
        new("Set_20_5", [180], [1]),
        new("Set_20_special", [80], [1]),
    ];
}
