using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// A toy whose pendulum swings through a pair of gates, played through the real shell on its recorded taps: the passes
/// as they come, with whether the first gate stood open at each, the fanfare they earn, and the retry after a failure.
/// </summary>
internal sealed class GateToyRun<TLevel> : IDisposable
    where TLevel : CounterLevel
{
    /// <summary>How many ticks a sound, a screen or a retry may stand off from when it is due.</summary>
    public const int Slack = 2;

    private readonly Func<TLevel, int> passCount;
    private readonly Func<TLevel, bool> firstOpen;
    private readonly RecordedRun recorded;

    /// <param name="passCount">The level's passes in this attempt.</param>
    /// <param name="firstOpen">Whether the level's first gate is the open one.</param>
    public GateToyRun(string name, Func<TLevel, int> passCount, Func<TLevel, bool> firstOpen)
    {
        Run = new LabRun(Catalog.Game.Find(name)!, special: false);
        Level = Run.Manager._level!.GetInChildren<TLevel>().Single();
        recorded = RecordedRun.Of(name);
        this.passCount = passCount;
        this.firstOpen = firstOpen;
    }

    public LabRun Run { get; }
    public TLevel Level { get; }

    /// <summary>Plays the winning tap until the level-complete screen, 20 s at most, with no failure on the way.</summary>
    /// <returns>The tick of each pass, and whether the first gate was the open one just after it.</returns>
    public List<(long Tick, bool FirstOpen)> PlayToEnd()
    {
        var passes = new List<(long Tick, bool FirstOpen)>();
        while (!Run.Moments.Any(IsCompleteScreen) && Run.Tick < 20 * GameTime.TicksPerSecond)
        {
            var before = passCount(Level);
            Run.Step(tap: Run.Tick == recorded.Win[0]);
            if (passCount(Level) > before)
                passes.Add((Run.Tick - 1, firstOpen(Level)));
        }

        Assert.Equal(0, Level.failCount);
        return passes;
    }

    /// <summary>
    /// The three chimes and the completion sound, in that order; the completion sound at pass
    /// <paramref name="celebrating"/> (from 0), and the screen <paramref name="pause"/> seconds after the fourth pass.
    /// </summary>
    public void AssertFanfare(List<(long Tick, bool FirstOpen)> passes, int celebrating, double pause)
    {
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, Run.Moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        var celebrated = Run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(celebrated - passes[celebrating].Tick, -Slack, Slack);
        var screen = Run.Moments.First(IsCompleteScreen).Tick;
        Assert.InRange(screen - passes[3].Tick - (long)(pause * GameTime.TicksPerSecond), -Slack, Slack);
    }

    /// <summary>Plays the losing tap until the level fails, 10 s at most.</summary>
    /// <returns>The tick of the failure.</returns>
    public long PlayToFailure()
    {
        while (!Level.failed && Run.Tick < 10 * GameTime.TicksPerSecond)
            Run.Step(tap: Run.Tick == recorded.Lose[0]);
        return Run.Tick;
    }

    /// <summary>
    /// Runs on through the retry: no tap is taken until a second after the failure at <paramref name="hit"/>, and then the
    /// level takes one with the failure counted once and the passes cleared.
    /// </summary>
    public void AssertRetriedASecondAfter(long hit)
    {
        Run.RunTo(hit + GameTime.TicksPerSecond - Slack);
        Assert.False(Level.TakesTap);
        Run.RunTo(hit + GameTime.TicksPerSecond + Slack);

        Assert.True(Level.TakesTap);
        Assert.Equal(1, Level.failCount);
        Assert.Equal(0, passCount(Level));
    }

    public void Dispose() => Run.Dispose();

    private static bool IsCompleteScreen(Moment moment) => moment is { Kind: "screen", Value: "level-complete" };
}
