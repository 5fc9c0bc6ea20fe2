using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// A convex piece as the narrow phase sees it. The margin grows it a hair, so that a body the solver holds just
/// short of a wall still counts as touching it.
/// </summary>
internal readonly struct PieceSupport(Convex piece, float margin = 0) : ISupportMappable
{
    private readonly JVector centre = piece.Centre.ToJitter();

    public void SupportMap(in JVector direction, out JVector result)
    {
        var along = direction.ToNumerics();
        result = (piece.Farthest(along) + along.Unit * margin).ToJitter();
    }

    public void GetCenter(out JVector point) => point = centre;
}

/// <summary>A ball about the origin, for sphere queries.</summary>
internal readonly struct BallSupport(float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = (direction.ToNumerics().Unit * radius).ToJitter();

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
