namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level1*' --json</c>.</summary>
public static class JarBallRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level1.1", [30], []),
        new("Level1.2", [70], [10]),
        new("Level1.3", [70], [10]),
        new("Level1.4", [40], [10]),
        new("Level1.5", [70], [10]),
    ];
}
