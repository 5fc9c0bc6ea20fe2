using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Football;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special.Football;

/// <summary>
/// The football toy with its sticks left bare, so that every kick scores, or with a block across the lane, so that
/// every kick is stopped; played as a bonus level through the real shell.
/// </summary>
public sealed class PitchFixture : IDisposable
{
    public PitchFixture(bool blocked = false)
    {
        Run = new LabRun(new LevelTemplate("Pitch", () =>
        {
            var root = new SceneObject("Pitch");
            var toy = new FootballToy(root, Palettes.Pitch);
            if (blocked)
                root.Block(toy.Palette, new(1.2f, 0.6f, 0.3f), new(0, 0.3f, 0), tag: Tags.Animy);
            toy.Play([.. Enumerable.Range(1, 4).Select(i => root.Child("Stick" + i))], duration: 2, throwSpeed: 9);
        }), special: true);
        Level = Run.Manager._level!.GetInChildren<Manager>().Single();
    }

    public LabRun Run { get; }
    public Manager Level { get; }

    public int Hints => Run.Manager.tipCount;

    /// <summary>Plays on to a tick and kicks there; returns the ball it kicked.</summary>
    public SceneObject KickAt(long tick)
    {
        Run.RunTo(tick);
        Run.Step(tap: true);
        return Level.CurrentBall!;
    }

    public IEnumerable<Moment> Heard(string kind, string value) => Run.Moments.Where(moment => moment.Kind == kind && moment.Value.StartsWith(value, StringComparison.Ordinal));

    public void Dispose() => Run.Dispose();
}
