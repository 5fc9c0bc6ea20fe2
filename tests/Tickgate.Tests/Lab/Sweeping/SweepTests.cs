/*
 * Checks the sweep by running it on GateLevel templates whose windows are known in advance, so
 * each expected figure can be worked out by hand. Most tests go through SweepOf, which puts one
 * template in a catalog of its own and returns the report; others call Strip directly to compare
 * its dense, sparse and witnessed ways of trying taps. The template's name matters as much as its
 * gate, because the bar a level is held to follows from the name.
 */
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Sweeping;

public sealed class SweepTests
{
    /// <summary>Open for 40 of every 120 frames, with the arrow in its middle zone while the gate is open.</summary>
    private static readonly Gate Fair = new() { ArrowAt = 1 };

    /// <summary>
    /// Each row plants its fault in an otherwise default gate and gives the start of the expected
    /// problem. At 60 ticks a second, 10 frames are 167 ms, 8 are 133 ms and 6 are 100 ms; 90 open
    /// frames of 120 are a 75 percent share.
    /// </summary>
    public static TheoryData<Gate, string> Faults => new()
    {
        { new(Length: 0), "unwinnable: window 0 ms" },
        { new(Length: 10), "unwinnable: window 167 ms" },
        { new(Period: 420), "unwinnable: window 0 ms" },
        { new(Open: 0, Length: 120), "too easy: 100" },
        { new(Open: 0, Length: 90), "too easy: 75" },
        { new() { Reopens = false }, "stuck: after taps 1 " },
        { new() { LengthAfterFailure = 8 }, "unfair after 1 failure: window 133 ms" },
        { new() { ShutAfter = 3 * 60 * 60 }, "unfair after 5 idle minutes: window 0 ms" },
        { new() { FailsAt = 600 }, "untouched: fails at tick" },
        { new() { ArrowAt = 61 }, "hint: tap" },
        { new() { Then = new(Length: 6) }, "unwinnable at tap 2: window 100 ms" },
        { new() { BuzzesAt = 200 }, "untouched: haptic light at tick 200, before any tap" },
        { new() { StandsStill = true }, "still: the looping motion of Part never moves it" },
        { new() { FailsAfterWin = true }, "after the win: a failure counted at tick" },
        { new() { HitsAfterWin = true }, "after the win: sound PendulumHit at tick" },
        { new() { Rechimes = true }, "after the win: a chime twice in one attempt: Achieve1" },
        { new() { LengthAfterFailure = 20, FailsAfterWin = true }, "after the win after a failure: a failure counted" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_planted_fault_is_reported(Gate gate, string problem)
    {
        var report = SweepOf("Level1.2", gate);
        // Only the start of the text is matched, which leaves out ticks that follow it, and a
        // fault may raise other problems too.
        Assert.Contains(report.Problems, found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_spare_template_is_not_held_to_the_player_rules_but_must_still_be_winnable()
    {
        // These gates, or ones like them, are reported as faults under the name Level1.2; the name
        // Spare belongs to no numbered level.
        Assert.Empty(SweepOf("Spare", new() { LengthAfterFailure = 8, ShutAfter = 3 * 60 * 60 }).Problems);
        Assert.Empty(SweepOf("Spare", new(Open: 0, Length: 90)).Problems);
        Assert.Empty(SweepOf("Spare", new() { ArrowAt = 61 }).Problems);
        Assert.Empty(SweepOf("Spare", new() { AwakeAt = int.MaxValue }).Problems);
        Assert.Empty(SweepOf("Spare", new() { Reopens = false }).Problems);
        // With Ends false the probe says the level cannot end, so having no window at all is no
        // problem here. The gate of 10 frames on the next line can end, so it is still reported.
        Assert.Empty(SweepOf("Spare", new(Length: 0) { Reopens = false, Ends = false }).Problems);
        Assert.Contains(SweepOf("Spare", new(Length: 10)).Problems, found => found.StartsWith("unwinnable", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fair_level_has_no_problem_and_its_figures_are_measured()
    {
        var report = SweepOf("Level1.3", Fair);
        Assert.Empty(report.Problems);
        // The gate is open for 40 frames of 120: 40 * 1000 / 60 is 666.7 ms, and the share of
        // winning moments is one third.
        Assert.Equal(40 * 1000 / 60.0, report.WindowMs, 1);
        Assert.Equal(report.WindowMs, report.LongestMs);
        Assert.Equal(1 / 3.0, report.WinShare, 2);
        Assert.Equal("true", report.Hint);
        Assert.Matches(@"^-\d+\.\.\d+$", report.ArrowWins);
    }

    [Fact]
    public void A_tap_the_level_would_not_take_is_neither_a_win_nor_a_pass()
    {
        var report = SweepOf("Sleepy", new() { AwakeAt = 90 });
        Assert.Single(report.Taps);
        var taken = report.Taps[0].Trials.First(trial => trial.Outcome != Outcome.Ignored);
        // Taps before frame 90 are ignored, so the first one that counts lies there, give or take
        // two ticks. It is a failure because the window is not open at that moment.
        Assert.InRange(taken.Tap, 88, 92);
        Assert.Equal(Outcome.Fail, taken.Outcome);
        Assert.Empty(report.Problems);
    }

    /// <summary>
    /// Level1.1 must be open for the whole cycle, since level 1 may not be lost. Level1.2 passes
    /// with 80 of 120 frames but not with all of them, and 12 frames, or 200 ms, are too few for it
    /// yet enough for Level22.1.
    /// </summary>
    [Theory]
    [InlineData("Level1.1", 0, 120, null)]
    [InlineData("Level1.1", 40, 40, "level 1 can be lost: taps 1")]
    [InlineData("Level1.2", 0, 120, "too easy")]
    [InlineData("Level1.2", 0, 80, null)]
    [InlineData("Level1.2", 40, 12, "unwinnable")]
    [InlineData("Level22.1", 40, 12, null)]
    [InlineData("Prototype", 0, 80, null)]
    [InlineData("Prototype", 40, 12, "unwinnable")]
    [InlineData("Manager", 40, 40, null)]
    public void The_bar_follows_the_level_the_template_plays_as(string name, int open, int length, string? problem)
    {
        var report = SweepOf(name, new(open, length));
        if (problem is null)
            Assert.Empty(report.Problems);
        else
            Assert.Contains(report.Problems, found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// The result is the place in the playing order, not the number in the name: Level12.1 is
    /// played as level 36. A name without a place gives null.
    /// </summary>
    [Theory]
    [InlineData("Level1.1", 1)]
    [InlineData("Level1.5", 5)]
    [InlineData("Level12.1", 36)]
    [InlineData("Level22.1", 56)]
    [InlineData("Set_20_special", 50)]
    [InlineData("Level16", null)]
    public void A_slot_plays_as_the_level_the_set_order_gives_it(string name, int? level) => Assert.Equal(level, LevelNumbers.Of(name));

    [Theory]
    [InlineData(false, false, "true")]
    [InlineData(false, true, "none")]
    [InlineData(true, false, "waived")]
    public void The_hint_verdict_follows_the_cue_and_the_waiver(bool waived, bool noCue, string hint)
    {
        // An arrow at frame 61 is reported as a hint problem when nothing waives it, so the waived
        // row shows that the waiver both changes the verdict and clears the problem.
        var gate = noCue ? new Gate() : Fair with { ArrowAt = waived ? 61 : 1 };
        var report = Sweep.Of(Subject.Of(new Catalog([]), GateLevel.Template("Gated", gate, waived)));
        Assert.Equal(hint, report.Hint);
        Assert.Empty(report.Problems);
    }

    /// <summary>
    /// The rows cover the edges: a narrow window near the start, one that ends exactly with the
    /// cycle at 111 + 9 = 120, a wide one at an odd frame, and none at all.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(9, 111)]
    [InlineData(40, 33)]
    [InlineData(0, 0)]
    public void A_sparse_strip_finds_the_windows_that_every_second_tick_finds(int length, int open)
    {
        var template = GateLevel.Template("Sparse", new(open, length));
        var subject = Subject.Of(new Catalog([template]), template);
        var dense = Strip.Sweep(subject, Start.Fresh, step: 2);
        var sparse = Strip.Sparse(subject, Start.Fresh);
        Assert.Equal(dense.Windows.RecurringMs, sparse.Windows.RecurringMs);
        // Outcomes are compared moment by moment, so those the sparse strip infers must equal
        // those the dense strip played. The next check keeps the saving real: fewer than half may
        // be played.
        Assert.Equal(dense.Trials.Select(trial => trial.Outcome), sparse.Trials.Select(trial => trial.Outcome));
        Assert.True(sparse.Trials.Count(trial => !trial.Inferred) < dense.Trials.Count / 2);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(8, false)]
    public void A_witnessed_strip_plays_what_shows_a_window_and_the_hint_and_the_whole_strip_where_there_is_no_window(int length, bool fair)
    {
        var template = GateLevel.Template("Witnessed", new(40, length) { ArrowAt = 1 });
        var subject = Subject.Of(new Catalog([template]), template);
        var zone = Untouched.Watch(subject).Zone;
        var sparse = Strip.Sparse(subject, Start.Fresh);
        var witnessed = Strip.Witnessed(subject, Start.Fresh, zone, wantsLoss: true);
        if (!fair)
        {
            // A window of 8 frames is only 133 ms, so nothing can witness a fair one and the
            // result must match the sparse strip's.
            Assert.Equal(sparse.Windows.RecurringMs, witnessed.Windows.RecurringMs);
            return;
        }

        Assert.True(witnessed.Windows.RecurringMs >= subject.Bar.WindowMs);
        Assert.NotNull(witnessed.FirstFail);
        var played = witnessed.Trials.Where(trial => trial.Outcome != Outcome.Unplayed).ToList();
        Assert.True(played.Count < sparse.Trials.Count(trial => !trial.Inferred) / 2, $"{played.Count} moments played");
        var inZone = sparse.Judged.Where(trial => trial.Arrow >= zone.From && trial.Arrow <= zone.To).Select(trial => trial.Tap);
        // Each judged moment with the arrow inside the hint's zone must have been played, because
        // a skipped one could hide a hint that loses.
        Assert.Empty(inZone.Except(played.Select(trial => trial.Tap)));
    }

    [Fact]
    public void Where_every_launch_counts_a_failure_a_win_is_judged_by_the_complete_screen_alone()
    {
        var report = SweepOf("Launches", Fair with { Launches = true });
        Assert.Empty(report.Problems);
        // A launch adds a failure even when it wins, so a count of failures cannot tell the two
        // apart. The measured window must still come out near 667 ms.
        Assert.InRange(report.WindowMs, 600, 700);
    }

    [Fact]
    public void The_reported_runs_win_and_lose_when_tried_again_and_a_level_of_two_taps_needs_both()
    {
        var template = GateLevel.Template("Twice", Fair with { Then = new() });
        var report = Sweep.Of(Subject.Of(new Catalog([template]), template));
        Assert.Empty(report.Problems);
        Assert.Equal(2, report.Taps.Count);
        Assert.Equal(2, report.WinningTaps.Split(',').Length);
        Assert.True(Ends(template, report.WinningTaps));
        Assert.False(Ends(template, report.LosingTaps));
        // The first winning tap alone only moves the level on to its second gate, so it must not
        // end it.
        Assert.False(Ends(template, report.WinningTaps.Split(',')[0]));
    }

    private static Report SweepOf(string name, Gate gate)
    {
        var template = GateLevel.Template(name, gate);
        return Sweep.Of(Subject.Of(new Catalog([template]), template));
    }

    /// <summary>
    /// Replays comma-separated taps in a fresh run of 1200 ticks, 20 seconds, and looks for the
    /// complete screen. The list must not be empty, since each piece is parsed as a number.
    /// </summary>
    private static bool Ends(LevelTemplate template, string taps)
    {
        using var run = new LabRun(template, special: false);
        run.RunTo(1200, taps.Split(',').Select(long.Parse).ToHashSet());
        return run.Moments.Any(moment => moment.Value == "level-complete");
    }
}
