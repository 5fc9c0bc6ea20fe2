namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level16' 'Level17' --json</c>.</summary>
public static class PendulumPrototypeRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level16", [89], [1]),
        new("Level17", [289], [20]),
    ];
}
