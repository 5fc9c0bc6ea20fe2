/*
 * Builds a rounded slab centred on z = 0. Core draws the corners in by the rounding, and both
 * outputs start from it: AddPieces hands the core to physics with the rounding as a margin, while
 * AddMesh grows it back as a curved rim with two flat faces. Rim and Core both rely on Mitre, so
 * an unfanned corner comes back to where the outline had it.
 */
namespace Tickgate.Engine.Geometry;

/// <summary>An anticlockwise outline given depth. Its core is the outline drawn in by the rounding, which is then grown back.</summary>
internal sealed record PrismShape(Vector2[] Corners, float Depth, float Rounding) : Shape
{
    private const float SmoothTurn = 0.35f;

    /// <summary>
    /// Stays at zero or above only while Rounding is at most half of Depth.
    /// </summary>
    private float CoreHalfDepth => Depth / 2 - Rounding;

    public bool Equals(PrismShape? other) =>
        other is not null && (Depth, Rounding) == (other.Depth, other.Rounding) && Corners.SequenceEqual(other.Corners);

    /// <summary>
    /// Equal prisms share these three values, so hashing them alone agrees with Equals without
    /// walking the outline.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Corners.Length, Corners[0], Depth);

    internal override void AddMesh(MeshBuilder mesh)
    {
        var core = Core();
        var steps = mesh.QuarterSteps(Rounding);
        var rim = Rim(core, steps);
        mesh.AddGrid(2 * steps + 2, rim.Count + 1, (row, column) =>
        {
            // The column past the last wraps to the first rim point, which closes the band.
            var (origin, offset, normal) = rim[column % rim.Count];
            // With 2 steps, rows 0 to 2 turn through -90, -45 and 0 degrees at the back, and rows
            // 3 to 5 through 0, 45 and 90 at the front; the straight side spans rows 2 and 3.
            var (side, angle) = row <= steps ? (-1, 90f * row / steps - 90) : (1, 90f * (row - steps - 1) / steps);
            var (outward, forward) = (Angles.Cos(angle), Angles.Sin(angle));
            return new(new(origin + offset * outward * Rounding, side * CoreHalfDepth + forward * Rounding), new(normal * outward, forward));
        });

        var triangles = Outline.Triangulate(core);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.AddFace(core.Select(point => new Vector3(point, side * Depth / 2)), new(0, 0, side), triangles);
    }

    internal override void AddPieces(List<Convex> pieces)
    {
        var core = Core();
        if (Outline.IsConvex(Corners))
            pieces.Add(Piece(core));
        else
            pieces.AddRange(Outline.ConvexParts(core).Select(Piece));
    }

    private Convex Piece(Vector2[] face) =>
        Convex.Of(Rounding, [.. face.Select(point => new Vector3(point, -CoreHalfDepth)), .. face.Select(point => new Vector3(point, CoreHalfDepth))]);

    private Vector2[] Core() => [.. Corners.Select((corner, i) => corner - Mitre(i) * Rounding)];

    /// <summary>The offset that moves both edges at a corner outward by one unit.</summary>
    private Vector2 Mitre(int corner)
    {
        var (before, after) = Outline.EdgeNormals(Corners, corner);
        // A square corner gives (1, 1) / 1, one unit along both normals. The floor takes over when
        // the dot product drops below -0.85, which keeps a sharp spike from shooting far out or
        // dividing by zero.
        return (before + after) / MathF.Max(0.15f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>Round the core: a fan of normals at an outer corner, a crease at an inner one.</summary>
    private List<(Vector2 Origin, Vector2 Offset, Vector2 Normal)> Rim(Vector2[] core, int quarterSteps)
    {
        List<(Vector2, Vector2, Vector2)> rim = [];
        for (var i = 0; i < core.Length; i++)
        {
            var (before, after) = Outline.EdgeNormals(Corners, i);
            // Positive for a left turn, an outer corner since the outline runs anticlockwise.
            // Turns under SmoothTurn, about 20 degrees, share one blended normal and so shade as a
            // curve.
            var turn = MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after));
            if (MathF.Abs(turn) < SmoothTurn)
            {
                rim.Add((core[i], Mitre(i), Vector2.Normalize(before + after)));
            }
            else if (turn < 0)
            {
                // The same place is added twice with different normals, so the crease stays sharp
                // in the shading.
                rim.Add((core[i], Mitre(i), before));
                rim.Add((core[i], Mitre(i), after));
            }
            else
            {
                // The fan's steps follow its angle: with 4 to a quarter, a 45 degree turn gets 2
                // steps and 3 points. At least one step is needed to reach both normals.
                var steps = Math.Max(1, (int)MathF.Round(quarterSteps * turn / (MathF.PI / 2)));
                for (var step = 0; step <= steps; step++)
                {
                    var normal = Vector2.Transform(before, Matrix3x2.CreateRotation(turn * step / steps));
                    rim.Add((core[i], normal, normal));
                }
            }
        }

        return rim;
    }
}
