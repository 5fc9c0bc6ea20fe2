using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.TwoPhase;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>The café's special toy plays in two phases: the tuned passes of the first gumball bring in the second, which a second tap swings.</summary>
public sealed class TwoPhaseTests
{
    private const long FirstTap = 237;

    [Fact]
    public void The_first_phase_brings_in_the_second_piece_and_a_second_tap_ends_the_level()
    {
        using var run = new LabRun(Set30Templates.All.Single(template => template.Name == "Set30.6"), special: true);
        var level = SecondPhase(run);

        // Three passes: the second piece is in, the first swings on with its bob unfelt, and the gate is open again.
        Assert.Equal(1, level.passCount);
        Assert.True(level.cyl1!.Active);
        Assert.False(level.Pendulum.Children[0].Get<Collider>().Enabled);
        Assert.True(run.Probe!.TakesTap);
        Assert.Equal(0, level.failCount);

        var second = run.Tick + 30;
        run.RunTo(second + 20 * 60, new HashSet<long> { second });
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" });
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_bob_that_bursts_in_the_second_phase_is_back_after_the_retry()
    {
        using var run = new LabRun(Set30Templates.All.Single(template => template.Name == "Set30.6"), special: true);
        var level = SecondPhase(run);
        var second = run.Tick + 30;
        run.RunTo(second + 1, new HashSet<long> { second });

        // Something hard where the first bob swings: it bursts and fails the phase.
        var bob = level.Pendulum.Children[0];
        var knock = level.Object.Solid("Knock", Shape.Sphere(0.3f), CafeToy.Palette.Danger, bob.Position, tag: Tags.Enemy);
        run.Step();
        knock.Destroy();
        Assert.False(bob.Active);
        Assert.Equal(1, level.failCount);

        run.RunTo(run.Tick + 75);
        Assert.True(bob.Active);
        Assert.True(level.cyl1!.Children[0].Active);
        Assert.Equal(1, level.passCount);
    }

    /// <summary>The first tap, and the run on until the tuned passes have brought in the second piece.</summary>
    private static Set30 SecondPhase(LabRun run)
    {
        var level = run.Manager._level!.GetInChildren<Set30>().Single();
        Assert.False(level.cyl1!.Active);
        run.RunTo(FirstTap + 1, new HashSet<long> { FirstTap });
        Assert.False(run.Probe!.TakesTap);
        while (level.passCount == 0 && run.Tick < FirstTap + 20 * 60)
            run.Step();
        return level;
    }
}
