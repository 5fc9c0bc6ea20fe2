using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Special.Waypoints;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Special.Waypoints;

/// <summary>The set-22 queue: what a launch, a failure and a win do, played through the real shell.</summary>
public sealed class WaypointLevelTests
{
    private static RecordedRun Runs(string name) => WaypointRuns.All.Single(run => run.Name == name);

    [Fact]
    public void A_failed_ball_is_reported_as_a_failure_and_the_next_tap_launches_the_next_ball()
    {
        using var run = new LabRun(Catalog.Game.Find("Set_22_4")!, special: true);
        var level = run.Manager._level!.GetInChildren<Set_22_4>().Single();
        var lose = Runs("Set_22_4").Lose[0];
        run.RunTo(1);
        var row = level.Queue.Balls.ToList();
        run.RunTo(lose + 60, new HashSet<long> { lose });

        Assert.Equal(1, level.failcount);
        Assert.Single(run.Moments, moment => moment is { Kind: "analytics" } && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "analytics" } && moment.Value.StartsWith("Complete", StringComparison.Ordinal));
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: "PendulumHit" });
        Assert.True(level.TakesTap);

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
            var tap = (run.Tick / 108 + 1) * 108 + 20;
            run.RunTo(tap + 1, new HashSet<long> { tap });
            while (level.failcount < failures && run.Tick < 2000)
                run.Step();
        }

        var colours = level.Queue.Balls.Select(ball => ball.Get<MeshRenderer>().Materials[0].Colour).ToList();
        Assert.Equal(7, level.ballcount);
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
        run.RunTo(30, new HashSet<long> { 10 });
        Assert.Same(front, toy.Queue.Balls[0]);

        run.Scene.Input.KeyDown(Key.Space);
        run.Scene.Input.KeyUp(Key.Space);
        run.Step();
        Assert.Same(front, toy.c_ball);
        var joined = toy.Queue.Balls[^1];
        Assert.Same(run.Manager._level, joined.Parent);

        run.Scene.Enter();
        run.Manager.LoadNextLevel();
        run.Step();
        run.Step();
        Assert.False(joined.IsAlive);
        Assert.False(front.IsAlive);
    }
}
