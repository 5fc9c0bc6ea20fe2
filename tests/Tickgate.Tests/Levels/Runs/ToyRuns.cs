namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Domino_Bonus Set_16_SpecialLevel NewBananaLevel Heart_SpecialLevel 'NewLevel16.*' --json</c>.</summary>
public static class ToyRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Domino_Bonus", [95], [1]),
    ];
}
