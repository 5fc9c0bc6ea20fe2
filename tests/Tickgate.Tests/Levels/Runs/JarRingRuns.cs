namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Level5SubLevel3*' --json</c>.</summary>
public static class JarRingRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Level5SubLevel3.3", [26], [1]),
        new("Level5SubLevel3.4", [26], [1]),
        new("Level5SubLevel3.5", [14], [1]),
    ];
}
