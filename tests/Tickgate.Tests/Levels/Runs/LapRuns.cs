namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level_25_*' --json</c>.</summary>
public static class LapRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level_25_1", [63], [1]),
        new("Level_25_2", [59], [1]),
        new("Level_25_3", [125], [15]),
        new("Level_25_5.4", [89], [6]),
        new("Level_25_5.5", [60], [1]),

        // The belt-only variant takes no tap: it can be neither won nor lost.
        new("Level_25_4", [], []),
    ];
}
