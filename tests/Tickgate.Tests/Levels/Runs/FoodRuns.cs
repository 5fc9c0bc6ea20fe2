namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Set_2_MainLevel Set_12_Main AvocadoManager Avocado2Manager CakeCut_Set_10 SusiRoll_Set_4 HotDog_Controller --json</c>.</summary>
public static class FoodRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set_2_MainLevel", [206], [1]),
        new("Set_12_Main", [119], [23]),
        new("AvocadoManager", [100], [20]),
        new("Avocado2Manager", [45], [30]),
        new("CakeCut_Set_10", [46], [1]),
        new("SusiRoll_Set_4", [66], [1]),
        new("HotDog_Controller", [274], [35]),
    ];
}
