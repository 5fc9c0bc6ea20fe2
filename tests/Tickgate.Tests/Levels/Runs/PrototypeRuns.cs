namespace Tickgate.Tests.Levels.Runs;

/// <summary>The trial scenes can be neither won nor lost: they only have to load and run.</summary>
public static class PrototypeRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Paths", [], []),
        new("NewAdLevel", [], []),
    ];
}
