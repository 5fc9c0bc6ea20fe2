/*
 * Plays recorded wins up to the fanfare, then keeps the level running to see that nothing more
 * happens to the player. Play does the first part and hands back the live run, which the caller
 * must dispose; the tests then step it on and compare its moments and failure count with those at
 * the win.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Common;

/// <summary>Once a level has celebrated its win it is over: whatever its pieces meet after, nothing is a failure.</summary>
public sealed class WonLevelTests
{
    /// <summary>
    /// Counted in ticks: 720 of them, or 12 seconds at 60 a second.
    /// </summary>
    private const long Watch = 12 * 60;

    /// <summary>Levels whose won piece goes on into a hazard or a drop, or whose timer runs out, after the win.</summary>
    public static TheoryData<string> GoOnAfterTheWin => ["Set_22_5", "AvocadoManager", "Level8.1", "Level8.2", "Level19.3", "Set_25_4"];

    [Theory]
    [MemberData(nameof(GoOnAfterTheWin))]
    public void A_won_level_offers_no_skip_reports_no_failure_and_takes_no_tap(string name)
    {
        using var run = Play(name, out var probe);
        var won = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        // The count is taken at the win rather than assumed to be zero, so only a later change
        // fails the test.
        var failures = probe.Failures;
        var end = run.Tick + Watch;
        while (run.Tick < end)
        {
            run.Step();
            Assert.False(probe.TakesTap, $"a tap taken at tick {run.Tick}");
        }

        Assert.Equal(failures, probe.Failures);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" or "special-complete" });
        // Skip buttons, hits and failure reports matter only after the fanfare's tick; earlier
        // ones are left alone.
        Assert.DoesNotContain(run.Moments, moment => moment.Tick > won &&
            (moment is { Kind: "screen", Value: "skip-button" } or { Kind: "sound", Value: Sounds.PendulumHit } ||
             moment is { Kind: "analytics" } && moment.Value.StartsWith("Fail", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_level_that_takes_every_tap_takes_none_once_it_is_won()
    {
        using var run = Play("Manager", out _);
        var kicks = Kicks(run);
        // Five taps, each on the tick after the current one and 30 ticks apart, so a level still
        // listening would add kicks.
        for (var i = 0; i < 5; i++)
            run.RunTo(run.Tick + 30, new HashSet<long> { run.Tick + 1 });
        Assert.Equal(kicks, Kicks(run));
    }

    /// <summary>The template's recorded win, played until the fanfare.</summary>
    private static LabRun Play(string name, out ILevelProbe probe)
    {
        var template = Catalog.Game.Find(name)!;
        var run = new LabRun(template, Catalog.Game.KindOf(name) == "special");
        probe = run.Probe!;
        var taps = RecordedRun.Of(name).Win.ToHashSet();
        while (!run.Moments.Any(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }))
        {
            // Without this limit of 3600 ticks, a recording that no longer wins would loop
            // forever.
            Assert.True(run.Tick < 60 * 60, "the recorded win never came");
            run.Step(taps.Contains(run.Tick));
        }

        return run;
    }

    private static int Kicks(LabRun run) => run.Moments.Count(moment => moment is { Kind: "sound", Value: Sounds.FootballKick });
}
