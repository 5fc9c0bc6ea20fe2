using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>One of the toys played as a bonus level through the real shell, with a look at its controller and its parts.</summary>
public sealed class ToyRun<T> : IDisposable where T : Component
{
    public ToyRun(string name)
    {
        Run = new LabRun(Catalog.Game.Find(name)!, special: true);
        Level = Run.Manager._level!.GetInChildren<T>().Single();
    }

    public LabRun Run { get; }
    public T Level { get; }

    public long Tick => Run.Tick;

    public int Hints => Run.Manager.tipCount;

    public SceneObject Part(string name) => Run.Manager._level!.Tree().First(node => node.Name == name);

    /// <summary>A solid hazard block in the level, at a place in the level's own frame.</summary>
    public void Block(Vector3 at, Vector3 size)
    {
        var block = new SceneObject("Block", Level.Object) { Tag = Tags.Enemy, LocalPosition = at };
        block.Add(new Collider(Shape.Box(size)));
    }

    public void TapAt(long tick)
    {
        Run.RunTo(tick);
        Run.Step(tap: true);
    }

    /// <summary>The ticks at which the player heard or saw something of a kind, its value starting so.</summary>
    public long[] Heard(string kind, string value) =>
        [.. Run.Moments.Where(moment => moment.Kind == kind && moment.Value.StartsWith(value, StringComparison.Ordinal)).Select(moment => moment.Tick)];

    public void Dispose() => Run.Dispose();
}
