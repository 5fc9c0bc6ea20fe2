/*
 * Holds the replay taps of the BonusLevel2, Level35.1 and Set30 templates.
 */
namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'BonusLevel2*' 'Set30*' --json</c>.</summary>
public static class SwingPendulumRuns
{
    /// <summary>
    /// Set30.6 needs both taps, 240 and 540, in one run to win, while a single tap at 42 loses it.
    /// </summary>
    public static readonly RecordedRun[] All =
    [
        new("BonusLevel2.1", [265], [27]),
        new("BonusLevel2.2", [91], [13]),
        new("BonusLevel2.3", [289], [20]),
        new("BonusLevel2.4", [49], [1]),
        new("BonusLevel2.5", [50], [10]),
        new("Level35.1", [61], [12]),
        new("Set30.1", [31], [1]),
        new("Set30.2", [29], [1]),
        new("Set30.3", [41], [1]),
        new("Set30.5", [212], [1]),
        new("Set30.6", [240, 540], [42]),
    ];
}
