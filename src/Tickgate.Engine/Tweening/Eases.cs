namespace Tickgate.Engine.Tweening;

/// <summary>Maps time to progress, both from 0 to 1.</summary>
public delegate float Easing(float time);

/// <summary>The named eases. Each "Out" is its "In" played backwards, and each "InOut" joins the two at half time.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;

    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Easing OutSine = t => float.SinPi(t / 2);
    public static readonly Easing InOutSine = t => (1 - float.CosPi(t)) / 2;

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);

    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InOutCubic = InOut(InCubic);

    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);
    public static readonly Easing InOutQuart = InOut(InQuart);

    // The exponential never quite reaches 0 on its own, so the ends are pinned.
    public static readonly Easing InExpo = t => t <= 0 ? 0 : t >= 1 ? 1 : MathF.Pow(2, 10 * (t - 1));
    public static readonly Easing OutExpo = Out(InExpo);
    public static readonly Easing InOutExpo = InOut(InExpo);

    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing InOutBack = InOut(InBack);

    public static readonly Easing InElastic = t =>
        t is <= 0 or >= 1 ? t : -MathF.Pow(2, 10 * (t - 1)) * float.SinPi((t - 1.075f) / 0.15f);

    public static readonly Easing OutElastic = Out(InElastic);

    // Its swings are longer than the halves of the others would give, so that the middle does not buzz.
    public static readonly Easing InOutElastic = t =>
    {
        if (t is <= 0 or >= 1)
            return t;
        var swing = MathF.Pow(2, -MathF.Abs(20 * t - 10)) * float.CosPi((20 * t - 10) / 2.25f) / 2;
        return t < 0.5f ? swing : 1 - swing;
    };

    public static readonly Easing OutBounce = t =>
    {
        const float Reach = 7.5625f;
        const float Span = 2.75f;
        return t switch
        {
            < 1 / Span => Reach * t * t,
            < 2 / Span => Reach * (t -= 1.5f / Span) * t + 0.75f,
            < 2.5f / Span => Reach * (t -= 2.25f / Span) * t + 0.9375f,
            _ => Reach * (t -= 2.625f / Span) * t + 0.984375f,
        };
    };

    public static readonly Easing InBounce = Out(OutBounce);
    public static readonly Easing InOutBounce = InOut(InBounce);

    /// <summary>The ease that plays another backwards: fast at the start where the other is slow.</summary>
    public static Easing Out(Easing ease) => t => 1 - ease(1 - t);

    /// <summary>The first half of an ease and then the second half of its reverse.</summary>
    public static Easing InOut(Easing ease) => t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;
}
