using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>A convex piece handed to the solver, placed in its body's frame.</summary>
internal sealed class PieceShape(Convex piece) : RigidBodyShape
{
    private readonly PieceSupport support = new(piece);

    public override void SupportMap(in JVector direction, out JVector result) => support.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => support.GetCenter(out point);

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
