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
        var m = Placement;
        var world = new Vector4(direction, 0);
        var along = new Vector3(Vector4.Dot(m.X, world), Vector4.Dot(m.Y, world), Vector4.Dot(m.Z, world)).Unit;
        var level = MathF.Sqrt(along.X * along.X + along.Z * along.Z);
        var weights = new Vector4(along, level);

        var best = Discs[0];
        var bestReach = float.MinValue;
        foreach (var disc in Discs)
        {
            var reach = Vector4.Dot(disc, weights);
            if (reach > bestReach)
                (best, bestReach) = (disc, reach);
        }

        var point = best.AsVector3() + along * Rounding;
        if (level > 1e-6f)
            point += along with { Y = 0 } * (best.W / level);
        return Vector3.Transform(point, m);
    }
}
