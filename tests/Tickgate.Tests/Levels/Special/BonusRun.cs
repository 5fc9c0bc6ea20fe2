using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special;

/// <summary>A bonus level played through the real shell, with its controller and what the player noticed at hand.</summary>
public class BonusRun<T> : IDisposable
    where T : Component
{
    private LevelTemplate template = null!;

    /// <summary>The game's template of that name, played as a bonus on the given level of the game.</summary>
    public BonusRun(string name, int level = 1) => Open(Catalog.Game.Find(name)!, level);

    /// <summary>For a run whose template is built by the test; it opens the run itself.</summary>
    protected BonusRun()
    {
    }

    public LabRun Run { get; private set; } = null!;
    public T Level { get; private set; } = null!;
    public int Hints => Run.Manager.tipCount;

    /// <summary>The recorded run of the game's template that this plays.</summary>
    public RecordedRun Recorded => RecordedRun.Of(template.Name);

    /// <summary>Plays on to a tick and taps there.</summary>
    public void TapAt(long tick)
    {
        Run.RunTo(tick);
        Run.Step(tap: true);
    }

    /// <summary>Plays on until a condition holds, for at most so many ticks; returns the tick at which it first held.</summary>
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

    /// <summary>The moments of a kind whose value starts so, in the order they came.</summary>
    public List<Moment> Heard(string kind, string value) =>
        [.. Run.Moments.Where(moment => moment.Kind == kind && moment.Value.StartsWith(value, StringComparison.Ordinal))];

    public void Dispose() => Run.Dispose();

    protected void Open(LevelTemplate template, int level = 1)
    {
        this.template = template;
        Run = new LabRun(template, special: true, level: level);
        Level = Run.Manager._level!.GetInChildren<T>().Single();
    }
}
