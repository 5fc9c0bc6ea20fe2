using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special.Food;

/// <summary>One of the kitchen's bonus levels played through the real shell, with what the player noticed at hand.</summary>
public sealed class KitchenRun<T> : IDisposable where T : Component
{
    public KitchenRun(string name)
    {
        Run = new LabRun(Catalog.Game.Find(name)!, special: true);
        Level = Run.Manager._level!.GetInChildren<T>().Single();
    }

    public LabRun Run { get; }
    public T Level { get; }
    public int Hints => Run.Manager.tipCount;

    public void TapAt(long tick)
    {
        Run.RunTo(tick);
        Run.Step(tap: true);
    }

    /// <summary>Plays on until the condition holds, for at most a number of ticks; returns the tick it first held at.</summary>
    public long Until(Func<bool> condition, long within = 600)
    {
        var end = Run.Tick + within;
        while (!condition())
        {
            Assert.True(Run.Tick < end, "it never came");
            Run.Step();
        }

        return Run.Tick;
    }

    public List<Moment> Heard(string kind, string value) =>
        [.. Run.Moments.Where(moment => moment.Kind == kind && moment.Value.StartsWith(value, StringComparison.Ordinal))];

    public void Dispose() => Run.Dispose();
}
