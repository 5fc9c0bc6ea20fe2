/*
 * Builds icon pictures from shapes laid out in fractions of a square, with x to the right and y
 * down, so 0.5 is the middle. Reading a property or calling Face paints nothing: it wraps a
 * drawing callback in a Picture through Paint, and the pixels come into being when that callback
 * is invoked. Inside a callback the calls are chained on one canvas and their order matters, as a
 * Cut has to follow the fills it bites into.
 */
using static Tickgate.Game.Art.Icons.Sdf;

namespace Tickgate.Game.Art.Icons;

/// <summary>The game's icons, painted white on clear so that an image's colour tints them.</summary>
public static class Icon
{
    /// <summary>
    /// Serves as the picture's width and height and as the canvas size, which must agree. The
    /// shapes are fractions, so they need no change with it.
    /// </summary>
    private const int Size = 128;

    public static Picture Gear => Paint("gear", canvas =>
    {
        var centre = new Vector2(0.5f);
        var teeth = Enumerable.Range(0, 8).Select(i =>
        {
            // Eight teeth stand 45 degrees apart; i = 2 gives a quarter turn.
            var turn = MathF.Tau * i / 8;
            var direction = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            // A tooth starts at 0.2, inside the 0.3 disc, so no gap shows at its root.
            return Line(centre + direction * 0.2f, centre + direction * 0.38f, 0.13f);
        });
        // The hole is taken from the finished union, so neither disc nor teeth can fill it.
        canvas.Fill(Minus(Union([Circle(centre, 0.3f), .. teeth]), Circle(centre, 0.13f)), Rgba.White);
    });

    public static Picture Bulb => Paint("bulb", canvas => canvas
        .Fill(Circle(new(0.5f, 0.4f), 0.27f), Rgba.White)
        .Fill(Polygon(new(0.33f, 0.52f), new(0.67f, 0.52f), new(0.6f, 0.72f), new(0.4f, 0.72f)), Rgba.White)
        .Fill(Box(new(0.5f, 0.8f), new(0.11f, 0.05f), 0.03f), Rgba.White)
        .Fill(Box(new(0.5f, 0.9f), new(0.07f, 0.03f), 0.02f), Rgba.White)
        .Cut(Path(0.035f, new(0.42f, 0.5f), new(0.46f, 0.38f), new(0.5f, 0.46f), new(0.54f, 0.38f), new(0.58f, 0.5f))));

    /// <summary>A triangle pointing down.</summary>
    public static Picture Arrow => Paint("arrow", canvas =>
        canvas.Fill(Grown(Polygon(new(0.2f, 0.25f), new(0.8f, 0.25f), new(0.5f, 0.78f)), 0.04f), Rgba.White));

    public static Picture Play => Paint("play", canvas =>
        canvas.Fill(Grown(Polygon(new(0.3f, 0.2f), new(0.3f, 0.8f), new(0.8f, 0.5f)), 0.04f), Rgba.White));

    public static Picture Skip => Paint("skip", canvas => canvas
        .Fill(Grown(Polygon(new(0.14f, 0.24f), new(0.14f, 0.76f), new(0.5f, 0.5f)), 0.03f), Rgba.White)
        .Fill(Grown(Polygon(new(0.5f, 0.24f), new(0.5f, 0.76f), new(0.86f, 0.5f)), 0.03f), Rgba.White));

    /// <summary>
    /// The lens's tip at 0.7 lies within the body, whose right edge is 0.42 + 0.3 = 0.72, so the
    /// two join.
    /// </summary>
    public static Picture Video => Paint("video", canvas => canvas
        .Fill(Box(new(0.42f, 0.5f), new(0.3f, 0.22f), 0.07f), Rgba.White)
        .Fill(Grown(Polygon(new(0.7f, 0.5f), new(0.9f, 0.32f), new(0.9f, 0.68f)), 0.03f), Rgba.White)
        .Cut(Grown(Polygon(new(0.34f, 0.38f), new(0.34f, 0.62f), new(0.52f, 0.5f)), 0.01f)));

    public static Picture Check => Paint("check", canvas =>
        canvas.Fill(Path(0.13f, new(0.22f, 0.52f), new(0.42f, 0.72f), new(0.8f, 0.3f)), Rgba.White));

    public static Picture Close => Paint("close", canvas => canvas
        .Fill(Line(new(0.25f, 0.25f), new(0.75f, 0.75f), 0.12f), Rgba.White)
        .Fill(Line(new(0.75f, 0.25f), new(0.25f, 0.75f), 0.12f), Rgba.White));

    public static Picture Star => Paint("star", canvas =>
    {
        var centre = new Vector2(0.5f, 0.53f);
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // The quarter turn back puts point 0 at the top, since y runs down: 0.53 - 0.42 =
            // 0.11.
            var turn = MathF.Tau * i / 10 - MathF.PI / 2;
            // Even points are the tips, odd ones the notches between them.
            var radius = i % 2 == 0 ? 0.42f : 0.18f;
            return centre + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
        }).ToArray();

        // A star is not convex: it is the union of five kites from the centre.
        var kites = Enumerable.Range(0, 5).Select(i => Polygon(centre, points[(2 * i + 9) % 10], points[2 * i], points[2 * i + 1]));
        // Kite 0 takes points 9, 0 and 1, and kite 4 takes 7, 8 and 9; the remainder keeps the
        // first from reaching before the array.
        canvas.Fill(Grown(Union([.. kites]), 0.02f), Rgba.White);
    });

    /// <summary>A pointing hand, for the tap hint.</summary>
    public static Picture Hand => Paint("hand", canvas => canvas
        .Fill(Line(new(0.42f, 0.18f), new(0.42f, 0.58f), 0.14f), Rgba.White)
        .Fill(Box(new(0.52f, 0.7f), new(0.2f, 0.17f), 0.1f), Rgba.White)
        .Fill(Line(new(0.56f, 0.5f), new(0.56f, 0.6f), 0.12f), Rgba.White)
        .Fill(Line(new(0.67f, 0.52f), new(0.67f, 0.62f), 0.11f), Rgba.White));

    /// <summary>
    /// The sound waves are rings with their left halves removed: the box ends at 0.35 + 0.17 =
    /// 0.52, the rings' own centre.
    /// </summary>
    public static Picture Speaker => Paint("speaker", canvas => canvas
        .Fill(Box(new(0.27f, 0.5f), new(0.09f, 0.12f), 0.02f), Rgba.White)
        .Fill(Polygon(new(0.3f, 0.38f), new(0.52f, 0.2f), new(0.52f, 0.8f), new(0.3f, 0.62f)), Rgba.White)
        .Fill(Minus(Ring(new(0.52f, 0.5f), 0.17f, 0.07f), Box(new(0.35f, 0.5f), new(0.17f, 0.5f))), Rgba.White)
        .Fill(Minus(Ring(new(0.52f, 0.5f), 0.3f, 0.07f), Box(new(0.35f, 0.5f), new(0.17f, 0.5f))), Rgba.White));

    public static Picture Buzz => Paint("buzz", canvas => canvas
        .Fill(Minus(Box(new(0.5f, 0.5f), new(0.16f, 0.3f), 0.06f), Box(new(0.5f, 0.47f), new(0.1f, 0.2f), 0.02f)), Rgba.White)
        .Fill(Path(0.05f, new(0.2f, 0.35f), new(0.14f, 0.42f), new(0.2f, 0.5f), new(0.14f, 0.58f), new(0.2f, 0.65f)), Rgba.White)
        .Fill(Path(0.05f, new(0.8f, 0.35f), new(0.86f, 0.42f), new(0.8f, 0.5f), new(0.86f, 0.58f), new(0.8f, 0.65f)), Rgba.White));

    /// <summary>
    /// The ribbon is cut last, through lid and body together: it runs from 0.32, the lid's top, to
    /// 0.92, past the body's foot at 0.87.
    /// </summary>
    public static Picture Gift => Paint("gift", canvas => canvas
        .Fill(Box(new(0.5f, 0.65f), new(0.3f, 0.22f), 0.04f), Rgba.White)
        .Fill(Box(new(0.5f, 0.4f), new(0.36f, 0.08f), 0.04f), Rgba.White)
        .Fill(Ring(new(0.38f, 0.24f), 0.08f, 0.06f), Rgba.White)
        .Fill(Ring(new(0.62f, 0.24f), 0.08f, 0.06f), Rgba.White)
        .Cut(Box(new(0.5f, 0.62f), new(0.04f, 0.3f))));

    /// <summary>A round face; <paramref name="mood"/> from -1 (sad) to 1 (beaming).</summary>
    public static Picture Face(string name, Rgba skin, float mood) => Paint("face." + name, canvas =>
    {
        // Zero counts as a smile.
        var smile = mood >= 0;
        // The mouth is a ring with a box removed. For a smile the box hides everything from 0.15
        // to 0.55, leaving the lower arc; otherwise it hides 0.8 to 1.2, leaving the upper arc as
        // a frown.
        canvas.Fill(Circle(new(0.5f), 0.46f), skin)
            .Fill(Circle(new(0.35f, 0.4f), 0.06f), UiColoursInk)
            .Fill(Circle(new(0.65f, 0.4f), 0.06f), UiColoursInk)
            .Fill(Minus(Ring(new(0.5f, smile ? 0.52f : 0.85f), 0.22f, 0.06f), Box(new(0.5f, smile ? 0.35f : 1), new(0.5f, 0.2f))), UiColoursInk);
    });

    private static Rgba UiColoursInk => Ui.UiColours.Ink;

    /// <summary>
    /// Pictures compare by key alone, so a name must stand for one drawing. Face's skin and mood
    /// are not part of the key: faces that differ in either need different names.
    /// </summary>
    private static Picture Paint(string name, Action<IconCanvas> paint) => new("icon." + name, Size, Size, () =>
    {
        var canvas = new IconCanvas(Size);
        paint(canvas);
        return canvas.Pixels;
    });
}
