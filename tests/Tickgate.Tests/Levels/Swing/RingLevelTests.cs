using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Ring;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The ring toys played through the real shell, with passes counted by hand as the ring's part counts them where the
/// recorded runs do not reach: the ladder over two attempts, and the gate before the first tap.
/// </summary>
public sealed class RingLevelTests
{
    private const long Tap = 30;

    [Fact]
    public void The_third_pass_celebrates_the_fourth_ends_and_a_failure_between_starts_the_count_again()
    {
        using var run = Start("Set29.2", out var level);
        run.RunTo(Tap + 2, new HashSet<long> { Tap });
        Passes(run, level, 3);
        Enter(run, level.InitFailed);
        Assert.Equal(0, level.pendulumSuccessCount);
        run.RunTo(run.Tick + 70);
        Assert.True(level.TakesTap);

        // The retry only puts the ring back: no fail event goes out, and the hint button stays withheld.
        Assert.Equal(level._initPos, level.ring.Position);
        Assert.False(level.ring.Get<RigidBody>().UseGravity);
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.False(level.manager.isTipBtnEnabled);

        var retap = run.Tick;
        run.RunTo(retap + 2, new HashSet<long> { retap });
        var fourth = Passes(run, level, 4);
        run.RunTo(fourth + 2 * GameTime.TicksPerSecond);

        string[] ladder = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4];
        Assert.Equal([.. ladder, Sounds.LevelComplete, .. ladder, Sounds.LevelComplete],
            run.Moments.Where(moment => moment.Kind == "sound" && moment.Value.StartsWith("Achieve", StringComparison.Ordinal) || moment.Value == Sounds.LevelComplete)
                .Select(moment => moment.Value));
        var screen = run.Moments.Single(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - fourth, 88, 92);
    }

    [Fact]
    public void The_ring_put_in_the_gate_before_the_first_tap_counts_nothing()
    {
        using var run = Start("Set29.2", out var level);
        run.RunTo(20);
        Enter(run, () => level.ring.Position = level.ring.Position with { X = 0 });
        run.RunTo(40);

        Assert.Equal(0, level.pendulumSuccessCount);
        Assert.DoesNotContain(run.Moments, moment => moment.Value == Sounds.Achieve1);
    }

    /// <summary>Counts passes as the ring's part does, a little apart; the tick of the last.</summary>
    private static long Passes(LabRun run, Set29 level, int count)
    {
        var last = 0L;
        for (var i = 0; i < count; i++)
        {
            last = run.Tick;
            Enter(run, () =>
            {
                level.pendulumSuccessCount++;
                level.onLevelComplete();
            });
            run.RunTo(run.Tick + 12);
        }

        return last;
    }

    private static LabRun Start(string name, out Set29 level)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<Set29>().Single();
        return run;
    }

    private static void Enter(LabRun run, Action action)
    {
        run.Scene.Enter();
        action();
    }
}
