using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.WheelPendulum;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The slate toys played through the real shell: three passes chime, the fourth celebrates and ends at once, and
/// a failure is counted once and put right a second later.
/// </summary>
public sealed class WheelPendulumTests
{
    private const int Slack = 2;

    public static TheoryData<string, double, bool> Endings => new()
    {
        // The first toy ends through the pop-up path and keeps its one gate open; the wheel and the fence stop
        // being solid half a second after the end.
        { "Level5.1", 0.5, false },
        { "Level5.2", 1.5, true },
        { "Level5.3", 1.5, true },
        { "Level5.4", 1.5, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_fourth_pass_celebrates_and_ends_at_once(string name, double pause, bool diskStillSolid)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level5>().Single();
        var tap = WheelPendulumRuns.All.Single(recorded => recorded.Name == name).Win[0];
        var passes = new List<(long Tick, bool FirstOpen)>();
        while (!run.Moments.Any(IsCompleteScreen) && run.Tick < 20 * GameTime.TicksPerSecond)
        {
            var before = level.pendulumSuccessCount;
            run.Step(tap: run.Tick == tap);
            if (level.pendulumSuccessCount > before)
                passes.Add((run.Tick - 1, level.passCollider.Active));
        }

        Assert.Equal(0, level.failCount);
        bool[] gates = level.subLevel == 1 ? [true, true, true, true] : [false, true, false, true];
        Assert.Equal(gates, passes.Take(4).Select(pass => pass.FirstOpen));
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, run.Moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        var celebrated = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(celebrated - passes[3].Tick, -Slack, Slack);
        var screen = run.Moments.First(IsCompleteScreen).Tick;
        Assert.InRange(screen - passes[3].Tick - (long)(pause * GameTime.TicksPerSecond), -Slack, Slack);
        Assert.Equal(diskStillSolid, level.Disk.Get<Collider>().Enabled);
    }

    [Theory]
    [InlineData("Level5.1")]
    [InlineData("Level5.4")]
    [InlineData("Level5.5")]
    public void A_failure_is_counted_once_and_the_bell_rests_a_second_later(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level5>().Single();

        // The fifth variant swings its second bell, and that is the one the retry puts back.
        var bell = name == "Level5.5" ? level.Pendulum2! : level.Pendulum;
        var rest = bell.LocalRotation;
        var tap = WheelPendulumRuns.All.Single(recorded => recorded.Name == name).Lose[0];
        while (!level.failed && run.Tick < 10 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);
        var hit = run.Tick;

        run.RunTo(hit + GameTime.TicksPerSecond - Slack);
        Assert.False(level.TakesTap);
        run.RunTo(hit + GameTime.TicksPerSecond + Slack);

        Assert.True(level.TakesTap);
        Assert.Equal(1, level.failCount);
        Assert.Equal(0, level.pendulumSuccessCount);
        Assert.True(MathF.Abs(Quaternion.Dot(rest, bell.LocalRotation)) > 0.9999f, "the bell is back at rest");
        Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
    }

    private static bool IsCompleteScreen(Moment moment) => moment is { Kind: "screen", Value: "level-complete" };
}
