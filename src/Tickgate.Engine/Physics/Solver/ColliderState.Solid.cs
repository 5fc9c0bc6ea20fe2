using Jitter2;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

// The solver sees a solid collider as shapes on the body that carries it, placed in that body's frame, or on a
// body of its own that follows the object. Triggers stay out of the solver: they stop nothing.
internal sealed partial class ColliderState
{
    private const float PlacementTolerance = 1e-5f;

    private readonly List<Jitter2.Collision.Shapes.RigidBodyShape> shapes = [];
    private JBody? host;
    private Matrix4x4 placement;
    private bool piecesChanged = true;

    public BodyState? Owner { get; set; }

    /// <summary>The body that follows a solid collider which no rigid body carries.</summary>
    public JBody? OwnBody { get; private set; }

    public void SyncSolid(World world, float unit)
    {
        if (Rebuild(unit))
            piecesChanged = true;
        var solid = !Collider.IsTrigger && Pieces.Length > 0;
        if (!solid || Owner is not null)
            ReleaseOwnBody(world);
        var target = !solid ? null : Owner?.Jitter ?? (OwnBody ??= CreateOwnBody(world, unit));
        var place = Owner is null || Owner.Object == Object ? Matrix4x4.Identity : RelativeTo(Owner.Object, unit);
        if (target == host && !piecesChanged && IsNear(place, placement))
        {
            if (host is not null && (host.Friction, host.Restitution) != (Collider.Material.Friction, Collider.Material.Bounciness))
                (host.Friction, host.Restitution) = (Collider.Material.Friction, Collider.Material.Bounciness);
            return;
        }

        DetachShapes();
        piecesChanged = false;
        if (target is null)
            return;
        placement = place;
        foreach (var piece in Pieces)
            shapes.Add(SolverShapes.Of(piece.Transformed(place)));
        target.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        target.Friction = Collider.Material.Friction;
        target.Restitution = Collider.Material.Bounciness;
        host = target;
        Owner?.ShapesChanged();
    }

    public void Release(World world)
    {
        DetachShapes();
        ReleaseOwnBody(world);
    }

    private void DetachShapes()
    {
        if (host is { IsValid: true } && shapes.Count > 0)
        {
            host.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
            if (Owner?.Jitter == host)
                Owner.ShapesChanged();
        }

        shapes.Clear();
        host = null;
    }

    private JBody CreateOwnBody(World world, float unit)
    {
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        var (position, rotation) = PoseNow(unit);
        body.Position = position.ToJitter();
        body.Orientation = rotation.ToJitter();
        return body;
    }

    private void ReleaseOwnBody(World world)
    {
        if (OwnBody is null)
            return;
        // Removing the body takes its shapes along.
        if (host == OwnBody)
        {
            shapes.Clear();
            host = null;
        }

        world.Remove(OwnBody);
        OwnBody = null;
    }

    /// <summary>From this object's frame to the carrying body's, in solver units, leaving out scale (the pieces hold it).</summary>
    private Matrix4x4 RelativeTo(SceneObject carrier, float unit)
    {
        var own = Matrix4x4.Compose(Object.Position / unit, Object.Rotation, Vector3.One);
        var frame = Matrix4x4.Compose(carrier.Position / unit, carrier.Rotation, Vector3.One);
        return Matrix4x4.Invert(frame, out var inverse) ? own * inverse : own;
    }

    /// <summary>Rounding moves a carried collider's placement a little every tick; only a real change rebuilds the shapes.</summary>
    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        var largest = Vector4.Max(Vector4.Max(Vector4.Abs(d.X), Vector4.Abs(d.Y)), Vector4.Max(Vector4.Abs(d.Z), Vector4.Abs(d.W)));
        return MathF.Max(MathF.Max(largest.X, largest.Y), MathF.Max(largest.Z, largest.W)) < PlacementTolerance;
    }
}
