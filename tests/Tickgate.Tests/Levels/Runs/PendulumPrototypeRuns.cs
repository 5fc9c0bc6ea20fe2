namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level17' --json</c>.</summary>
public static class PendulumPrototypeRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level17", [289], [20]),
    ];
}
