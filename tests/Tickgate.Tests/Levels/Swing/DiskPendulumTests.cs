/*
 * Plays the Level4 toys from one fixed tap each and checks when passes, sounds, screens and the
 * retry come. The theory data pairs each level with a tap expected to give a clean attempt or a
 * hit. Both tests step tick by tick, because the passes and the hit are found by watching the
 * level's fields change, and then compare those ticks with the recorded moments, give or take
 * Slack.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.DiskPendulum;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The disk-pendulum toys played through the real shell: a clean attempt celebrates at the third pass and ends at the
/// fourth, after the variant's pause; a failed one is put back to rest 1.1 s after the hit, counted once.
/// </summary>
public sealed class DiskPendulumTests
{
    private const int Slack = 2;

    public static TheoryData<string, long, double> CleanAttempts => new()
    {
        // The screen follows the fourth pass by 1.5 s, and by 0.5 s on the fifth toy, whose ending is the pop-up path.
        { "Level4.1", 97, 1.5 },
        { "Level4.2", 67, 1.5 },
        { "Level4.3", 49, 1.5 },
        { "Level4.4", 73, 1.5 },
        { "Level4.5", 92, 0.5 },
    };

    public static TheoryData<string, long> FailedAttempts => new()
    {
        { "Level4.1", 9 },
        { "Level4.3", 12 },
        { "Level4.4", 11 },
    };

    [Theory]
    [MemberData(nameof(CleanAttempts))]
    public void The_third_pass_celebrates_and_the_fourth_ends(string name, long tap, double pause)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level4>().Single();
        var passes = new List<long>();
        while (!run.Moments.Any(IsCompleteScreen) && run.Tick < 20 * GameTime.TicksPerSecond)
        {
            // A step moves Tick on by one, so a count that rises in the step played at tick 200 is
            // seen when Tick is 201, and the pass is noted as 200.
            var before = level.pendulumSuccessCount;
            run.Step(tap: run.Tick == tap);
            if (level.pendulumSuccessCount > before)
                passes.Add(run.Tick - 1);
        }

        Assert.Equal(0, level.failCount);
        // Checked before passes[2] and passes[3] are read, so a short attempt fails here and not
        // with an index error.
        Assert.True(passes.Count >= 4);
        var fanfare = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(fanfare - passes[2], -Slack, Slack);
        var screen = run.Moments.First(IsCompleteScreen).Tick;
        // The pause becomes ticks: 1.5 s is 90 and 0.5 s is 30, each allowed two ticks either way.
        Assert.InRange(screen - passes[3] - (long)(pause * GameTime.TicksPerSecond), -Slack, Slack);
        Assert.True(level.levelCompleteInitialized);
    }

    [Theory]
    [MemberData(nameof(FailedAttempts))]
    public void A_failure_is_counted_once_and_rests_the_pendulum_a_moment_later(string name, long tap)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level4>().Single();
        // Read before the tap, as the pose the retry must restore.
        var rest = level.Pendulum.LocalRotation;
        while (!level.failed && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);
        var hit = run.Tick;
        var disk = level.Disk.LocalRotation;

        // 1.1 s is 66 ticks, so the tap must still be closed 64 ticks after the hit and open again
        // by 68. The two checks together pin the moment of the retry.
        run.RunTo(hit + (long)(1.1 * GameTime.TicksPerSecond) - Slack);
        Assert.False(level.TakesTap);
        run.RunTo(hit + (long)(1.1 * GameTime.TicksPerSecond) + Slack);

        Assert.True(level.TakesTap);
        Assert.Equal(1, level.failCount);
        Assert.Equal(0, level.pendulumSuccessCount);
        Assert.False(level.failed);
        // The absolute dot product is 1 for equal rotations, and 0.9999 allows about 1.6 degrees
        // between them. The disk is held to the opposite side of the same limit, so it must have
        // turned further than that.
        Assert.True(MathF.Abs(Quaternion.Dot(rest, level.Pendulum.LocalRotation)) > 0.9999f, "the pendulum is back at rest");
        Assert.True(MathF.Abs(Quaternion.Dot(disk, level.Disk.LocalRotation)) < 0.9999f, "the disk turns on through the retry");
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
    }

    private static bool IsCompleteScreen(Moment moment) => moment is { Kind: "screen", Value: "level-complete" };
}
