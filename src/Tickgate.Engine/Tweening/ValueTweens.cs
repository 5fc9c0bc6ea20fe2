namespace Tickgate.Engine.Tweening;

/// <summary>Tweens of colours, of any value and of nothing at all.</summary>
public static class ValueTweens
{
    /// <summary>A tween that changes nothing, for its callbacks.</summary>
    public static Tween Timer(this SceneObject owner, float seconds) => new ValueTween(owner, seconds, static () => static _ => { });

    public static Tween TweenValue(this SceneObject owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween(owner, seconds, () =>
        {
            var from = read();
            return progress => write(float.Lerp(from, to, (float)progress));
        });

    public static Tween Recolour(this MeshRenderer renderer, Rgba to, float seconds, int slot = 0) => new ValueTween(renderer.Object, seconds, () =>
    {
        var from = renderer.Materials[slot].Colour;
        return progress => renderer.Materials[slot] = renderer.Materials[slot] with { Colour = from.Mix(to, (float)progress) };
    });
}
