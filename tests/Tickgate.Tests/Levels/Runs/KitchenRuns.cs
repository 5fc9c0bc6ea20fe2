namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Set_2_MainLevel --json</c>.</summary>
public static class KitchenRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set_2_MainLevel", [206], [1]),
    ];
}
