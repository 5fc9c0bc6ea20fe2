/*
 * Replays recorded taps on the bead levels and checks the moments the run logs: sounds, haptics,
 * screens and analytics, each with its tick. The private Play method serves the tests that need
 * only a finished win. The test of the fallen bead holds its own run instead, because it must look
 * at the level's live objects between the loss and the win.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Path.Beads;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>What the bead levels do beyond winning and losing: their chimes, their timing, and the touch-start bead's way back.</summary>
public sealed class BeadLevelTests
{
    /// <summary>
    /// Ends a replay after 3600 ticks, one minute, if the complete screen has not come.
    /// </summary>
    private const long Limit = 60 * 60;

    private static readonly string[] Fanfare = [Sounds.Achieve1, Sounds.Achieve2, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];

    [Theory]
    [InlineData("Level11.3", new[] { Sounds.Achieve1, Sounds.Achieve3, Sounds.LevelComplete }, 30)]
    [InlineData("Level13.1", new[] { Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete }, 90)]
    [InlineData("Level3.5", new[] { Sounds.Achieve2, Sounds.LevelComplete }, 30)]
    public void A_win_rings_its_chimes_in_turn_and_the_screen_follows_the_fanfare(string name, string[] sounds, long ticksToScreen)
    {
        var moments = Play(name, RecordedRun.Of(name).Win);

        // Other sounds are filtered out first; what remains must match in order and number, so a
        // chime rung twice fails.
        Assert.Equal(sounds, moments.Where(moment => moment.Kind == "sound" && Fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        var fanfare = moments.Single(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        // The wait is in ticks: 30 are half a second and 90 are one and a half.
        Assert.Equal(ticksToScreen, moments.First(moment => moment.Value is "level-complete").Tick - fanfare);
    }

    /// <summary>The bottom bead slides as the abacus opens; a gate on its way would count and buzz before any touch.</summary>
    [Fact]
    public void The_abacus_is_quiet_until_touched_and_each_passage_of_its_gate_counts_once()
    {
        var win = RecordedRun.Of("Level10").Win;
        var moments = Play("Level10", win);
        Assert.DoesNotContain(moments, moment => moment.Kind == "haptic" && moment.Tick < win[0]);
        var screen = moments.First(moment => moment.Value is "level-complete").Tick;
        // Buzzes on the tick of the first touch are left out, and so are those after the complete
        // screen.
        var passes = moments.Where(moment => moment is { Kind: "haptic", Value: "light" } && moment.Tick > win[0] && moment.Tick <= screen).ToArray();
        // The bead passes the gate once a leg, early in one direction and late in the other.
        Assert.Equal(4, passes.Length);
        // A passage counted twice would show as two buzzes close together, so neighbours must be
        // at least 40 ticks apart, two thirds of a second.
        Assert.All(passes.Zip(passes.Skip(1)), pair => Assert.True(pair.Second.Tick - pair.First.Tick >= 40, $"passes at {pair.First.Tick} and {pair.Second.Tick}"));
    }

    [Fact]
    public void The_touch_start_bead_that_fell_goes_back_to_its_start_and_can_win_from_there()
    {
        // Shifting by whole multiples of 120 ticks keeps each winning tap at the same point of the
        // cycle. If the losing tap were at 250, integer division gives 2, plus 3 is 5, and the
        // shift is 600 ticks, which leaves time for the fall and the return.
        var (_, win, lose) = RecordedRun.Of("Level10");
        // The pendulum and the bead's shuttle both repeat every two seconds.
        var later = win.Select(tap => tap + 120 * (lose[0] / 120 + 3)).ToArray();
        using var run = new LabRun(Catalog.Game.Find("Level10")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level10>().Single();
        var start = level.target.Position;
        var taps = lose.Concat(later).ToHashSet();
        // The run halts at the first shifted tap, so the checks below see the bead after its fall
        // and before the new attempt.
        while (run.Tick < later[0])
            run.RunTo(run.Tick + 1, taps);

        Assert.Single(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        // The level and its start position were taken before the fall, so this asks for the same
        // bead back in its place, not a replacement.
        Assert.False(level.target.IsDoomed);
        Assert.Equal(start, level.target.Position);
        Assert.True(level.TakesTap);
        while (run.Tick < Limit && !run.Moments.Any(moment => moment.Value is "level-complete"))
            run.RunTo(run.Tick + 1, taps);
        Assert.Contains(run.Moments, moment => moment.Value is "level-complete");
    }

    private static List<Moment> Play(string name, long[] taps)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var tapSet = taps.ToHashSet();
        while (run.Tick < Limit && !run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }))
            run.RunTo(run.Tick + 1, tapSet);
        // The moments are copied into a new list before the run is disposed.
        return [.. run.Moments];
    }
}
