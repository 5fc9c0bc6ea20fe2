using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.TouchStart;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>The touch-start toys: the shuttle counts its gates only in turn, so its fifth counted pass comes in the fourth leg.</summary>
public sealed class TouchStartTests
{
    [Fact]
    public void The_shuttle_counts_the_left_and_right_gates_only_in_turn()
    {
        var (name, win, _) = RecordedRun.Of("Level9");
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var taps = win.ToHashSet();
        while (!run.Moments.Any(moment => moment.Kind == "screen") && run.Tick < 60 * GameTime.TicksPerSecond)
            run.RunTo(run.Tick + 1, taps);

        // Five counted passes and the touch's own tap; the gates passed out of turn neither count nor buzz.
        var screen = run.Moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.Equal(6, run.Moments.Count(moment => moment is { Kind: "haptic", Value: "light" } && moment.Tick <= screen));
        var leg = 2 * GameTime.TicksPerSecond;
        Assert.InRange(screen - win[0], 3 * leg, 4 * leg);
    }

    [Fact]
    public void Both_turnstiles_step_round_from_the_start_each_a_sixth_of_a_turn_a_cycle()
    {
        using var run = new LabRun(Catalog.Game.Find("Level9")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level9>().Single();
        SceneObject[] turnstiles = [level.Platform1, level.Platform2];
        var cycle = 2 * GameTime.TicksPerSecond;

        // Each step turns a turnstile to a sixth of a turn on from where it stood when its steps began.
        foreach (var steps in (ReadOnlySpan<int>)[1, 2])
        {
            run.RunTo(steps * cycle + 1);
            foreach (var turnstile in turnstiles)
                Assert.Equal(60f * steps, turnstile.LocalEuler.Y, 0.01f);
        }
    }
}
