using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.TwinDisk;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The tide toys played through the real shell: the two gates take turns, the third pass celebrates, the fourth ends
/// the level after the variant's pause, and a failure is counted once and put right a second later.
/// </summary>
public sealed class TwinDiskTests
{
    private const int Slack = 2;

    public static TheoryData<string, double, bool> Endings => new()
    {
        // The fifth toy ends through the pop-up path, half a second after its last pass; the first two also drop the
        // bob's collider at the end.
        { "Level12.1", 1.5, false },
        { "Level12.2", 1.5, false },
        { "Level12.3", 1.5, true },
        { "Level12.4", 1.5, true },
        { "Level12.5", 0.5, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_gates_take_turns_the_third_pass_celebrates_and_the_fourth_ends(string name, double pause, bool bobStillSolid)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level12>().Single();
        var tap = TwinDiskRuns.All.Single(recorded => recorded.Name == name).Win[0];
        var passes = new List<(long Tick, bool FirstOpen)>();
        while (!run.Moments.Any(IsCompleteScreen) && run.Tick < 20 * GameTime.TicksPerSecond)
        {
            var before = level.pendulumSuccessCount;
            run.Step(tap: run.Tick == tap);
            if (level.pendulumSuccessCount > before)
                passes.Add((run.Tick - 1, level.passCollider.Active));
        }

        Assert.Equal(0, level.failCount);
        Assert.Equal([false, true, false, true], passes.Take(4).Select(pass => pass.FirstOpen));
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, run.Moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        var celebrated = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(celebrated - passes[2].Tick, -Slack, Slack);
        var screen = run.Moments.First(IsCompleteScreen).Tick;
        Assert.InRange(screen - passes[3].Tick - (long)(pause * GameTime.TicksPerSecond), -Slack, Slack);
        Assert.Equal(bobStillSolid, level.Pendulum.Children[0].Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData("Level12.1")]
    [InlineData("Level12.4")]
    public void A_failure_is_counted_once_and_the_buoy_rests_a_second_later_while_the_tables_turn_on(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level12>().Single();
        var rest = level.Pendulum.Rotation;
        var tap = TwinDiskRuns.All.Single(recorded => recorded.Name == name).Lose[0];
        while (!level.failed && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);
        var hit = run.Tick;
        var disk = level.Disk!.Rotation;

        run.RunTo(hit + GameTime.TicksPerSecond - Slack);
        Assert.False(level.TakesTap);
        run.RunTo(hit + GameTime.TicksPerSecond + Slack);

        Assert.True(level.TakesTap);
        Assert.Equal(1, level.failCount);
        Assert.Equal(0, level.pendulumSuccessCount);
        Assert.True(MathF.Abs(Quaternion.Dot(rest, level.Pendulum.Rotation)) > 0.9999f, "the buoy is back at rest");
        Assert.True(MathF.Abs(Quaternion.Dot(disk, level.Disk.Rotation)) < 0.9999f, "the table turns on through the retry");
        Assert.Single(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    private static bool IsCompleteScreen(Moment moment) => moment is { Kind: "screen", Value: "level-complete" };
}
