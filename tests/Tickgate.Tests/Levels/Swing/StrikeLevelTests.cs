/*
 * Drives Set39 levels into situations set up by hand, then checks failures, wins and the state of
 * the ball. Each test gets its run and level from Start, taps at tick 30 through RunTo, and
 * interferes through Enter, which calls Scene.Enter before acting on the level; Hold uses it to
 * freeze the ball. The checks follow after further ticks, because a retry or the complete screen
 * comes later than the call that causes it.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Swing.Strike;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The strike toys played through the real shell, with the ball held or the attempt failed by hand where a departure
/// from the recorded runs needs it: the time limit, whose attempt it belongs to, and what a failed ball may still do.
/// </summary>
public sealed class StrikeLevelTests
{
    private const long Tap = 30;
    private const int Limit = (int)(Set39.Timeout * GameTime.TicksPerSecond);

    [Theory]
    [InlineData("Set39.13", true)]
    [InlineData("Set39.7", true)]
    [InlineData("Set39.11", false)]
    [InlineData("Set39.1", false)]
    public void A_ball_held_short_of_the_goal_fails_when_its_time_is_up_on_the_variants_that_have_a_limit(string name, bool limited)
    {
        using var run = Start(name, out var level);
        run.RunTo(Tap + 2, new HashSet<long> { Tap });
        Hold(run, level);

        // With the tap at tick 30, the checks stand at Limit + 29 and Limit + 32, so a limited
        // variant must fail inside that narrow gap.
        run.RunTo(Tap + Limit - 1);
        Assert.Equal(0, level.Failures);
        run.RunTo(Tap + Limit + 2);
        Assert.Equal(limited ? 1 : 0, level.Failures);
        run.RunTo(Tap + 5 * GameTime.TicksPerSecond);
        Assert.Equal(limited ? 1 : 0, level.Failures);
    }

    [Fact]
    public void The_time_limit_of_a_tap_whose_attempt_failed_early_does_not_fail_the_next_attempt()
    {
        using var run = Start("Set39.13", out var level);
        run.RunTo(Tap + 6, new HashSet<long> { Tap });
        Enter(run, level.Fail);
        while (!level.TakesTap)
            run.Step();
        var retap = run.Tick;
        run.RunTo(retap + 2, new HashSet<long> { retap });
        Hold(run, level);

        // The first tap's limit falls due in the second attempt, which only its own limit may end.
        run.RunTo(retap + Limit - 1);
        // The retap is at tick 36 or later, so this point is at least Limit + 35, beyond the first
        // tap's Limit + 30; a limit carried over would already show as a second failure.
        Assert.Equal(1, level.Failures);
        run.RunTo(retap + Limit + 2);
        Assert.Equal(2, level.Failures);
    }

    [Fact]
    public void A_ball_that_failed_and_then_rolls_into_the_goal_wins_nothing()
    {
        using var run = Start("Set39.2", out var level);
        run.RunTo(Tap + 6, new HashSet<long> { Tap });
        // Both calls share one action, so no tick runs between them: the win meets the failed
        // attempt before a later tick can renew it.
        Enter(run, () =>
        {
            level.Fail();
            level.win();
        });
        run.RunTo(Tap + 4 * GameTime.TicksPerSecond);

        Assert.Equal(0, level.wincount);
        Assert.False(level.levelCompleteInitiated);
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" });
        Assert.True(level.TakesTap);
    }

    [Theory]
    [InlineData("Set39.3", false)]
    [InlineData("Set39.14", true)]
    public void After_a_failure_the_ball_stands_still_at_its_start_again_a_new_one_on_the_green(string name, bool replaced)
    {
        using var run = Start(name, out var level);
        var first = level.player;
        var start = first.Position;
        run.RunTo(Tap + 20, new HashSet<long> { Tap });
        Enter(run, level.Fail);
        run.RunTo(Tap + 20 + GameTime.TicksPerSecond + 2);

        var ball = level.player;
        Assert.Equal(replaced, !ReferenceEquals(first, ball));
        // The old ball may be either marked for removal or already gone; where the ball is reused
        // it must be neither.
        Assert.Equal(replaced, first.IsDoomed || !first.IsAlive);
        Assert.Same(level, ball.Get<Set39Ball>().level);
        // Twenty more ticks give a ball left with some speed, or set down off its rest, the time
        // to drift and be caught below.
        run.RunTo(run.Tick + 20);
        Assert.True(Vector3.Distance(start, ball.Position) < 0.02f, $"the ball stands at {ball.Position}, not {start}");
        Assert.True(ball.Get<RigidBody>().Velocity.Length() < 0.05f);
        Assert.True(level.TakesTap);
    }

    [Fact]
    public void The_first_goal_wins_and_a_second_touch_chimes_again_but_completes_once()
    {
        using var run = Start("Set39.5", out var level);
        run.RunTo(Tap + 2, new HashSet<long> { Tap });
        Enter(run, () =>
        {
            level.win();
            level.win();
        });
        run.RunTo(Tap + 4 * GameTime.TicksPerSecond);

        Assert.Equal(2, level.wincount);
        // The or joins patterns, not conditions, so the Kind test covers all three names. Two wins
        // give a chime each, but only one LevelComplete.
        Assert.Equal(["Achieve1", "Achieve3", "LevelComplete"],
            run.Moments.Where(moment => moment.Kind == "sound" && moment.Value is "Achieve1" or "Achieve3" or "LevelComplete").Select(moment => moment.Value));
        Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" });
    }

    private static LabRun Start(string name, out Set39 level)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<Set39>().Single();
        return run;
    }

    /// <summary>Stops the struck ball where it is, as if something soft had caught it.</summary>
    private static void Hold(LabRun run, Set39 level) => Enter(run, () => level.player.Get<RigidBody>().Constraints = Freeze.All);

    private static void Enter(LabRun run, Action action)
    {
        run.Scene.Enter();
        action();
    }
}
