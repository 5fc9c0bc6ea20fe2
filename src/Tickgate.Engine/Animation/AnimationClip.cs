namespace Tickgate.Engine.Animation;

public enum AnimatedProperty
{
    LocalPosition,
    LocalEuler,
    LocalScale,
}

/// <summary>Keys of one property of one object, found by its path of names below the animator's object ("" for that object).</summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, params (float Time, Vector3 Value)[] Keys)
{
    /// <summary>Eases in and out of each key, which suits limbs and bodies.</summary>
    public bool Smooth { get; init; } = true;

    public Vector3 Evaluate(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        if (time >= Keys[^1].Time)
            return Keys[^1].Value;
        var next = 1;
        while (Keys[next].Time < time)
            next++;
        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, Smooth ? t * t * (3 - 2 * t) : t);
    }
}

/// <summary>A timed event of a clip: a named message sent to the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Message);

public sealed record AnimationClip(string Name, float Length, IReadOnlyList<AnimationTrack> Tracks)
{
    public bool Loop { get; init; }
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
}
