/*
 * Finds the two keys around a time and joins them with a cubic Hermite curve, holding the end
 * values outside; keys must be in rising order of time.
 */
namespace Tickgate.Engine.Curves;

/// <summary>A smooth function through keys that never overshoots them. Pass <see cref="Evaluate"/> to use it as an ease.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time < time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var u = 1 - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) + span * t * u * (u * SlopeAt(i) - t * SlopeAt(i + 1));
    }

    private float Secant(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    private float SlopeAt(int i)
    {
        var (before, after) = (Secant(Math.Max(0, i - 1)), Secant(Math.Min(keys.Length - 2, i)));
        // The harmonic mean leans to the flatter side, so slopes 1 and 3 give 1.5; at a peak, dip
        // or flat stretch the slope is 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
