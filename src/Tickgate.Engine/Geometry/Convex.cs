namespace Tickgate.Engine.Geometry;

/// <summary>
/// A convex solid: the hull of some level discs, grown by a rounding. One point makes a sphere, two a capsule,
/// eight a rounded box, two discs a cylinder or a cone.
/// </summary>
/// <param name="Discs">Centres in x, y, z and the radius in w; a radius of 0 is a point.</param>
/// <param name="Rounding">How far the surface stands off the hull.</param>
/// <param name="Placement">From the solid's own space to its shape's.</param>
public readonly record struct Convex(Vector4[] Discs, float Rounding, Matrix4x4 Placement)
{
    public bool IsSphere => Discs is [{ W: 0 }];

    public Vector3 Centre
    {
        get
        {
            var sum = Vector4.Zero;
            foreach (var disc in Discs)
                sum += disc;
            return Vector3.Transform(sum.AsVector3() / Discs.Length, Placement);
        }
    }

    public Bounds Bounds => new(
        new(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
        new(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));

    public static Convex Of(float rounding, params ReadOnlySpan<Vector3> points)
    {
        var discs = new Vector4[points.Length];
        for (var i = 0; i < discs.Length; i++)
            discs[i] = new(points[i], 0);
        return new(discs, rounding, Matrix4x4.Identity);
    }

    public Convex Transformed(in Matrix4x4 matrix) => new(Discs, Rounding, Placement * matrix);

    /// <summary>The point of the solid that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var weights = Weights(direction);
        var best = 0;
        var bestReach = float.MinValue;
        for (var i = 0; i < Discs.Length; i++)
        {
            var reach = Vector4.Dot(Discs[i], weights);
            if (reach > bestReach)
                (best, bestReach) = (i, reach);
        }

        return PointOn(Discs[best], weights);
    }

    /// <summary>The farthest points in each of several directions, found in one pass over the discs: for bounding boxes.</summary>
    public void Farthest(ReadOnlySpan<Vector3> directions, Span<Vector3> points)
    {
        Span<Vector4> weights = stackalloc Vector4[directions.Length];
        Span<float> bestReach = stackalloc float[directions.Length];
        Span<int> best = stackalloc int[directions.Length];
        for (var k = 0; k < directions.Length; k++)
            (weights[k], bestReach[k], best[k]) = (Weights(directions[k]), float.MinValue, 0);
        for (var i = 0; i < Discs.Length; i++)
        {
            var disc = Discs[i];
            for (var k = 0; k < weights.Length; k++)
            {
                var reach = Vector4.Dot(disc, weights[k]);
                if (reach > bestReach[k])
                    (best[k], bestReach[k]) = (i, reach);
            }
        }

        for (var k = 0; k < weights.Length; k++)
            points[k] = PointOn(Discs[best[k]], weights[k]);
    }

    /// <summary>The direction in the solid's own space, and in w how level it runs, which is how far a disc's rim reaches along it.</summary>
    private Vector4 Weights(Vector3 direction)
    {
        var m = Placement;
        var world = new Vector4(direction, 0);
        var along = new Vector3(Vector4.Dot(m.X, world), Vector4.Dot(m.Y, world), Vector4.Dot(m.Z, world)).Unit;
        return new(along, MathF.Sqrt(along.X * along.X + along.Z * along.Z));
    }

    private Vector3 PointOn(Vector4 disc, Vector4 weights)
    {
        var (along, level) = (weights.AsVector3(), weights.W);
        var point = disc.AsVector3() + along * Rounding;
        if (level > 1e-6f)
            point += along with { Y = 0 } * (disc.W / level);
        return Vector3.Transform(point, Placement);
    }
}
