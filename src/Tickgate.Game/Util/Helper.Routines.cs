namespace Tickgate.Game.Util;

/// <summary>Timed routines that move, scale, fade or count. The caller starts them on a behaviour of its choice.</summary>
public static partial class Helper
{
    public static IEnumerable<Wait> InvokeInSeconds(float delay, Action myAction) => DelayedAction(myAction, delay);

    /// <summary>Each action after its own wait, one after another; <paramref name="delays"/> needs an entry for each.</summary>
    public static IEnumerable<Wait> Schedule(IReadOnlyList<Action> myActions, IReadOnlyList<float> delays)
    {
        for (var i = 0; i < myActions.Count; i++)
        {
            yield return Wait.Seconds(delays[i]);
            myActions[i]();
        }
    }

    /// <summary>Glides an object's world position, then sets it exactly and runs the actions.</summary>
    public static IEnumerable<Wait> SmoothMove(SceneObject target, Vector3 fromPos, Vector3 toPos, float duration, IEnumerable<Action>? myActions = null) =>
        Over(target, duration, t => target.Position = Vector3.Lerp(fromPos, toPos, t), myActions);

    /// <summary>Glides a box's anchored position.</summary>
    public static IEnumerable<Wait> SmoothMove(Rect target, Vector3 fromPos, Vector3 toPos, float duration, IEnumerable<Action>? myActions = null) =>
        Over(target.Object, duration, t => target.AnchoredPosition = Vector3.Lerp(fromPos, toPos, t).AsVector2(), myActions);

    public static IEnumerable<Wait> SmoothScale(Rect target, Vector3 fromScale, Vector3 toScale, float duration, IEnumerable<Action>? myActions = null) =>
        Over(target.Object, duration, t => target.Object.LocalScale = Vector3.Lerp(fromScale, toScale, t), myActions);

    /// <summary>Fades the object's UI graphic, or else each colour of its mesh, from the colours it has at this call.</summary>
    public static IEnumerable<Wait> SmoothFade(SceneObject go, Rgba toColor, float duration, IEnumerable<Action>? myActions = null)
    {
        if (go.Find<Graphic>() is { } graphic)
        {
            var from = graphic.Colour;
            return Over(go, duration, t => graphic.Colour = from.Mix(toColor, t), myActions);
        }

        if (go.Find<MeshRenderer>() is { } mesh)
        {
            var from = mesh.Materials;
            return Over(go, duration, t => mesh.Materials = [.. from.Select(m => m with { Colour = m.Colour.Mix(toColor, t) })], myActions);
        }

        go.Scene.Log.Write("Image/Sprite Rendere not found! Fade won't work.");
        return Over(go, 0, _ => { }, myActions);
    }

    /// <summary>Counts a label from one number to another; the last number shows only at the end.</summary>
    public static IEnumerable<Wait> CountTo(Label text, int from, int to, float duration, string prefix = "", string postFix = "") =>
        Over(text.Object, duration, t => text.Text = prefix + (int)float.Lerp(from, to, t) + postFix, null, () => text.Text = prefix + to + postFix);

    /// <summary>
    /// Applies the fraction of <paramref name="duration"/> gone by, once a tick while the target lasts, then the end
    /// state (by default the fraction 1) and the actions.
    /// </summary>
    private static IEnumerable<Wait> Over(SceneObject target, float duration, Action<float> apply, IEnumerable<Action>? then, Action? finish = null)
    {
        var time = target.Scene.Time;
        for (var elapsed = 0f; elapsed < duration && Exists(target); elapsed += time.Delta)
        {
            apply(elapsed / duration);
            yield return Wait.NextTick;
        }

        if (Exists(target))
            (finish ?? (() => apply(1)))();
        foreach (var action in then ?? [])
            action();
    }

    private static bool Exists(SceneObject? target) => target is { IsAlive: true, IsDoomed: false };
}
