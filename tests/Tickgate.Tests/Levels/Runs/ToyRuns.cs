namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Domino_Bonus Set_16_SpecialLevel NewBananaLevel Heart_SpecialLevel 'NewLevel16.*' --json</c>.</summary>
public static class ToyRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Domino_Bonus", [95], [1]),
        new("Set_16_SpecialLevel", [25], [1]),
        new("Heart_SpecialLevel", [109], [1]),
        new("NewLevel16.1", [128], [1]),
        new("NewLevel16.2", [21], [1]),
    ];
}
