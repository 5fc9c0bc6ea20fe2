/*
 * Builds tweens for UI elements. Colour, alpha and fill are tweened through a getter and a setter
 * on the element's object, while anchored moves are plain local moves of the rect's object.
 */
namespace Tickgate.Engine.Tweening;

/// <summary>Tweens of the UI: colour, fades, fills and anchored positions.</summary>
public static class CanvasTweens
{
    public static Tween Recolour(this Graphic graphic, Rgba to, float seconds) =>
        new ValueTween(graphic.Object, seconds, () =>
        {
            // Read inside the factory, so the start is the colour when the tween calls it, not
            // when Recolour is called.
            var from = graphic.Colour;
            return progress => graphic.Colour = from.Mix(to, (float)progress);
        });

    /// <summary>
    /// Only A is replaced, on the colour as it stands at each step, so changes made meanwhile to
    /// the other channels survive.
    /// </summary>
    public static Tween Fade(this Graphic graphic, float alpha, float seconds) =>
        graphic.Object.TweenValue(() => graphic.Colour.A, value => graphic.Colour = graphic.Colour with { A = value }, alpha, seconds);

    public static Tween Fade(this CanvasGroup group, float alpha, float seconds) =>
        group.Object.TweenValue(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        image.Object.TweenValue(() => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>
    /// The 0 only fills the vector; LocalZ is not among the axes.
    /// </summary>
    public static Tween MoveAnchored(this Rect rect, Vector2 to, float seconds) =>
        MoveTweens.Slide(rect.Object, DrivenAxes.LocalX | DrivenAxes.LocalY, new(to, 0), seconds);

    public static Tween MoveAnchoredX(this Rect rect, float to, float seconds) => rect.Object.MoveLocalX(to, seconds);

    public static Tween MoveAnchoredY(this Rect rect, float to, float seconds) => rect.Object.MoveLocalY(to, seconds);
}
