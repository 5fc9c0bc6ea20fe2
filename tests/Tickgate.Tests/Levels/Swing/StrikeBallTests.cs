/*
 * Runs Set_20_1 tick by tick and compares the level's counters with the moments the run records.
 * One test gives a single tap and times the complete screen from the fourth rise of wincount. The
 * other puts the current ball on a hazard by hand, then follows the failure and the replacement.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Poppers;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>The struck ball of the lamp toy: strikes count only after the first, and a ball knocked off is replaced.</summary>
public sealed class StrikeBallTests
{
    [Fact]
    public void Four_strikes_complete_the_level_two_seconds_after_the_fourth()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_20_1")!, special: false);
        var level = run.Manager._level!.GetInChildren<Set_20_1>().Single();
        var strikes = new List<long>();
        // The cap of 20 seconds keeps a level that never completes from looping forever; First
        // below then throws for want of the screen.
        while (!run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }) && run.Tick < 20 * GameTime.TicksPerSecond)
        {
            var before = level.wincount;
            run.Step(tap: run.Tick == 30);
            if (level.wincount > before)
                strikes.Add(run.Tick);
        }

        var screen = run.Moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.True(strikes.Count >= 4, $"only {strikes.Count} strikes before the screen");
        // Index 3 is the fourth rise, so the screen must come two seconds after it, give or take
        // two ticks.
        Assert.InRange(screen - strikes[3], 2 * GameTime.TicksPerSecond - 2, 2 * GameTime.TicksPerSecond + 2);
        Assert.Equal(0, level.failcount);
    }

    [Fact]
    public void A_ball_knocked_by_a_hazard_fails_the_attempt_and_a_new_one_comes_a_second_later()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_20_1")!, special: false);
        var level = run.Manager._level!.GetInChildren<Set_20_1>().Single();
        run.RunTo(60);
        var first = level.CurrentBall!;
        var hazard = run.Manager._level!.Tree().First(node => node.Tag == Tags.Animy);
        // A tween still moving the ball could carry it off the hazard again before the contact is
        // felt.
        run.Scene.Tweens.Kill(first);
        first.Position = hazard.Position;
        run.RunTo(run.Tick + 2);

        Assert.Equal(1, level.failcount);
        Assert.Contains(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        run.RunTo(run.Tick + GameTime.TicksPerSecond + 2);
        Assert.Equal(2, level.Balllist.Count);
        Assert.NotSame(first, level.CurrentBall);
        run.RunTo(run.Tick + 3 * GameTime.TicksPerSecond);
        Assert.False(first.IsAlive);
    }
}
