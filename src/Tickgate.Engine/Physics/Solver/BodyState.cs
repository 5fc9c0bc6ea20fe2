using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// A rigid body and its twin in the solver. Its settings may change at any time, so they are compared and passed on
/// before every step. The object's pose is the body's, except on the axes that a tween or a parent has just moved.
/// </summary>
internal sealed partial class BodyState
{
    private readonly (float Angular, float Linear) sleepThreshold;
    private bool massDirty = true;
    private float mass = float.NaN;
    private bool? kinematic;
    private bool? gravity;
    private (float Drag, float AngularDrag, float Seconds) damping = (float.NaN, 0, 0);
    private MotionAxes? allowed;
    private bool sleepless;
    private bool gravityStale = true;

    public BodyState(RigidBody body, World world, float unit)
    {
        Body = body;
        Jitter = world.CreateRigidBody();
        // Known before any piece is added, so that the pieces are paired as they should be from the start.
        Movable = CanMove(body);
        Jitter.Tag = this;
        sleepThreshold = Jitter.DeactivationThreshold;
        PlaceAtObject(unit);
        Wake();
    }

    public RigidBody Body { get; }
    public JBody Jitter { get; }
    public bool IsDynamic => kinematic == false;
    public bool IsRemoved { get; private set; }

    /// <summary>Whether anything could push it: it is free and not frozen on every axis.</summary>
    public bool Movable { get; private set; }

    /// <summary>Something asked it to move since the last step, so the step must not be skipped.</summary>
    public bool WakePending { get; private set; }

    /// <summary>World units per second before the step: a collision report's velocity is the one that met.</summary>
    public Vector3 VelocityBefore { get; private set; }

    public void ShapesChanged() => massDirty = true;

    /// <summary>Gravity or the unit has changed: the pull the solver set aside for the next step is out of date.</summary>
    public void GravityChanged() => gravityStale = true;

    public void Remove(World world)
    {
        IsRemoved = true;
        world.Remove(Jitter);
    }

    public void Wake()
    {
        Jitter.SetActivationState(true);
        WakePending = true;
    }

    public void SyncSettings(float seconds)
    {
        if (Body.IsKinematic != kinematic)
        {
            kinematic = Body.IsKinematic;
            Jitter.MotionType = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            gravityStale = true;
            Wake();
        }

        if (Body.UseGravity != gravity)
        {
            gravity = Body.UseGravity;
            Jitter.AffectedByGravity = Body.UseGravity;
            gravityStale = true;
            Wake();
        }

        if (massDirty || Body.Mass != mass)
            SetMass(Body.Mass);

        if ((Body.Drag, Body.AngularDrag, seconds) != damping)
        {
            damping = (Body.Drag, Body.AngularDrag, seconds);
            Jitter.Damping = (LossPerStep(Body.Drag, seconds), LossPerStep(Body.AngularDrag, seconds));
        }

        var axes = Body.IsKinematic ? MotionAxes.All : AllowedBy(Body.Constraints);
        if (axes != allowed)
        {
            allowed = axes;
            Jitter.AllowedMotion = axes;
            Wake();
        }

        if (CanMove(Body) != Movable)
            SetMovable(!Movable);
    }

    /// <summary>
    /// A body in flight must not fall asleep at the top of its arc, where it is briefly slower than the threshold
    /// (for a long while at large scales): it may only sleep while it touches something.
    /// </summary>
    public void GuardSleep()
    {
        var flying = IsDynamic && Body.UseGravity && Jitter.Contacts.Count == 0;
        if (flying == sleepless)
            return;
        sleepless = flying;
        Jitter.DeactivationThreshold = flying ? (0, 0) : sleepThreshold;
    }

    /// <summary>
    /// The solver works out a step's pull of gravity at the end of the step before, so a new body, or one whose
    /// gravity has just been switched, would miss it for a tick. It is set here instead, on the free axes.
    /// </summary>
    private void RefreshGravity(Vector3 gravity, float seconds)
    {
        if (!gravityStale)
            return;
        gravityStale = false;
        var frozen = Body.Constraints;
        var pull = Body.UseGravity ? gravity * seconds : default;
        pull = new((frozen & Freeze.PositionX) != 0 ? 0 : pull.X, (frozen & Freeze.PositionY) != 0 ? 0 : pull.Y, (frozen & Freeze.PositionZ) != 0 ? 0 : pull.Z);
        ref var data = ref Jitter.Data;
        data.DeltaVelocity = pull.ToJitter();
    }

    /// <summary>A drag is a share lost per second; the solver wants a share lost per step.</summary>
    private static float LossPerStep(float drag, float seconds) => drag switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => 1 - MathF.Pow(1 - drag, seconds),
    };

    /// <summary>
    /// The solver pairs pieces as they come near each other, by whether they can move: a body that starts or stops
    /// being able to has its pieces taken out of the broadphase and put back, to be paired afresh.
    /// </summary>
    private void SetMovable(bool movable)
    {
        var tree = Jitter.World.DynamicTree;
        foreach (var shape in Jitter.Shapes)
            tree.RemoveProxy(shape);
        Movable = movable;
        foreach (var shape in Jitter.Shapes)
            tree.AddProxy(shape, Jitter.IsActive);
    }

    private static bool CanMove(RigidBody body) => !body.IsKinematic && AllowedBy(body.Constraints) != MotionAxes.None;

    private static MotionAxes AllowedBy(Freeze freeze)
    {
        var axes = MotionAxes.All;
        foreach (var (frozen, axis) in (ReadOnlySpan<(Freeze, MotionAxes)>)
                 [
                     (Freeze.PositionX, MotionAxes.LinearX), (Freeze.PositionY, MotionAxes.LinearY), (Freeze.PositionZ, MotionAxes.LinearZ),
                     (Freeze.RotationX, MotionAxes.AngularX), (Freeze.RotationY, MotionAxes.AngularY), (Freeze.RotationZ, MotionAxes.AngularZ),
                 ])
        {
            if ((freeze & frozen) != 0)
                axes &= ~axis;
        }

        return axes;
    }

    private void SetMass(float value)
    {
        (mass, massDirty) = (value, false);
        var safe = MathF.Max(value, 1e-6f);
        try
        {
            Jitter.SetMassInertia(safe);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // Flat or empty pieces have no volume to weigh: give the body a ball's inertia instead.
            var inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 0.4f * safe);
            Jitter.SetMassInertia(inertia, safe, false);
        }
    }
}
