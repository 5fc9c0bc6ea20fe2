/*
 * Plays the Set_22 levels and one Level_66 toy through LabRun and checks the ball row, the
 * counters and the recorded moments after launches, failures and wins. Each test builds its own
 * run, takes the level component from the manager's loaded level and mostly hands its taps to
 * RunTo as a set of ticks. Taps that must win or lose come from RecordedRun or are fixed here.
 * Where only the level's answer matters, the events of Set_22_Player are raised by hand instead of
 * playing a ball home.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Special.Waypoints;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Special.Waypoints;

/// <summary>The set-22 queue: what a launch, a failure and a win do, played through the real shell.</summary>
public sealed class WaypointLevelTests
{
    private static RecordedRun Runs(string name) => RecordedRun.Of(name);

    [Fact]
    public void A_failed_ball_is_reported_as_a_failure_and_the_next_tap_launches_the_next_ball()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_4")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_4>().Single();
        var lose = Runs("Set_22_4").Lose[0];
        run.RunTo(1);
        // Copied before the tap, so row[1] still names the ball that was second in line once
        // launches have moved the row on.
        var row = level.Queue.Balls.ToList();
        run.RunTo(lose + 60, new HashSet<long> { lose });

        Assert.Equal(1, level.failcount);
        Assert.Single(run.Moments, moment => moment is { Kind: "analytics" } && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "analytics" } && moment.Value.StartsWith("Complete", StringComparison.Ordinal));
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: "PendulumHit" });
        Assert.True(level.TakesTap);

        // The set is built from run.Tick before RunTo advances it, so the tap falls on the first
        // of the two ticks played.
        run.RunTo(run.Tick + 2, new HashSet<long> { run.Tick });
        Assert.Same(row[1], level.c_ball);
        Assert.Equal(row.Count, level.Queue.Balls.Count);
    }

    [Fact]
    public void The_row_keeps_alternating_colours_across_launches()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_4")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_4>().Single();
        run.RunTo(2);
        // The cradle comes round every 108 ticks; a tap 20 ticks into a turn misses it, and the drum fails the ball.
        for (var failures = 1; failures <= 3; failures++)
        {
            // Goes to the next whole turn of 108 ticks and 20 ticks into it. From tick 2 that is
            // (0 + 1) * 108 + 20 = 128, and from tick 300 it is (2 + 1) * 108 + 20 = 344, so the
            // tap lies ahead wherever the last failure left the run.
            var tap = (run.Tick / 108 + 1) * 108 + 20;
            run.RunTo(tap + 1, new HashSet<long> { tap });
            while (level.failcount < failures && run.Tick < 2000)
                run.Step();
        }

        var colours = level.Queue.Balls.Select(ball => ball.Get<MeshRenderer>().Materials[0].Colour).ToList();
        Assert.Equal(7, level.ballcount);
        // Three launches have taken balls 0 to 2, so the head of the row is ball 3. The expected
        // colour indices therefore run (3 + 0) & 1 = 1, then 0, then 1, which fails if a joining
        // ball takes the colour of its neighbour.
        Assert.All(colours.Index(), entry => Assert.Equal(level.BallColors[(3 + entry.Index) & 1], entry.Item));
    }

    [Fact]
    public void A_ball_home_starts_the_special_ending_once_with_one_more_hint()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_4")!, special: true);
        var hints = run.Manager.tipCount;
        var win = Runs("Set_22_4").Win[0];
        run.RunTo(win + 900, new HashSet<long> { win });

        var home = Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: "LevelComplete" }).Tick;
        var screen = Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" }).Tick;
        // 90 ticks are a second and a half, counted from the sound and not from the tap.
        Assert.Equal(home + 90, screen);
        Assert.Equal(hints + 1, run.Manager.tipCount);
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "analytics" } && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void The_keyboard_toy_launches_on_the_space_key_alone_and_its_loose_balls_go_with_the_level()
    {
        using var run = new LabRun(Catalog.Game.Find("Level_66_4")!, special: false);
        var toy = run.Manager._level!.GetInChildren<Level66Toy>().Single();
        var front = toy.Queue.Balls[0];
        run.RunTo(10);
        // A pointer tap in the middle of the canvas must leave the front ball where it is; only
        // the key press further down may launch it.
        run.Scene.Input.Tap(run.Scene.Canvas.Size / 2);
        run.RunTo(30);
        Assert.Same(front, toy.Queue.Balls[0]);

        run.Scene.Input.KeyDown(Key.Space);
        run.Scene.Input.KeyUp(Key.Space);
        run.Step();
        Assert.Same(front, toy.c_ball);
        // The last ball in the row after the launch is the one that joined to fill it. Its parent
        // is asserted to be the level because that ties its life to the level's.
        var joined = toy.Queue.Balls[^1];
        Assert.Same(run.Manager._level, joined.Parent);

        run.Scene.Enter();
        run.Manager.LoadNextLevel();
        run.Step();
        run.Step();
        // Both balls are checked since they stand in different places: one was still waiting in
        // the row, the other had been launched out of it.
        Assert.False(joined.IsAlive);
        Assert.False(front.IsAlive);
    }

    /// <summary>
    /// A second ball home starts no second ending. The rocker, piston and springboard toys count it only once a failure
    /// has come between; the carrier toys count every one.
    /// </summary>
    [Theory]
    [InlineData("Set_22_1", 1)]
    [InlineData("Set_22_2", 1)]
    [InlineData("Set_22_3", 1)]
    [InlineData("Set_22_4", 2)]
    [InlineData("Set_22_5", 2)]
    public void A_second_ball_home_counts_as_the_toy_says_and_ends_nothing_more(string name, int afterTwo)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: true);
        var level = run.Manager._level!.GetInChildren<Set22Level>().Single();
        run.RunTo(1);
        // The events are raised between steps, so the scene is entered first for the handlers to
        // work in.
        run.Scene.Enter();
        Set_22_Player.OnGameWin.Raise();
        Set_22_Player.OnGameWin.Raise();
        Assert.Equal(afterTwo, level.wincount);

        Set_22_Player.OnFail.Raise();
        Set_22_Player.OnGameWin.Raise();
        // The failure lets the next win count on either kind of toy, so the total is one more than
        // before: 2 where the second win was ignored, 3 where it was counted.
        Assert.Equal(afterTwo + 1, level.wincount);
        Assert.True(level.TakesTap, "the failure reopened the tap");
        // Four seconds leave time for a second ending to show its screen, had one of the later
        // wins started it.
        run.RunTo(run.Tick + 4 * GameTime.TicksPerSecond);
        Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" });
    }

    /// <summary>The tap the bonus level is won by: its ball passes the pendulum and bursts the lantern.</summary>
    private const long BonusWin = 20;

    [Fact]
    public void Every_bonus_launch_counts_a_failure_and_reopens_the_tap_at_once_and_reports_nothing()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_SpecialLevel")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_SpecialLevel>().Single();
        // The taps fall on three consecutive ticks, so all three launch only if the tap is open
        // again by the very next tick.
        run.RunTo(60, new HashSet<long> { 10, 11, 12 });

        Assert.Equal(3, level.failcount);
        Assert.Equal(7, level.ballcount);
        Assert.True(level.TakesTap);
        // Only the first word of each event is compared, and the whole list must be the one word,
        // so neither a failure nor a completion was reported despite the three counted failures.
        Assert.Equal(["Start"], run.Moments.Where(moment => moment.Kind == "analytics").Select(moment => moment.Value.Split(' ')[0]));
        Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "sound", Value: "PendulumHit" });
    }

    [Fact]
    public void A_bonus_ball_home_bursts_the_lantern_and_a_second_ball_home_is_ignored()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_SpecialLevel")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_SpecialLevel>().Single();
        // The second tap comes two ticks after the winning one, so another ball follows close
        // behind the first while the win is being played out.
        run.RunTo(BonusWin + 200, new HashSet<long> { BonusWin, BonusWin + 2 });

        Assert.Equal(1, level.wincount);
        Assert.False(level.Poop.IsShown);
        Assert.True(level.Blast.IsShown);
        // The extra 120 ticks are there to catch a second ending screen that comes late.
        run.RunTo(run.Tick + 120);
        Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" });
    }

    [Fact]
    public void The_springboard_throws_the_ball_that_met_it_not_the_one_launched_last()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_SpecialLevel")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_SpecialLevel>().Single();
        run.RunTo(1);
        var first = level.Queue.Balls[0];
        // The second launch, 40 ticks on, makes c_ball a different ball. A springboard that threw
        // c_ball would then leave the first ball behind, and the position check below would fail.
        run.RunTo(BonusWin + 150, new HashSet<long> { BonusWin, BonusWin + 40 });

        Assert.NotSame(first, level.c_ball);
        Assert.True(first.Position.Z > level.jump.Position.Z, $"the first ball stands at {first.Position}");
    }
}
