namespace Tickgate.Tests.Levels.Runs;

/// <summary>The stand-in for templates not yet made can be neither won nor lost.</summary>
public static class StandInRuns
{
    public static readonly RecordedRun[] All = [new("StandIn", [], [])];
}
