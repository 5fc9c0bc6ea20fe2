using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Aims the bodies that follow their objects, and decides whether the solver must run at all: only if a free body
/// that can move is awake or about to be. Otherwise the followers are simply put in place, and an idle tick costs next
/// to nothing. A free body frozen on every axis moves only as its object is moved, so it counts as a follower.
/// </summary>
internal sealed class StepPlanner
{
    private readonly List<(JBody Body, Vector3 Position, Quaternion Rotation)> movers = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly Placements placed = new();

    public bool Plan(World world, List<BodyState> bodies, List<ColliderState> colliders, float unit, float seconds)
    {
        movers.Clear();
        var needed = false;
        foreach (var body in bodies)
        {
            if (!body.IsDynamic)
                Aim(body.Jitter, body.Object, unit, seconds);
            else if (body.Movable)
                needed |= body.WakePending || body.Jitter.IsActive;
            else if (body.WakePending || body.Jitter.IsActive)
                needed |= WakeWhatIsNear(world, body.Jitter, body.Object.Position / unit, seconds);
        }

        foreach (var state in colliders)
        {
            if (state.OwnBody is { } own)
                Aim(own, state.Object, unit, seconds);
        }

        foreach (var mover in movers)
            needed |= WakeWhatIsNear(world, mover.Body, mover.Position, seconds);
        if (needed)
        {
            placed.Settle();
        }
        else
        {
            foreach (var (body, position, rotation) in movers)
                KinematicDrive.Place(body, position, rotation, placed);
        }

        return needed;
    }

    private void Aim(JBody body, SceneObject target, float unit, float seconds)
    {
        var (position, rotation) = (target.Position / unit, target.Rotation);
        if (KinematicDrive.Aim(body, position, rotation, target.HasJumped, seconds, placed))
            movers.Add((body, position, rotation));
    }

    /// <summary>Wakes the free bodies that a follower may meet on its way, and says whether there were any that can move.</summary>
    private bool WakeWhatIsNear(World world, JBody body, Vector3 to, float seconds)
    {
        if (body.Shapes.Count == 0)
            return false;
        var box = body.Shapes[0].WorldBoundingBox;
        foreach (var shape in body.Shapes)
            box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        var shift = (to - body.Position.ToNumerics()).ToJitter();
        // A turn sweeps the box's corners round: grow it by as far as they may travel.
        var reach = (box.Max.ToNumerics() - box.Min.ToNumerics()).Length() * MathF.Min(1, body.AngularVelocity.ToNumerics().Length() * seconds);
        var grow = new JVector(reach, reach, reach);
        var swept = JBoundingBox.CreateMerged(box, new JBoundingBox(box.Min + shift, box.Max + shift));
        swept = new JBoundingBox(swept.Min - grow, swept.Max + grow);
        nearby.Clear();
        world.DynamicTree.Query(nearby, swept);
        var found = false;
        foreach (var proxy in nearby)
        {
            if (proxy is RigidBodyShape { RigidBody: { MotionType: MotionType.Dynamic, Tag: BodyState { Movable: true } } other })
            {
                other.SetActivationState(true);
                found = true;
            }
        }

        return found;
    }
}
