namespace Tickgate.Engine.Tweening;

/// <summary>Maps time to progress, both from 0 to 1.</summary>
public delegate float Easing(float time);

public static class Eases
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Easing OutSine = t => float.SinPi(t / 2);
    public static readonly Easing InOutSine = t => (1 - float.CosPi(t)) / 2;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Easing OutBack = t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    public static readonly Easing InOutElastic = t =>
    {
        if (t is <= 0 or >= 1)
            return t;
        var swing = MathF.Pow(2, -MathF.Abs(20 * t - 10)) * float.CosPi((20 * t - 10) / 2.25f) / 2;
        return t < 0.5f ? swing : 1 - swing;
    };
}
