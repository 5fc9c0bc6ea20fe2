/*
 * Answers ray and ball queries by going through the registered colliders in turn. Each one is
 * rebuilt and posed at the moment of the query, rejected by its bounds if it can be, and only then
 * tested piece by piece in the narrow phase. The work is done in solver units: inputs are divided
 * by the unit length, and points and distances are multiplied back on the way out. Both ray
 * queries share one search, which gives at most one hit per collider and leaves the order to its
 * callers.
 */
using Jitter2.Collision;
using Tickgate.Engine.Physics.Solver;

namespace Tickgate.Engine.Physics;

// Queries see colliders where their objects are now, triggers too; hidden and disabled ones are not registered.
public sealed partial class PhysicsWorld
{
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        var found = false;
        foreach (var candidate in RayHits(origin, direction, maxDistance))
        {
            // The flag is needed because the default hit has distance 0, which no candidate could
            // beat. At equal distances the collider enabled first is kept.
            if (!found || candidate.Distance < hit.Distance)
                (hit, found) = (candidate, true);
        }

        return found;
    }

    /// <summary>Every collider the ray meets, nearest first, each once.</summary>
    public RayHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity) =>
        [.. RayHits(origin, direction, maxDistance).OrderBy(hit => hit.Distance)];

    /// <summary>The colliders that touch a ball, in the order they were enabled.</summary>
    public Collider[] OverlapSphere(Vector3 centre, float radius)
    {
        var unit = UnitLength;
        var ball = new BallSupport(radius / unit);
        var at = centre / unit;
        // The cube around the ball, for the cheap test against bounds below.
        var reach = new Bounds(at - new Vector3(radius / unit), at + new Vector3(radius / unit));
        List<Collider> found = [];
        foreach (var state in colliders)
        {
            state.Rebuild(unit);
            var (position, rotation) = state.PoseNow(unit);
            if (state.Pieces.Length == 0 || !ColliderState.BoundsAt(state.LocalBounds, position, rotation).Meets(reach))
                continue;
            var (q, p) = (rotation.ToJitter(), position.ToJitter());
            foreach (var piece in state.Pieces)
            {
                if (NarrowPhase.Overlap(new PieceSupport(piece), ball, q, Quaternion.Identity.ToJitter(), p, at.ToJitter()))
                {
                    found.Add(state.Collider);
                    // One touching piece is enough; going on could list the same collider twice.
                    break;
                }
            }
        }

        return [.. found];
    }

    private List<RayHit> RayHits(Vector3 origin, Vector3 direction, float maxDistance)
    {
        List<RayHit> hits = [];
        var unit = UnitLength;
        var along = direction.Unit;
        if (along == default)
            return hits;
        var (from, reach) = (origin / unit, maxDistance / unit);
        foreach (var state in colliders)
        {
            state.Rebuild(unit);
            var (position, rotation) = state.PoseNow(unit);
            if (state.Pieces.Length == 0 || !RayMeets(ColliderState.BoundsAt(state.LocalBounds, position, rotation), from, along, reach))
                continue;
            var (q, p) = (rotation.ToJitter(), position.ToJitter());
            var best = float.PositiveInfinity;
            var normal = Vector3.Zero;
            foreach (var piece in state.Pieces)
            {
                // The direction has length one, so lambda is a distance in solver units and can be
                // compared between pieces and with the reach.
                if (NarrowPhase.RayCast(new PieceSupport(piece), q, p, from.ToJitter(), along.ToJitter(), out var lambda, out var at) && lambda < best)
                    (best, normal) = (lambda, at.ToNumerics());
            }

            if (best <= reach)
                hits.Add(new(state.Collider, (from + along * best) * unit, normal, best * unit));
        }

        return hits;
    }

    /// <summary>A slab test: whether the ray passes through the box within its reach.</summary>
    private static bool RayMeets(Bounds box, Vector3 from, Vector3 along, float reach)
    {
        var inverse = Vector3.One / along;
        var near = (box.Min - from) * inverse;
        var far = (box.Max - from) * inverse;
        // A ray heading down an axis meets the box's Max side first, so the two crossings are
        // sorted on each axis.
        var enter = Vector3.Min(near, far);
        var leave = Vector3.Max(near, far);
        // Starting from 0 rejects boxes behind the origin. For a box from 2 to 3 along the ray,
        // the span is 2 to 3 with a reach of 5, but 2 to 1, a miss, with a reach of 1.
        var first = MathF.Max(0, MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)));
        var last = MathF.Min(reach, MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)));
        return first <= last;
    }
}
