using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.RollerTrack;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>The roller-track toys: a failure while the jar is about to turn leaves the next attempt to its first ball.</summary>
public sealed class RollerTrackTests
{
    [Fact]
    public void A_jar_turn_pending_at_a_failure_offers_nothing_in_the_next_attempt()
    {
        using var run = new LabRun(Catalog.Game.Find("Level18.2")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level18>().Single();
        run.RunTo(31, new HashSet<long> { 30 });
        while (level.ballLoopEstd == 0 && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step(tap: false);
        Assert.Equal(1, level.ballLoopEstd);
        var turnEnds = run.Tick + (long)(2 * level.duration * GameTime.TicksPerSecond);

        // What a ball does when it touches a hazard, just as the jar has begun to wait.
        level.failed = true;
        level.ReleaseBalls();
        level.KillMovemants();
        while (!level.TakesTap && run.Tick < turnEnds)
            run.Step(tap: false);
        Assert.True(level.TakesTap, "the level is reset before the turn would have ended");
        Assert.Equal(1, level.failCount);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });

        run.Step(tap: true);
        run.RunTo(turnEnds + 10);

        Assert.Equal(0, level.ballLoopEstd);
        Assert.False(level.Ball2.IsShown, "the second ball stays in the jar");
        Assert.False(level.TakesTap, "the first ball's run keeps the tap gate shut");
        Assert.True(MathF.Abs(level.Jar.Euler.Y - 135) < 0.5f, "the jar stays at home");
    }
}
