namespace Tickgate.Engine.Tweening;

/// <summary>A tween of one value. Like every tween, it eases <see cref="Eases.OutQuad"/> until told otherwise.</summary>
/// <param name="target">The object whose life the tween shares.</param>
/// <param name="seconds">The length of one cycle.</param>
/// <param name="begin">Reads the start value, and returns what writes the value for a progress: 0 at the start, 1 at the end, more in incremental loops.</param>
/// <param name="moves">Whether the value is the target's pose: its position, rotation or scale.</param>
public sealed class ValueTween(SceneObject target, float seconds, Func<Action<double>> begin, bool moves = false) : Tween(target, OutQuad)
{
    /// <summary>Whether the tween writes its target's pose.</summary>
    public bool Moves => moves;

    private Action<double>? write;

    private protected override double CycleTicks { get; } = GameTime.ToTicks(seconds);

    private protected override void OnBegin() => write = begin();

    private protected override void Render(double time, int increments, int laps) =>
        write!(increments + laps + (double)Easing(CycleTicks > 0 ? (float)(time / CycleTicks) : 1));

    private protected override void Rewind(bool jump)
    {
        if (!jump)
            return;
        write!(Easing(0));
        Target.MarkJump();
    }
}
