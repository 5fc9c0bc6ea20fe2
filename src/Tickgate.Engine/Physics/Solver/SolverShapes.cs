using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBox = Jitter2.Collision.Shapes.BoxShape;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// The solver's shape for a piece. Balls and sharp boxes, the commonest pieces, become the solver's own shapes, whose
/// support is a formula rather than a search over corners; the rest keep the general piece.
/// </summary>
internal static class SolverShapes
{
    public static RigidBodyShape Of(Convex piece)
    {
        if (piece.IsSphere)
            return Placed(new SphereShape(piece.Rounding), piece.Discs[0].AsVector3(), piece.Placement);
        if (SharpBox(piece) is { } box)
            return Placed(new JBox(box.Size.ToJitter()), box.Centre, piece.Placement);
        return new PieceShape(piece);
    }

    /// <summary>The box whose corners are the piece's eight points, if it is one and has no rounding.</summary>
    private static Bounds? SharpBox(Convex piece)
    {
        if (piece.Discs.Length != 8 || piece.Rounding > 0)
            return null;
        var bounds = piece.Discs.Aggregate(Bounds.Empty, (all, disc) => all.Including(new(disc.AsVector3(), disc.AsVector3())));
        var tolerance = bounds.Size.Largest * 1e-5f;
        foreach (var disc in piece.Discs)
        {
            var point = disc.AsVector3();
            var toMin = Vector3.Abs(point - bounds.Min);
            var toMax = Vector3.Abs(point - bounds.Max);
            if (disc.W != 0 || Vector3.Min(toMin, toMax).Largest > tolerance)
                return null;
        }

        return bounds.Size.Smallest > 0 ? bounds : null;
    }

    /// <summary>A shape about the origin, moved to where the piece's placement puts its centre, and turned, scaled or sheared by it.</summary>
    private static TransformedShape Placed(RigidBodyShape shape, Vector3 centre, in Matrix4x4 m)
    {
        // The placement acts on row vectors, the solver's matrices on columns: the solver wants its transpose.
        var linear = new JMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
        return new TransformedShape(shape, Vector3.Transform(centre, m).ToJitter(), linear);
    }
}
