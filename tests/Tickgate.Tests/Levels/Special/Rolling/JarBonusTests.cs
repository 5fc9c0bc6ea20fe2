/*
 * Checks the jar-ball bonus levels by loading them from the catalogue into a LabRun and reading
 * the SpecialLevel1 component and the run's moments. Where a case changes the manager's settings,
 * it does so before the first tick is played, so that a rule fixed in the level can be told from
 * one that follows the tuning. Wins and failures are replayed from recorded tap ticks, while the
 * block's motion is sampled with no taps at all.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Rolling;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Special.Rolling;

/// <summary>The jar-ball bonus levels: where they count, end and fail unlike the regular jar levels.</summary>
public sealed class JarBonusTests
{
    private const long Limit = 30 * GameTime.TicksPerSecond;

    /// <param name="pause">Ticks from the fanfare to the screen: the swinging bob's toy is quicker.</param>
    [Theory]
    [InlineData("SpecialLevel1.4", 60)]
    [InlineData("SpecialLevel1.3", 120)]
    public void The_fourth_pass_wins_whatever_the_tuning_with_one_hint_more(string name, long pause)
    {
        var (_, win, _) = RecordedRun.Of(name);
        using var run = new LabRun(Catalog.Game.Find(name)!, special: true);
        // Seven is set against the four passes expected: a level that followed this setting would
        // still be waiting after the fourth.
        run.Manager.repeatToPass = 7;
        var level = run.Manager._level!.GetInChildren<SpecialLevel1>().Single();
        var before = run.Manager.tipCount;
        var taps = win.ToHashSet();
        // Played one tick at a time, so the clock stops right after the screen appears and
        // run.Tick can stand for that moment, within the one tick allowed below.
        while (!run.Moments.Any(moment => moment is { Kind: "screen", Value: "special-complete" }) && run.Tick < Limit)
            run.RunTo(run.Tick + 1, taps);

        var fanfare = Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(run.Tick - fanfare, pause - 1, pause + 1);
        // The range leaves room for one more pass being counted between the fourth and the screen.
        Assert.InRange(level.ballSucceessCount, 4, 5);
        Assert.Equal(before + 1, run.Manager.tipCount);
        Assert.False(level.ballJar.IsShown);
    }

    /// <summary>
    /// The third toy's block closes a quarter of the way into each cycle and stays closed for a quarter; the regular jar
    /// level's block only closes half-way in and opens again at once.
    /// </summary>
    [Fact]
    public void The_third_toys_block_leads_in_and_holds_closed_in_every_cycle()
    {
        using var run = new LabRun(Catalog.Game.Find("SpecialLevel1.3")!, special: true);
        var level = run.Manager._level!.GetInChildren<SpecialLevel1>().Single();
        var cycle = (long)MathF.Round(level.duration * GameTime.TicksPerSecond);
        // Phases are in cycles from the start of the run, 1.57 being 57% of the way through the
        // second. The run is only played forward, so they must be asked for in rising order.
        float HeightAt(double phase)
        {
            run.RunTo((long)(phase * cycle));
            return level.cube!.LocalPosition.Y;
        }

        // The second lap repeats the checks at 1.1, 1.57 and 1.7, which would catch a lead-in that
        // delays just the first cycle. Equal heights at 0.57 and 0.7 show the block held, not
        // merely passing.
        foreach (var lap in (ReadOnlySpan<int>)[0, 1])
        {
            Assert.Equal(-2.17f, HeightAt(lap + 0.1), 0.02f);
            Assert.Equal(-1.51f, HeightAt(lap + 0.57), 0.02f);
            Assert.Equal(-1.51f, HeightAt(lap + 0.7), 0.02f);
        }
    }

    [Fact]
    public void With_one_failure_to_skip_the_first_failure_offers_it_and_no_hint_is_ever_offered()
    {
        var (name, _, lose) = RecordedRun.Of("SpecialLevel1.4");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: true);
        (run.Manager.failCountToEnableSkip, run.Manager.failCountToEnableHint, run.Manager.failCountToEnableHintAnimation) = (1, 0, 1);
        var level = run.Manager._level!.GetInChildren<SpecialLevel1>().Single();
        var taps = lose.ToHashSet();
        while (level.failCount == 0 && run.Tick < Limit)
            run.RunTo(run.Tick + 1, taps);
        // Two more seconds give a late skip offer or hint time to appear before the checks.
        run.RunTo(run.Tick + 2 * GameTime.TicksPerSecond);

        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
        // One failure already reaches both hint settings, 0 and 1, so flags still down mean that
        // this level leaves hints out, not that more failures are needed.
        Assert.False(level.Ladder.hintButtonActivated);
        Assert.False(level.Ladder.hintafterFailActivated);
        Assert.Contains(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.True(level.TakesTap);
    }
}
