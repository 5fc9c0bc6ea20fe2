namespace Tickgate.Tests.Sturdiness;

/// <summary>What a game holds at one moment: objects in its trees, tweens playing, bodies, colliders, event handlers.</summary>
public sealed record GameCounts(int Objects, int Tweens, int Bodies, int Colliders, int Handlers)
{
    /// <param name="shell">Objects whose tweens are the shell's own, which its state may keep going: none are counted.</param>
    public static GameCounts Of(Scene scene, IReadOnlySet<SceneObject>? shell = null) => new(
        scene.Root.Tree().Count() + (scene.Canvas.Root.Parent ?? scene.Canvas.Root).Tree().Count(),
        scene.Tweens.Playing().Count(tween => shell is null || !Within(tween.Target, shell)),
        scene.Physics.BodyCount,
        scene.Physics.ColliderCount,
        scene.Events.HandlerCount);

    /// <summary>Whether nothing here is more than in the other.</summary>
    public bool NoneAbove(GameCounts other) =>
        Objects <= other.Objects && Tweens <= other.Tweens && Bodies <= other.Bodies && Colliders <= other.Colliders && Handlers <= other.Handlers;

    private static bool Within(SceneObject target, IReadOnlySet<SceneObject> shell)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (shell.Contains(node))
                return true;
        }

        return false;
    }
}
