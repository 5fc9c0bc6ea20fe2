using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>A convex piece handed to the solver, placed in its body's frame.</summary>
internal sealed class PieceShape(Convex piece) : RigidBodyShape
{
    private readonly PieceSupport support = new(piece);

    public override void SupportMap(in JVector direction, out JVector result) => support.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => support.GetCenter(out point);

    // The box about the body's origin at the last turn asked for: a body that only slides keeps it.
    private JQuaternion boxTurn = new(float.NaN, 0, 0, 0);
    private JBoundingBox boxAtOrigin;

    /// <summary>
    /// The box the solver would find by asking for the farthest point along each axis and against it, found in one
    /// pass over the piece: a turning obstacle of many pieces has every box made again each tick. While the body
    /// keeps its turn the box only moves with it.
    /// </summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if (!SameTurn(orientation, boxTurn))
        {
            boxAtOrigin = BoxAtOrigin(orientation);
            boxTurn = orientation;
        }

        JVector.Add(boxAtOrigin.Min, position, out box.Min);
        JVector.Add(boxAtOrigin.Max, position, out box.Max);
    }

    private static bool SameTurn(in JQuaternion a, in JQuaternion b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z && a.W == b.W;

    private JBoundingBox BoxAtOrigin(in JQuaternion orientation)
    {
        var turn = JMatrix.Transpose(JMatrix.CreateFromQuaternion(orientation));
        Span<JVector> axes = [turn.GetColumn(0), turn.GetColumn(1), turn.GetColumn(2)];
        Span<Vector3> directions = stackalloc Vector3[6];
        Span<Vector3> points = stackalloc Vector3[6];
        for (var k = 0; k < 3; k++)
            (directions[k], directions[k + 3]) = (axes[k].ToNumerics(), (-axes[k]).ToNumerics());
        piece.Farthest(directions, points);
        return new JBoundingBox(
            new(JVector.Dot(axes[0], points[3].ToJitter()), JVector.Dot(axes[1], points[4].ToJitter()), JVector.Dot(axes[2], points[5].ToJitter())),
            new(JVector.Dot(axes[0], points[0].ToJitter()), JVector.Dot(axes[1], points[1].ToJitter()), JVector.Dot(axes[2], points[2].ToJitter())));
    }

    /// <summary>
    /// Weighs the piece as the box around it, or as a ball if it is one. Close enough for toys, and far cheaper than
    /// probing the surface, which made every new body cost a quarter of a millisecond.
    /// </summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        var bounds = piece.Bounds;
        var size = Vector3.Max(bounds.Size, new Vector3(1e-6f));
        var centre = bounds.Centre;
        Vector3 spread;
        if (piece.IsSphere)
        {
            var radius = size.X / 2;
            mass = 4f / 3 * MathF.PI * radius * radius * radius;
            spread = new Vector3(0.4f * mass * radius * radius);
        }
        else
        {
            mass = size.X * size.Y * size.Z;
            var squares = size * size;
            spread = mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        }

        // About the body's origin, as the solver wants it: the parallel axis theorem.
        var c = centre;
        inertia = new JSymmetricMatrix(
            spread.X + (mass * ((c.Y * c.Y) + (c.Z * c.Z))), -mass * c.X * c.Y, -mass * c.X * c.Z,
            spread.Y + (mass * ((c.X * c.X) + (c.Z * c.Z))), -mass * c.Y * c.Z,
            spread.Z + (mass * ((c.X * c.X) + (c.Y * c.Y))));
        com = centre.ToJitter();
    }
}
