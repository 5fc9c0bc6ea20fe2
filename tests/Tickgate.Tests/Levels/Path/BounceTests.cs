using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.JarBounce;
using Tickgate.Game.Levels.Path.KnobBounce;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>
/// The bounce toys played through the real shell: a failure is counted once however often the failed ball knocks on
/// its way down, the jar toys offer the skip from the second failure, and the knob toys' cue keeps its own time.
/// </summary>
public sealed class BounceTests
{
    private const int Slack = 2;

    [Theory]
    [InlineData("Level8.1")]
    [InlineData("Level8.2")]
    public void A_failed_ball_is_replaced_once_however_often_it_knocks_on_its_way_down(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level8>().Single();
        var lose = RecordedRun.Of(name).Lose;
        var failed = Fail(run, () => level.failed, lose[0]);
        var first = level.Ball;

        // Each further knock of the falling ball reports the hazard again, as the ball's contact part does.
        foreach (var after in (ReadOnlySpan<long>)[5, 12, 25])
        {
            run.RunTo(failed + after);
            level.failed = true;
            level.KillMovemants();
        }

        run.RunTo(failed + 40);
        Assert.Equal(1, level.failCount);
        Assert.Single(run.Moments, moment => moment is { Kind: "analytics", Value: "Fail level_1" });
        Assert.NotSame(first, level.Ball);
        Assert.Single(level.Object.GetInChildren<Level8Ball>(), ball => ball.Object.IsAlive && !ball.Object.IsDoomed);
        Assert.True(level.TakesTap);
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });

        // The second failure, in a fresh attempt, counts and brings the skip button, whatever the tuning says.
        run.Step(tap: true);
        run.RunTo(run.Tick + 10);
        level.failed = true;
        level.KillMovemants();
        run.RunTo(run.Tick + 40);
        Assert.Equal(2, level.failCount);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
    }

    [Fact]
    public void A_fresh_knob_ball_is_replaced_once_too()
    {
        using var run = new LabRun(Catalog.Game.Find("NewLevel17.1")!, special: false);
        var level = run.Manager._level!.GetInChildren<NewLevel17>().Single();
        var failed = Fail(run, () => level.failed, RecordedRun.Of("NewLevel17.1").Lose[0]);
        foreach (var after in (ReadOnlySpan<long>)[10, 30, 50])
        {
            run.RunTo(failed + after);
            level.failed = true;
            level.KillMovemants();
        }

        run.RunTo(failed + 70);
        Assert.Equal(1, level.failCount);
        Assert.Single(run.Moments, moment => moment is { Kind: "analytics", Value: "Fail level_1" });
        Assert.False(level.failed);
        Assert.True(level.TakesTap);
    }

    /// <param name="cue">When the arrow starts, in durations after the level is made.</param>
    [Theory]
    [InlineData("NewLevel17.1", 1.1)]
    [InlineData("NewLevel17.2", 0.5)]
    [InlineData("NewLevel17.3", 0.1)]
    [InlineData("NewLevel17.4", 0.25)]
    [InlineData("NewLevel17.5", 0.25)]
    public void The_knob_toys_start_the_arrow_at_their_own_time_without_a_tap(string name, double cue)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<NewLevel17>().Single();
        var at = (long)Math.Round(cue * level.duration * 60);
        run.RunTo(at - Slack);
        Assert.False(level.tipAnimStarted);
        run.RunTo(at + Slack);
        Assert.True(level.tipAnimStarted);
    }

    [Fact]
    public void The_last_knob_toy_opens_its_gate_a_duration_after_each_tap_and_shuts_it_on_a_failure()
    {
        using var run = new LabRun(Catalog.Game.Find("NewLevel17.5")!, special: false);
        var level = run.Manager._level!.GetInChildren<NewLevel17>().Single();
        var tap = RecordedRun.Of("NewLevel17.5").Lose[0];
        var opens = tap + (long)Math.Round(level.duration * 60);
        run.RunTo(opens - Slack, new HashSet<long> { tap });
        Assert.False(level.passCollider.IsShown);
        run.RunTo(opens + Slack);
        Assert.True(level.passCollider.IsShown);
        var failed = Fail(run, () => level.failed, tap);
        run.RunTo(failed + 70);
        Assert.False(level.passCollider.IsShown);
        Assert.Equal(1, level.failCount);
    }

    /// <summary>Plays, tapping at one tick, until the level reports a failure; returns that tick.</summary>
    private static long Fail(LabRun run, Func<bool> failed, long tap)
    {
        while (!failed() && run.Tick < 60 * 60)
            run.Step(tap: run.Tick == tap);
        return run.Tick;
    }
}
