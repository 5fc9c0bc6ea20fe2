/*
 * Builds closures that take a point and return how far it lies from a shape's edge: negative
 * inside, 0 on the edge, positive outside. Combinators wrap other closures: the smaller distance
 * joins shapes, and negating a hole turns it inside out. IconCanvas calls the result once per
 * pixel, with lengths as fractions of the canvas.
 */
namespace Tickgate.Game.Art.Icons;

/// <summary>Signed distances of simple shapes, and ways to combine them.</summary>
public static class Sdf
{
    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    public static Func<Vector2, float> Ring(Vector2 centre, float radius, float width) => p => MathF.Abs(Vector2.Distance(p, centre) - radius) - width / 2;

    public static Func<Vector2, float> Box(Vector2 centre, Vector2 half, float round = 0) => p =>
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(round);
        // Outside, the first term measures to the nearest side or corner; inside it is 0 and the
        // second gives the depth. With half (0.3, 0.2) and no rounding, the centre gives -0.2.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
    };

    /// <summary>A stroke with round ends.</summary>
    public static Func<Vector2, float> Line(Vector2 from, Vector2 to, float width) => p =>
    {
        var along = to - from;
        // Clamping to the segment makes the round ends; the two points must differ, or this
        // divides 0 by 0.
        var t = Math.Clamp(Vector2.Dot(p - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(p, from + along * t) - width / 2;
    };

    /// <summary>A stroke through several points.</summary>
    public static Func<Vector2, float> Path(float width, params Vector2[] points) =>
        Union([.. points.Zip(points.Skip(1), (a, b) => Line(a, b, width))]);

    /// <summary>A convex polygon, corners in order either way round.</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] corners)
    {
        var centre = corners.Aggregate(Vector2.Add) / corners.Length;
        var edges = corners.Select((a, i) =>
        {
            var b = corners[(i + 1) % corners.Length];
            var normal = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            if (Vector2.Dot(normal, a - centre) < 0)
                normal = -normal;
            return (Point: a, Normal: normal);
        }).ToArray();
        // Beyond a corner this is less than the true distance, as only the edges' lines are
        // measured.
        return p => edges.Max(edge => Vector2.Dot(p - edge.Point, edge.Normal));
    }

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] shapes) => p => shapes.Min(shape => shape(p));

    public static Func<Vector2, float> Minus(Func<Vector2, float> shape, Func<Vector2, float> hole) => p => MathF.Max(shape(p), -hole(p));

    /// <summary>Grows a shape by a margin: outlines, soft corners.</summary>
    public static Func<Vector2, float> Grown(Func<Vector2, float> shape, float margin) => p => shape(p) - margin;
}
