using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>A convex piece handed to the solver, placed in its body's frame.</summary>
internal sealed class PieceShape(Convex piece) : RigidBodyShape
{
    private readonly PieceSupport support = new(piece);

    public override void SupportMap(in JVector direction, out JVector result) => support.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => support.GetCenter(out point);
}
