using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.Dispenser;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>
/// The dispenser toys played through the real shell: the mat fails a ball a second after it lands and clears it a
/// second later; a failed ball wins nothing afterwards; on the wheel toy a drop away from the chute is only a counted failure, and a drop over it is kept.
/// </summary>
public sealed class DispenserTests
{
    private const int Slack = 2;

    /// <param name="tap">A tap that drops the ball clear of the catcher and the pins, onto the mat.</param>
    [Theory]
    [InlineData("Level19.2", 30)]
    [InlineData("Level19.3", 36)]
    public void A_ball_on_the_mat_fails_a_second_later_and_goes_a_second_after_that(string name, long tap)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level19>().Single();
        while (!level.failed && run.Tick < 20 * 60)
            run.Step(tap: run.Tick == tap);
        var landed = run.Tick;
        var ball = level.bl!;

        run.RunTo(landed + 60 - Slack);
        Assert.Equal(0, level.failCount);
        run.RunTo(landed + 60 + Slack);
        Assert.Equal(1, level.failCount);
        Assert.False(level.TakesTap);
        run.RunTo(landed + 126 + Slack);
        Assert.False(ball.IsAlive);
        Assert.True(level.TakesTap);
        Assert.Single(run.Moments, moment => moment is { Kind: "analytics", Value: "Fail level_1" });
    }

    [Fact]
    public void A_ball_that_has_failed_wins_nothing_by_falling_into_the_cup_after()
    {
        using var run = new LabRun(Catalog.Game.Find("Level19.1")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level19>().Single();
        var tap = RecordedRun.Of("Level19.1").Win[0];
        run.RunTo(tap + 8, new HashSet<long> { tap });

        // A knock on the way down, as a hazard's contact reports it; the ball falls on into the cup.
        level.failed = true;
        level.KillMovemants();
        run.RunTo(tap + 8 * 60);

        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" } or { Kind: "sound", Value: "LevelComplete" });
        Assert.Equal(1, level.failCount);
        Assert.True(level.TakesTap);
    }

    [Fact]
    public void On_the_wheel_toy_a_drop_away_from_the_chute_only_counts_a_failure()
    {
        using var run = new LabRun(Catalog.Game.Find("Level19.5")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level19>().Single();
        run.Step(tap: true);
        Assert.Equal(1, level.failCount);
        Assert.Empty(level.ballInPlace);
        Assert.False(level.TakesTap);
        run.RunTo(run.Tick + 45 + Slack);
        Assert.True(level.TakesTap);

        // Over the chute the ball is kept, and the wheel takes it on.
        var win = RecordedRun.Of("Level19.5").Win;
        while (run.Tick < win[0] + 2)
            run.Step(tap: run.Tick == win[0]);
        Assert.Single(level.ballInPlace);
        Assert.Equal(1, level.failCount);
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "analytics", Value: "Fail level_1" });
    }
}
