namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Level6 Level9 --json</c>.</summary>
public static class TouchStartRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level6", [69], [27]),
        new("Level9", [171], [1]),
    ];
}
