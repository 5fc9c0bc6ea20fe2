namespace Tickgate.Engine.Physics.Solver;

// Who moves a free body: physics, except where a tween has written an axis since the last step (the tween wins
// there), or where a parent or game code has moved the object (it is carried or put there).
internal sealed partial class BodyState
{
    private const float CcdReach = 0.05f;
    private const float CcdTurn = 0.2f;

    private Vector3 writtenPosition;
    private Quaternion writtenRotation;
    private Vector3 solvedPosition;
    private Quaternion solvedRotation;
    private Vector3 drivenAxes;
    private bool drivenRotation;
    private Vector3 linearRate;
    private Vector3 angularRate;

    public SceneObject Object => Body.Object;

    /// <summary>Makes the solver's pose the object's, as on creation or after a change of unit.</summary>
    public void PlaceAtObject(float unit)
    {
        Jitter.Position = (Object.Position / unit).ToJitter();
        Jitter.Orientation = Object.Rotation.ToJitter();
        (solvedPosition, solvedRotation) = (Jitter.Position.ToNumerics(), Object.Rotation);
        (writtenPosition, writtenRotation) = (Object.Position, Object.Rotation);
    }

    /// <param name="gravity">In solver units.</param>
    public void BeforeStep(float unit, float seconds, Vector3 gravity)
    {
        VelocityBefore = Jitter.Velocity.ToWorld(unit);
        (drivenAxes, drivenRotation) = (default, false);
        if (!IsDynamic)
            return;
        var (position, rotation) = (Object.Position, Object.Rotation);
        var driven = Object.HasJumped ? DrivenAxes.None : Object.Driven;
        if (position != writtenPosition)
            FollowObject(position, driven, unit, seconds);
        if (rotation != writtenRotation)
            TurnWithObject(rotation, driven, seconds);
        ApplyRates(unit, seconds);
        RefreshGravity(gravity, seconds);
        if (!Jitter.IsActive && !WakePending)
            return;
        GuardSleep();
        GuardTunnelling(seconds);
    }

    /// <summary>Writes the solved pose to the object, keeping the axes that tweens drive.</summary>
    public void AfterStep(float unit)
    {
        // The solver may send a resting body to sleep in the very step that a push woke it, which would drop the push:
        // such a body is woken again for the next step.
        WakePending = WakePending && IsDynamic && !Jitter.IsActive;
        if (WakePending)
            Jitter.SetActivationState(true);
        if (!IsDynamic)
            return;
        var position = Jitter.Position.ToNumerics();
        var rotation = Jitter.Orientation.ToNumerics();
        if (drivenAxes != default)
        {
            var held = Pick(drivenAxes, Object.Position / unit, position);
            if (held != position)
                Jitter.Position = (position = held).ToJitter();
        }

        if (drivenRotation)
            Jitter.Orientation = (rotation = Object.Rotation).ToJitter();
        if (position != solvedPosition || rotation != solvedRotation)
        {
            (solvedPosition, solvedRotation) = (position, rotation);
            Object.Glide(Pick(drivenAxes, Object.Position, position * unit));
            if (!drivenRotation)
                Object.Glide(rotation);
        }

        (writtenPosition, writtenRotation) = (Object.Position, Object.Rotation);
    }

    /// <summary>
    /// A body that crosses a good share of the unit in one step could jump a thin wall: the solver then looks ahead
    /// along its path. Slow ones are spared the cost.
    /// </summary>
    private void GuardTunnelling(float seconds)
    {
        var fast = Jitter.Velocity.ToNumerics().Length() * seconds > CcdReach || Jitter.AngularVelocity.ToNumerics().Length() * seconds > CcdTurn;
        if (fast != Jitter.EnableCcd)
            Jitter.EnableCcd = fast;
    }

    public Vector3 VelocityOf(float unit) => Jitter.Velocity.ToWorld(unit);

    public void SetVelocity(Vector3 velocity, float unit)
    {
        Jitter.Velocity = velocity.ToSolver(unit);
        Wake();
    }

    public void SetAngularVelocity(Vector3 velocity)
    {
        Jitter.AngularVelocity = velocity.ToJitter();
        Wake();
    }

    public void Push(Vector3 force, ForceMode mode, float unit)
    {
        var perMass = force / MathF.Max(Body.Mass, 1e-6f);
        switch (mode)
        {
            case ForceMode.Force: linearRate += perMass; break;
            case ForceMode.Acceleration: linearRate += force; break;
            case ForceMode.Impulse: Jitter.Velocity = (Jitter.Velocity.ToNumerics() + perMass / unit).ToJitter(); break;
            default: Jitter.Velocity = (Jitter.Velocity.ToNumerics() + force / unit).ToJitter(); break;
        }

        Wake();
    }

    public void Twist(Vector3 torque, ForceMode mode, float unit)
    {
        switch (mode)
        {
            case ForceMode.Force: angularRate += Resisted(torque, unit); break;
            case ForceMode.Acceleration: angularRate += torque; break;
            case ForceMode.Impulse: Jitter.AngularVelocity = (Jitter.AngularVelocity.ToNumerics() + Resisted(torque, unit)).ToJitter(); break;
            default: Jitter.AngularVelocity = (Jitter.AngularVelocity.ToNumerics() + torque).ToJitter(); break;
        }

        Wake();
    }

    public void Rescale(float from, float to)
    {
        var velocity = Jitter.Velocity.ToNumerics() * (from / to);
        PlaceAtObject(to);
        Jitter.Velocity = velocity.ToJitter();

        GravityChanged();
        massDirty = true;
    }

    private static Vector3 Pick(Vector3 mask, Vector3 set, Vector3 otherwise) => new(
        mask.X != 0 ? set.X : otherwise.X, mask.Y != 0 ? set.Y : otherwise.Y, mask.Z != 0 ? set.Z : otherwise.Z);

    /// <summary>The world axes that a tween's written axes move; a turned parent spreads local axes over all three.</summary>
    private static Vector3 WorldAxes(DrivenAxes driven, SceneObject target)
    {
        var world = new Vector3((driven & DrivenAxes.WorldX) != 0 ? 1 : 0, (driven & DrivenAxes.WorldY) != 0 ? 1 : 0, (driven & DrivenAxes.WorldZ) != 0 ? 1 : 0);
        if ((driven & DrivenAxes.Local) == 0)
            return world;
        if (target.Parent is { } parent && MathF.Abs(parent.Rotation.W) < 1 - 1e-6f)
            return Vector3.One;
        return Vector3.Max(world, new((driven & DrivenAxes.LocalX) != 0 ? 1 : 0, (driven & DrivenAxes.LocalY) != 0 ? 1 : 0, (driven & DrivenAxes.LocalZ) != 0 ? 1 : 0));
    }

    private void FollowObject(Vector3 position, DrivenAxes driven, float unit, float seconds)
    {
        drivenAxes = WorldAxes(driven, Object);
        var target = position / unit;
        var now = Jitter.Position.ToNumerics();
        var changed = new Vector3(position.X != writtenPosition.X ? 1 : 0, position.Y != writtenPosition.Y ? 1 : 0, position.Z != writtenPosition.Z ? 1 : 0);
        var carried = Pick(drivenAxes, Vector3.Zero, changed);
        var placed = Pick(carried, target, now);
        if (placed != now)
            Jitter.Position = placed.ToJitter();
        if (drivenAxes != default)
            Jitter.Velocity = Pick(drivenAxes, (target - placed) / seconds, Jitter.Velocity.ToNumerics()).ToJitter();
        Wake();
    }

    private void TurnWithObject(Quaternion rotation, DrivenAxes driven, float seconds)
    {
        drivenRotation = (driven & DrivenAxes.Rotation) != 0;
        if (drivenRotation)
            Jitter.AngularVelocity = (rotation.TurnSince(Jitter.Orientation.ToNumerics()) / seconds).ToJitter();
        else
            Jitter.Orientation = rotation.ToJitter();
        Wake();
    }

    private void ApplyRates(float unit, float seconds)
    {
        if (linearRate == default && angularRate == default)
            return;
        Jitter.Velocity = (Jitter.Velocity.ToNumerics() + linearRate * seconds / unit).ToJitter();
        Jitter.AngularVelocity = (Jitter.AngularVelocity.ToNumerics() + angularRate * seconds).ToJitter();
        (linearRate, angularRate) = (default, default);
        Wake();
    }

    /// <summary>The turn rate a torque gives against the body's inertia, about world axes.</summary>
    private Vector3 Resisted(Vector3 torque, float unit)
    {
        // Torque is force times length: both shrink by the unit, and so does the inertia, twice, so the turn rate is kept.
        var orientation = Jitter.Orientation;
        var local = Jitter2.LinearMath.JVector.ConjugatedTransform((torque / (unit * unit)).ToJitter(), orientation);
        var turned = Jitter2.LinearMath.JVector.Transform(local, Jitter.InverseInertia);
        return Jitter2.LinearMath.JVector.Transform(turned, orientation).ToNumerics();
    }
}
