namespace Tickgate.Engine.Curves;

/// <summary>Points joined by straight lines, measured so that they can be travelled at a constant speed.</summary>
public sealed class Polyline
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> corners)
    {
        points = [.. Distinct(corners)];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];

    /// <summary>A smooth curve through the points: the very one that a Catmull-Rom path tween follows.</summary>
    public static Polyline CatmullRom(IEnumerable<Vector3> through, bool closed = false, int resolution = 10)
    {
        var knots = Distinct(through).ToArray();
        List<Vector3> curve = [knots[0]];
        for (var i = 0; i < knots.Length - (closed ? 0 : 1); i++)
        {
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            for (var step = 1; step < resolution; step++)
            {
                var t = (float)step / resolution;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }

            curve.Add(c);
        }

        return new(curve);

        Vector3 Knot(int i) =>
            closed ? knots[(i + knots.Length) % knots.Length]
            : i < 0 ? 2 * knots[0] - knots[1]
            : i < knots.Length ? knots[i]
            : 2 * knots[^1] - knots[^2];
    }

    /// <summary>Samples a function over 0 to 1.</summary>
    public static Polyline Of(int steps, Func<float, Vector3> pointAt) => new(Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps)));

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (points.Length == 1)
            return points[0];
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];
        var next = Math.Clamp(~found, 1, points.Length - 1);
        return Vector3.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    public Vector3 DirectionAt(float fraction) => (PointAt(fraction + 0.002f) - PointAt(fraction - 0.002f)).Unit;

    /// <summary>Evenly spaced points between two fractions of the length, both ends included.</summary>
    public Vector3[] Resample(int count, float from = 0, float to = 1) =>
        [.. Enumerable.Range(0, count).Select(i => PointAt(float.Lerp(from, to, i / (count - 1f))))];

    /// <summary>Drops every point that repeats the one before it, to within rounding.</summary>
    internal static IEnumerable<Vector3> Distinct(IEnumerable<Vector3> points)
    {
        Vector3? last = null;
        foreach (var point in points)
        {
            if (last is { } previous && Vector3.Distance(previous, point) <= 1e-5f * point.Length())
                continue;
            last = point;
            yield return point;
        }
    }

    internal static Vector3 Tangent(Vector3[] points, int i, bool closed)
    {
        var before = i > 0 ? points[i - 1] : closed ? points[^2] : points[i];
        var after = i < points.Length - 1 ? points[i + 1] : closed ? points[1] : points[i];
        return ((points[i] - before).Unit + (after - points[i]).Unit).Unit;
    }
}
