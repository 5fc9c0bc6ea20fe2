using Tickgate.Game.Levels.Swing.Prototypes;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>The rail prototype: a ball that the hammer strikes is out of its way again before the next tap.</summary>
public sealed class PendulumPrototypeTests
{
    /// <summary>The hammer's routine comes round every 6 s, and a ball sent off at this tick of it gets through all four gates.</summary>
    private const long Winning = 89, Cycle = 360;

    [Fact]
    public void After_the_hammer_strikes_the_ball_the_rail_takes_a_tap_again_and_can_be_won()
    {
        using var run = new LabRun(PendulumPrototypeTemplates.All.Single(template => template.Name == "Level16"), special: false);
        var level = run.Manager._level!.GetInChildren<Level16>().Single();
        run.RunTo(2, new HashSet<long> { 1 });
        while (!level.failed && run.Tick < Cycle)
            run.Step();
        Assert.True(level.failed, "the first tap was meant to lose");

        // The same moment of the hammer's routine, in each of the next cycles, until the level is won or given up.
        for (var tap = Winning + Cycle; tap < Winning + 4 * Cycle && !Won(run); tap += Cycle)
        {
            run.RunTo(tap);
            Assert.True(level.TakesTap, $"no tap taken at {tap}");
            run.RunTo(tap + Cycle, new HashSet<long> { tap });
        }

        Assert.True(Won(run));
        Assert.Equal(1, level.Failures);
    }

    private static bool Won(LabRun run) => run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" });
}
