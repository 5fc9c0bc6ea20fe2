namespace Tickgate.Engine.Tweening;

/// <summary>Plays a scene's tweens in the order in which they were made, so the latest writes last.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => Playing().Length;

    public void Kill(SceneObject target)
    {
        foreach (var tween in Playing().Where(tween => tween.Target == target))
            tween.Kill();
    }

    /// <summary>Kills every tween but the protected ones and those of one target.</summary>
    /// <param name="complete">Tweens that have an end jump to it first.</param>
    /// <param name="except">The target whose tweens play on.</param>
    public void KillAll(bool complete = false, SceneObject? except = null)
    {
        foreach (var tween in Playing().Where(tween => !tween.IsProtected && tween.Target != except))
        {
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Advance(double ticks)
    {
        // A tween made by a callback follows on from the one that has just ended, so it waits for the next tick.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { Parent: null, IsPlaying: true } tween)
                tween.Advance(ticks);
        }

        DropFinished();
    }

    internal void DropFinished() => tweens.RemoveAll(static tween => tween.Parent is not null || !tween.IsPlaying);

    /// <summary>The top-level tweens that are playing now, in the order in which they were made.</summary>
    public Tween[] Playing() => [.. tweens.Where(tween => tween is { Parent: null, IsPlaying: true })];
}
