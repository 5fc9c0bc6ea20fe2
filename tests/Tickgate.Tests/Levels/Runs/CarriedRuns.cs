namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level21_*' 'Level14.4' --json</c>, and by <c>try</c> where a toy was changed after it.</summary>
public static class CarriedRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level21_1", [60], [84]),
        new("Level21_2.2", [72], [90]),
        new("Level21_2.3", [33], [48]),
        new("Level14.4", [10], [30]),
        new("Level21_5", [48, 192], [10]),
    ];
}
