namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Set_2_MainLevel Set_12_Main CakeCut_Set_10 SusiRoll_Set_4 --json</c>.</summary>
public static class FoodRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set_2_MainLevel", [206], [1]),
        new("Set_12_Main", [119], [23]),
        new("CakeCut_Set_10", [46], [1]),
        new("SusiRoll_Set_4", [66], [1]),
    ];
}
