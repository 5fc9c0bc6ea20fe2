namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level3*' --json</c>.</summary>
public static class BeadRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level3.1", [116], [22]),
        new("Level3.2", [72], [8]),
        new("Level3.3", [42], [30]),
    ];
}
