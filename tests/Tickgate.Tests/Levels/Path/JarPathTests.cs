/*
 * Plays jar-ball levels tick by tick in a LabRun, feeding it tap ticks taken from RecordedRun,
 * then judges them by the level's own counters and by the run's Moments, a log of screens, sounds,
 * haptics and analytics stamped with ticks. Winning runs go through PlayToScreen. Losing runs step
 * until failCount leaves zero, and their later waits are measured from that tick. Each test makes
 * and disposes its own run, so none depends on another.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Path.Ring;
using Tickgate.Game.Levels.Path.TimedHints;
using Tickgate.Game.Levels.Path.TurningArm;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>The jar-ball levels that vary the first: where each counts, ends and retries in its own way.</summary>
public sealed class JarPathTests
{
    /// <summary>
    /// Bounds each play loop, so a level that neither wins nor fails ends in a failed assertion
    /// instead of hanging the test.
    /// </summary>
    private const long Limit = 30 * GameTime.TicksPerSecond;

    [Fact]
    public void The_timed_hint_toys_win_at_the_fourth_pass_whatever_the_tuning()
    {
        var (name, win, _) = RecordedRun.Of("Level69.3");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        // Set before any tick is played and well above four, so a level that followed the tuning
        // would still be short of its win at the fourth pass.
        run.Manager.repeatToPass = 7;
        var level = run.Manager._level!.GetInChildren<Level69>().Single();
        PlayToScreen(run, win);

        Assert.Equal(4, level.ballSucceessCount);
        Assert.Equal(0, level.failCount);
    }

    /// <param name="pause">Ticks from the fanfare to the screen: the offer's path is quicker while the level number allows it.</param>
    [Theory]
    [InlineData(64, 60)]
    [InlineData(65, 120)]
    public void The_fifth_timed_hint_toy_ends_quicker_up_to_level_64(int levelNumber, long pause)
    {
        var (name, win, _) = RecordedRun.Of("Level69.5");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false, level: levelNumber);
        PlayToScreen(run, win);

        // First throws when no such moment was logged, so a run that stopped at the limit without
        // winning fails here. One tick of rounding is allowed either way: a pause of 60 accepts 59
        // to 61.
        var fanfare = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        var screen = run.Moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - fanfare, pause - 1, pause + 1);
    }

    [Fact]
    public void A_ring_toy_fails_quietly_and_offers_the_skip_at_once()
    {
        var (name, _, lose) = RecordedRun.Of("Level5SubLevel3.3");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level5SubLevel3>().Single();
        var taps = lose.ToHashSet();
        // Stepping a single tick at a time makes the tick on leaving the loop the one where the
        // failure was first counted.
        while (level.failCount == 0 && run.Tick < Limit)
            run.RunTo(run.Tick + 1, taps);
        var hit = run.Tick;
        Assert.Single(level.ballInUse);

        // Half a second and two ticks of slack: the ball, still in use at the hit, must be gone by
        // then and the level ready for a tap.
        run.RunTo(hit + GameTime.TicksPerSecond / 2 + 2, taps);

        Assert.Empty(level.ballInUse);
        Assert.Equal(1, level.failCount);
        Assert.True(level.TakesTap);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
        // The failure shows only in failCount and the skip button; neither the hit sound nor a
        // Fail event may be logged.
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void The_turning_arm_counts_each_passage_of_its_gate_once_and_chimes_once_for_each()
    {
        var (name, win, _) = RecordedRun.Of("Level22.1");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        PlayToScreen(run, win);

        var fanfare = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        // The lower bound is strict, which leaves out a buzz on the tick of the tap itself; the
        // upper one includes the fanfare's tick, so that the winning pass is counted.
        var passes = run.Moments.Where(moment => moment is { Kind: "haptic", Value: "light" } && moment.Tick > win[0] && moment.Tick <= fanfare)
            .Select(moment => moment.Tick).ToArray();
        string[] chimes = [Sounds.Achieve1, Sounds.Achieve2, Sounds.Achieve3, Sounds.Achieve4];
        // The order matters too. Achieve2 is in the filter although it is not expected, so that
        // hearing it, or any chime twice, breaks the match.
        Assert.Equal([Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4],
            run.Moments.Where(moment => moment.Kind == "sound" && chimes.Contains(moment.Value)).Select(moment => moment.Value));
        // The fourth passage wins; the ball is well out of the jar before its first.
        Assert.Equal(4, passes.Length);
        Assert.True(passes[0] - win[0] > GameTime.TicksPerSecond / 2, $"the first pass {passes[0] - win[0]} ticks after the tap");
    }

    [Fact]
    public void The_turning_arm_turns_on_through_a_failure_and_the_ball_goes_a_second_later()
    {
        var (name, _, lose) = RecordedRun.Of("Level22.1");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level22>().Single();
        var taps = lose.ToHashSet();
        while (level.failCount == 0 && run.Tick < Limit)
            run.RunTo(run.Tick + 1, taps);
        var hit = run.Tick;
        var arm = level.Pendulum!.Rotation;

        // The two checks, two ticks before and two after the full second, pin the ball's removal
        // between them.
        run.RunTo(hit + GameTime.TicksPerSecond - 2, taps);
        Assert.Single(level.ballInUse);
        run.RunTo(hit + GameTime.TicksPerSecond + 2, taps);

        Assert.Empty(level.ballInUse);
        // The absolute value is taken because a quaternion and its negative are the same rotation.
        // The dot product is the cosine of half the angle between them, so below 0.999 means a
        // turn of more than about 5 degrees since the hit.
        Assert.True(MathF.Abs(Quaternion.Dot(arm, level.Pendulum.Rotation)) < 0.999f, "the arm turns on");
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
        Assert.Single(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns silently at the limit as well as on a win, so callers must assert something that
    /// only a finished level satisfies.
    /// </summary>
    private static void PlayToScreen(LabRun run, long[] taps)
    {
        var set = taps.ToHashSet();
        while (!run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }) && run.Tick < Limit)
            run.RunTo(run.Tick + 1, set);
    }
}
