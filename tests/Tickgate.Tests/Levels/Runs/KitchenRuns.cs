namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep CakeCut_Set_10 SusiRoll_Set_4 HotDog_Controller --json</c>.</summary>
public static class KitchenRuns
{
    public static readonly RecordedRun[] All =
    [
        new("CakeCut_Set_10", [46], [1]),
        new("SusiRoll_Set_4", [66], [1]),
        new("HotDog_Controller", [274], [35]),
    ];
}
