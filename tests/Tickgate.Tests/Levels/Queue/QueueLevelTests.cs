using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Queue;
using Tickgate.Game.Levels.Queue.Thrown;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Queue;

/// <summary>The ball-queue toys played through the real shell: the row, the tap gate, the win's rewards and timing, and the catch loops.</summary>
public sealed class QueueLevelTests
{
    private const int Slack = 2;

    /// <summary>Each queue toy with its hints won over a first success: three for some, and otherwise the hint bar's step, which adds none on level 1.</summary>
    public static TheoryData<string, long, int> Wins
    {
        get
        {
            var wins = new TheoryData<string, long, int>();
            foreach (var run in QueueRuns.All)
                wins.Add(run.Name, run.Win[0], run.Name is "Set_32_2" or "Set_32_3" or "Set_32_4" ? 3 : 0);
            return wins;
        }
    }

    public static TheoryData<string, long> Losses
    {
        get
        {
            var losses = new TheoryData<string, long>();
            foreach (var run in QueueRuns.All)
                losses.Add(run.Name, run.Lose[0]);
            return losses;
        }
    }

    [Theory]
    [MemberData(nameof(Wins))]
    public void The_first_success_completes_two_seconds_later_with_its_hints(string name, long tap, int hints)
    {
        using var run = Start(name, out var level);
        var before = run.Manager.tipCount;
        run.RunTo(12 * GameTime.TicksPerSecond, new HashSet<long> { tap });

        var success = run.Moments.First(moment => moment is { Kind: "sound", Value: "Achieve1" }).Tick;
        var screen = run.Moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - success, 2 * GameTime.TicksPerSecond - Slack, 2 * GameTime.TicksPerSecond + Slack);
        Assert.DoesNotContain(run.Moments.Where(moment => moment.Tick <= screen), moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.Equal(before + hints, run.Manager.tipCount);
        Assert.True(level.levelCompleteInitiated);
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_failed_ball_opens_the_gate_for_the_next_and_the_row_stays_full(string name, long tap)
    {
        using var run = Start(name, out var level);
        var length = level.Queue.Balls.Count;
        var front = level.Queue.Balls[0];

        // A second tap while the first ball is on its way sends nothing.
        run.RunTo(tap + 6, new HashSet<long> { tap, tap + 3 });
        Assert.Equal(1, Launches(run));
        Assert.False(level.TakesTap);
        Assert.DoesNotContain(front, level.Queue.Balls);

        run.RunTo(run.Tick + 4 * GameTime.TicksPerSecond);
        Assert.Equal(1, level.Failures);
        Assert.True(level.TakesTap);
        var next = level.Queue.Balls[0];
        run.RunTo(run.Tick + 2, new HashSet<long> { run.Tick });

        Assert.Equal(2, Launches(run));
        Assert.DoesNotContain(next, level.Queue.Balls);
        Assert.Equal(length, level.Queue.Balls.Count);
        Assert.Equal(length, level.Ball_pos.Count);
    }

    /// <summary>The first catch starts a throw loop that sends the next ball by itself, at the level's own beat.</summary>
    [Theory]
    [InlineData("Set_25_4", new[] { 1.25, 3.25, 5.25 })]
    [InlineData("Set_25_5", new[] { 0.4, 2.4, 4.4 })]
    public void The_first_catch_starts_the_throw_loop_once(string name, double[] throws)
    {
        var tap = RecordedRun.Of(name).Win[0];
        using var run = Start(name, out var level);
        var fronts = new List<(long Tick, SceneObject Ball)>();
        long? caught = null;
        while (run.Tick < tap + 9 * GameTime.TicksPerSecond)
        {
            run.Step(tap: run.Tick == tap);
            caught ??= run.Moments.FirstOrDefault(moment => moment is { Kind: "sound", Value: "Achieve1" })?.Tick;
            if (fronts.Count == 0 || fronts[^1].Ball != level.Queue.Balls[0])
                fronts.Add((run.Tick - 1, level.Queue.Balls[0]));
        }

        Assert.NotNull(caught);
        var automatic = fronts.Skip(2).Select(front => front.Tick - caught.Value).Take(throws.Length).ToList();
        Assert.Equal(throws.Length, automatic.Count);
        foreach (var (expected, actual) in throws.Zip(automatic))
            Assert.InRange(actual, (long)Math.Round(expected * GameTime.TicksPerSecond) - Slack, (long)Math.Round(expected * GameTime.TicksPerSecond) + Slack);
        Assert.True(((CatchLevel)level).isloopstart);
    }

    /// <summary>The ball that moves up into the front slot rolls half a turn on the way, about its level's axis and in its level's sense.</summary>
    [Theory]
    [InlineData("Set_25_1", 0, 0, 1)]
    [InlineData("Set_25_2", 0, 0, 1)]
    [InlineData("Set_25_3", 1, 0, 0)]
    [InlineData("Set_25_5", 0, 0, -1)]
    public void A_ball_moving_up_rolls_its_level_s_way(string name, float x, float y, float z)
    {
        using var run = Start(name, out var level);
        run.RunTo(30);
        var next = level.Queue.Balls[1];
        var before = next.LocalRotation;
        run.RunTo(36, new HashSet<long> { 30 });
        Assert.Same(next, level.Queue.Balls[0]);

        var turn = Quaternion.Inverse(before) * next.LocalRotation;
        var axis = Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z) * MathF.Sign(turn.W));
        Assert.True(Vector3.Dot(axis, new(x, y, z)) > 0.99f, $"turned about {axis}");
    }

    [Fact]
    public void A_ball_caught_while_still_rolling_off_the_ledge_wins_and_never_fails()
    {
        using var run = Start("Set_25_4", out var level);
        run.RunTo(30);
        var ball = level.Queue.Balls[0];
        run.RunTo(40, new HashSet<long> { 30 });

        // A catcher is brought to the ball a moment after it leaves, while it still rolls along the ledge.
        var catcher = new SceneObject("Catcher", level.Object) { Tag = Tags.Pass };
        catcher.Position = ball.Position;
        catcher.Add(new Collider(Shape.Sphere(3)) { IsTrigger = true });
        run.RunTo(45);
        Assert.Same(catcher, ball.Parent);
        run.RunTo(45 + 5 * GameTime.TicksPerSecond);

        Assert.Equal(0, level.Failures);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" });
        Assert.DoesNotContain(run.Moments, moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    private static int Launches(LabRun run) => run.Moments.Count(moment => moment is { Kind: "sound", Value: "BallBounce" });

    private static LabRun Start(string name, out QueueLevel level)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<QueueLevel>().Single();
        return run;
    }
}
