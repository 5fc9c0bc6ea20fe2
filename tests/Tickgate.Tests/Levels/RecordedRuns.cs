namespace Tickgate.Tests.Levels;

/// <summary>
/// For every template, one run that wins and one that loses, as taps at ticks from the template's creation. The
/// sweep finds them; this table keeps them, so that a change that breaks a level shows up in the tests.
/// </summary>
public static class RecordedRuns
{
    /// <summary>Name, winning taps, losing taps (empty where the level cannot be lost).</summary>
    public static readonly (string Name, long[] Win, long[] Lose)[] All =
    [
        ("StandIn", [], []),
        ("Level1.1", [30], []),
        ("Level1.2", [70], [10]),
        ("Level1.3", [70], [10]),
        ("Level1.4", [40], [10]),
    ];
}
