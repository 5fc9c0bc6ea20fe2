namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Set29.*' --json</c>, and by <c>try</c> where a toy was changed after it.</summary>
public static class RingRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set29.1", [9], [1]),
        new("Set29.2", [30], [90]),
        new("Set29.3", [31], [1]),
        new("Set29.4", [283], [11]),
        new("Set29.5", [69], [9]),

        new("Set29.11", [49], [1]),
        new("Set29.12", [43], [1]),
        new("Set29.13", [63], [80]),
        new("Set29.14", [49], [1]),
        new("Set29.15", [49], [1]),
    ];
}
