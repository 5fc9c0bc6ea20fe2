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
        new("DominoLevel_1.6", [141], [48]),
        new("DominoLevel_1.7", [162], [4]),
        new("DominoLevel_1.8", [58], [18]),
        new("DominoLevel_1.9", [49], [1]),
        new("DominoLevel_1.10", [76], [1]),

        // The one-motion toys have no ending: they can be neither won nor lost as a level.
        .. Enumerable.Range(2, 9).Select(motion => new RecordedRun($"DominoLevel_{motion}", [], [])),
    ];
}
