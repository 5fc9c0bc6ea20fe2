namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep Manager --json</c>.</summary>
public static class FootballRuns
{
    public static readonly RecordedRun[] All = [new("Manager", [40], [1])];
}
