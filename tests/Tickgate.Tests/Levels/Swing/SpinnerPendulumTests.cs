/*
 * Plays the amber toys on their recorded taps and reads both the level's own state and the logged
 * moments. The winning test steps tick by tick to catch the fourth pass and measures the screen
 * from it. The two losing tests run until the level reports failure, look at the swinging piece,
 * then run a second further and check what the retry has restored.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.SpinnerPendulum;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The amber toys played through the real shell: the top spins only while it swings and is put back square by the
/// retry, the bonus bauble bursts and comes back, and every variant ends half a second after its fourth pass.
/// </summary>
public sealed class SpinnerPendulumTests
{
    /// <summary>
    /// Ticks allowed either way around a due moment; after a failure, the extra ticks waited for
    /// the retry to finish.
    /// </summary>
    private const int Slack = 2;

    [Theory]
    [InlineData("NewLevel9.1", "level-complete")]
    [InlineData("NewLevel9.4", "level-complete")]
    [InlineData("NewLevel9.6", "special-complete")]
    public void The_fourth_pass_ends_half_a_second_later_and_drops_the_bobs_collider(string name, string screen)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: screen == "special-complete");
        var level = run.Manager._level!.GetInChildren<NewLevel9>().Single();
        var tap = RecordedRun.Of(name).Win[0];
        long fourth = 0;
        while (!run.Moments.Any(moment => moment.Kind == "screen" && moment.Value == screen) && run.Tick < 30 * GameTime.TicksPerSecond)
        {
            var before = level.pendulumSuccessCount;
            run.Step(tap: run.Tick == tap);
            // The count is compared across a single step to catch the change from 3 to 4; the tick
            // has already moved on by then, hence the minus one.
            if (before == 3 && level.pendulumSuccessCount == 4)
                fourth = run.Tick - 1;
        }

        var shown = run.Moments.First(moment => moment.Kind == "screen" && moment.Value == screen).Tick;
        // At 60 ticks a second the screen is due 30 ticks after the pass, and 28 to 32 are
        // accepted.
        Assert.InRange(shown - fourth - GameTime.TicksPerSecond / 2, -Slack, Slack);
        // The bob is the pendulum's second child in sub-level 6 and its first in the others.
        Assert.False(level.Pendulum.Children[level.subLevel == 6 ? 1 : 0].Get<Collider>().Enabled);
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, run.Moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
    }

    [Fact]
    public void The_top_spins_while_it_swings_and_the_retry_puts_it_back_square()
    {
        using var run = new LabRun(Catalog.Game.Find("NewLevel9.1")!, special: false);
        var level = run.Manager._level!.GetInChildren<NewLevel9>().Single();
        var top = level.Pendulum.Children[0];
        var rest = top.LocalRotation;
        var tap = RecordedRun.Of("NewLevel9.1").Lose[0];
        run.RunTo(tap + 20, new HashSet<long> { tap });
        // The absolute dot product is 1 for equal rotations, whichever sign the quaternion has.
        // Below 0.999 means a turn of more than about 5 degrees; the check after the retry, above
        // 0.9999, allows under 2.
        Assert.True(MathF.Abs(Quaternion.Dot(rest, top.LocalRotation)) < 0.999f, "the top turns as it swings");
        while (!level.failed && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step();
        run.RunTo(run.Tick + GameTime.TicksPerSecond + Slack);

        Assert.Equal(1, level.failCount);
        Assert.True(MathF.Abs(Quaternion.Dot(rest, top.LocalRotation)) > 0.9999f, "the top is back in its rest pose");
    }

    [Fact]
    public void The_bonus_bauble_bursts_on_a_hit_and_is_back_for_the_retry()
    {
        using var run = new LabRun(Catalog.Game.Find("NewLevel9.6")!, special: true);
        var level = run.Manager._level!.GetInChildren<NewLevel9>().Single();
        var bauble = level.Pendulum.Children[1];
        var tap = RecordedRun.Of("NewLevel9.6").Lose[0];
        // The ten-second cap keeps a run that never fails from looping forever; the checks below
        // then fail instead.
        while (!level.failed && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);
        run.Step();

        Assert.False(bauble.Active);
        // The burst is a node named Pop in the level's tree: exactly one while the bauble is
        // hidden, and none once the retry has brought the bauble back.
        Assert.Single(run.Manager._level!.Tree(), node => node.Name == "Pop");
        run.RunTo(run.Tick + GameTime.TicksPerSecond + Slack);
        Assert.True(bauble.Active);
        Assert.DoesNotContain(run.Manager._level!.Tree(), node => node.Name == "Pop");
        Assert.Equal(1, level.failCount);
        // Counted over the whole run, so a second hit sound during the retry would fail here too.
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
    }
}
