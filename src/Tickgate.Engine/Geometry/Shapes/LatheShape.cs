namespace Tickgate.Engine.Geometry;

/// <summary>An anticlockwise (radius, height) profile turned about the y axis.</summary>
internal sealed record LatheShape(Vector2[] Profile) : Shape
{
    private const int ShellSegments = 16;

    public bool Equals(LatheShape? other) => other is not null && Profile.SequenceEqual(other.Profile);

    public override int GetHashCode() => HashCode.Combine(Profile.Length, Profile[Profile.Length / 2]);

    /// <summary>Adds the wedges that a convex section sweeps out on its way round the axis.</summary>
    public static void AddWedges(List<Convex> pieces, Vector2[] section, float rounding, int segments)
    {
        var wedge = Convex.Of(rounding, [.. Face(0), .. Face(360f / segments)]);
        for (var i = 0; i < segments; i++)
            pieces.Add(wedge.Transformed(Matrix4x4.CreateRotationY(MathF.Tau * i / segments)));

        IEnumerable<Vector3> Face(float degrees) => section.Select(point => Vector3.Around(degrees, point.X, point.Y));
    }

    internal override void AddMesh(MeshBuilder mesh) => mesh.Revolve(Outline.Shaded(Profile));

    internal override void AddPieces(List<Convex> pieces)
    {
        // A smoothed outline may dip a hair on its way up; a dip that small still stacks as slices.
        var sag = (Profile.Max(point => point.Y) - Profile.Min(point => point.Y)) * 0.02f;
        var isSolid = Profile[0].X == 0 && Profile[^1].X == 0 && Profile.Zip(Profile.Skip(1)).All(edge => edge.Second.Y >= edge.First.Y - sag);
        var convex = Outline.IsConvex(Profile);
        if (isSolid && convex)
        {
            pieces.Add(Discs(Profile));
            return;
        }

        // A ring of convex section, a bead, is that section swept round in wedges.
        if (convex && Profile.All(point => point.X > 0))
        {
            AddWedges(pieces, Profile, 0, ShellSegments);
            return;
        }

        if (isSolid)
        {
            // A solid with a waist is a stack of slices.
            foreach (var edge in Profile.Zip(Profile.Skip(1)).Where(edge => edge.First.X != 0 || edge.Second.X != 0))
                pieces.Add(Discs([edge.First, edge.Second]));
            return;
        }

        // Anything else, a bowl or a cup, is cut into convex parts. A part that stands on the axis all the way up turns
        // into a round solid; the rest are swept round in wedges.
        foreach (var part in Outline.ConvexParts(Profile))
        {
            if (StandsOnAxis(part))
                pieces.Add(Discs(part));
            else
                AddWedges(pieces, part, 0, ShellSegments);
        }
    }

    private static bool StandsOnAxis(Vector2[] part)
    {
        var (low, high) = (part.Min(point => point.Y), part.Max(point => point.Y));
        return part.Zip([.. part.Skip(1), part[0]]).Any(edge => edge.First.X == 0 && edge.Second.X == 0
            && MathF.Min(edge.First.Y, edge.Second.Y) == low && MathF.Max(edge.First.Y, edge.Second.Y) == high);
    }

    private static Convex Discs(Vector2[] points) => new([.. points.Select(point => new Vector4(0, point.Y, 0, point.X))], 0, Matrix4x4.Identity);
}
