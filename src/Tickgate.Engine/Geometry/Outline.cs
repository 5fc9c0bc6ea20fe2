namespace Tickgate.Engine.Geometry;

internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);

/// <summary>Flat outlines, for prisms, lathes, extrusions and sprites. Angles run anticlockwise from +x.</summary>
public static class Outline
{
    private const float DegreesPerStep = 7.5f;
    private const float CreaseCosine = 0.75f;

    public static Vector2 Polar(float degrees, float radius) => new(radius * Angles.Cos(degrees), radius * Angles.Sin(degrees));

    /// <summary>Points along a circle, both ends included.</summary>
    public static Vector2[] Arc(float radius, float from, float to, Vector2 centre = default)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep));
        return [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(float.Lerp(from, to, (float)i / steps), radius))];
    }

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Polygon(int corners, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Polar(90 + 360f * i / corners, radius))];

    public static Vector2[] Star(int points, float inner, float outer) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(90 + 180f * i / points, i % 2 == 0 ? outer : inner))];

    /// <summary>A closed curve given by its radius at each angle: flowers, cogs, clouds.</summary>
    public static Vector2[] Radial(Func<float, float> radiusAt, int steps = 72) =>
        [.. Enumerable.Range(0, steps).Select(i => Polar(360f * i / steps, radiusAt(360f * i / steps)))];

    /// <summary>
    /// Cuts every corner with a curve that starts this far from it. A point where the outline already bends gently, as
    /// along an arc, is no corner and is kept, and a point repeated is taken once. Points at x = 0 are kept if
    /// <paramref name="lathe"/>.
    /// </summary>
    public static Vector2[] Rounded(IEnumerable<Vector2> outline, float radius, bool lathe = false)
    {
        const int Steps = 5;
        var gentle = Angles.Cos(15);
        var points = outline.ToArray();
        var corners = points.Where((point, i) => i == 0 || point != points[i - 1]).ToList();
        if (corners.Count > 1 && corners[0] == corners[^1])
            corners.RemoveAt(corners.Count - 1);
        List<Vector2> rounded = [];
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var (before, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
            var (inward, outward) = (corner - before, after - corner);
            var bend = Vector2.Dot(inward, outward) / MathF.Max(inward.Length() * outward.Length(), 1e-12f);
            if ((lathe && corner.X == 0) || bend > gentle)
            {
                rounded.Add(corner);
                continue;
            }

            var (from, to) = (Toward(before), Toward(after));
            for (var step = 0f; step <= Steps; step++)
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, step / Steps), Vector2.Lerp(corner, to, step / Steps), step / Steps));

            Vector2 Toward(Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(0.49f, radius / Vector2.Distance(corner, other)));
        }

        return [.. rounded];
    }

    /// <summary>A smooth curve through the points.</summary>
    public static Vector2[] Smooth(IEnumerable<Vector2> points, bool closed = false, int resolution = 5) =>
        [.. Polyline.CatmullRom(points.Select(point => new Vector3(point, 0)), closed, resolution).Points.Select(point => point.AsVector2())];

    /// <summary>Without repeated points, and reversed if it ran clockwise.</summary>
    public static Vector2[] Anticlockwise(IEnumerable<Vector2> outline)
    {
        var points = Polyline.Distinct(outline.Select(point => new Vector3(point, 0))).Select(point => point.AsVector2()).ToList();
        if (Vector2.Distance(points[0], points[^1]) < Vector2.Distance(points[0], points[1]) / 100)
            points.RemoveAt(points.Count - 1);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>The outward normals of the edges before and after a corner.</summary>
    internal static (Vector2 Before, Vector2 After) EdgeNormals(Vector2[] outline, int corner)
    {
        var before = Vector2.Normalize(outline[corner] - outline[(corner + outline.Length - 1) % outline.Length]);
        var after = Vector2.Normalize(outline[(corner + 1) % outline.Length] - outline[corner]);
        return (new(before.Y, -before.X), new(after.Y, -after.X));
    }

    /// <summary>Whether no corner of an anticlockwise outline turns inward, beyond a hair.</summary>
    public static bool IsConvex(Vector2[] outline) =>
        Enumerable.Range(0, outline.Length).Select(i => EdgeNormals(outline, i)).All(edge => Vector2.Cross(edge.Before, edge.After) > -1e-3f);

    /// <summary>The closed loop with its normals: blended over gentle corners, where the longer edge counts for more, and split at sharp ones.</summary>
    internal static List<ProfilePoint> Shaded(Vector2[] outline)
    {
        List<ProfilePoint> shaded = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = EdgeNormals(outline, i);
            var lengthBefore = Vector2.Distance(outline[i], outline[(i + outline.Length - 1) % outline.Length]);
            var lengthAfter = Vector2.Distance(outline[i], outline[(i + 1) % outline.Length]);
            if (Vector2.Dot(before, after) > CreaseCosine)
                shaded.Add(new(outline[i], Vector2.Normalize(before * lengthBefore + after * lengthAfter)));
            else
                shaded.AddRange([new(outline[i], before), new(outline[i], after)]);
        }

        shaded.Add(shaded[0]);
        return shaded;
    }

    /// <summary>
    /// An anticlockwise outline cut into convex parts, each anticlockwise: its triangles, merged across every cut whose
    /// two sides make a convex part together.
    /// </summary>
    public static List<Vector2[]> ConvexParts(Vector2[] outline)
    {
        var parts = Triangulate(outline).Select(t => new List<int> { t.A, t.B, t.C }).ToList();
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < parts.Count && !merged; i++)
            {
                for (var j = i + 1; j < parts.Count && !merged; j++)
                {
                    if (Joined(parts[i], parts[j]) is { } union && IsConvex([.. union.Select(index => outline[index])]))
                    {
                        (parts[i], merged) = (union, true);
                        parts.RemoveAt(j);
                    }
                }
            }
        }

        return [.. parts.Select(part => part.Select(index => outline[index]).ToArray())];
    }

    /// <summary>Two anticlockwise parts that share an edge, as one: round the first from the edge's end to its start, then the second.</summary>
    private static List<int>? Joined(List<int> first, List<int> second)
    {
        for (var i = 0; i < first.Count; i++)
        {
            var (a, b) = (first[i], first[(i + 1) % first.Count]);
            var j = second.IndexOf(b);
            if (j < 0 || second[(j + 1) % second.Count] != a)
                continue;
            var union = new List<int>();
            for (var k = 0; k < first.Count; k++)
                union.Add(first[(i + 1 + k) % first.Count]);
            for (var k = 2; k < second.Count; k++)
                union.Add(second[(j + k) % second.Count]);
            return union;
        }

        return null;
    }

    /// <summary>Ear clipping. The ear with the shortest cut goes first, which keeps the triangles compact.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3)
        {
            var (best, bestCut) = (0, float.MaxValue);
            for (var i = 0; i < left.Count; i++)
            {
                var (a, b, c) = CornerAt(i);
                var cut = Vector2.DistanceSquared(outline[a], outline[c]);
                if (cut < bestCut && IsEar(outline[a], outline[b], outline[c]))
                    (best, bestCut) = (i, cut);
            }

            triangles.Add(CornerAt(best));
            left.RemoveAt(best);
        }

        return triangles;

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            if (Vector2.Cross(b - a, c - b) <= 0)
                return false;
            foreach (var index in left)
            {
                var p = outline[index];
                if (p != a && p != b && p != c && Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0)
                    return false;
            }

            return true;
        }
    }
}
