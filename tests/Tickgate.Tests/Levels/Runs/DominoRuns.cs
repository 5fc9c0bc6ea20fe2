namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'DominoLevel_1.*' --json</c>.</summary>
public static class DominoRuns
{
    public static readonly RecordedRun[] All =
    [
        new("DominoLevel_1.1", [27], [1]),
        new("DominoLevel_1.2", [81], [1]),
        new("DominoLevel_1.3", [130], [1]),
        new("DominoLevel_1.4", [177], [31]),
        new("DominoLevel_1.5", [136], [1]),
    ];
}
