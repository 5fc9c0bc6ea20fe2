/*
 * Keeps the lists of active colliders and bodies, each beside a lookup from component to solver
 * state; the two must change together. Most changes here only set a flag, and the next step then
 * works out which body owns each collider. Calls that read or change a body's motion go through
 * the lookup: for an unregistered body, reads give zero and the rest do nothing.
 */
using Tickgate.Engine.Physics.Solver;

namespace Tickgate.Engine.Physics;

// Components register here while they are active, and forward what game code asks of a body to its solver twin.
public sealed partial class PhysicsWorld
{
    internal void Add(Collider collider)
    {
        var state = new ColliderState(collider, nextSerial++);
        colliders.Add(state);
        colliderStates[collider] = state;
        contacts.Add(state);
        restructured = true;
    }

    internal void Remove(Collider collider)
    {
        if (!colliderStates.Remove(collider, out var state))
            return;
        state.IsRegistered = false;
        colliders.Remove(state);
        contacts.Remove(state);
        // Reads the field, not the property, which would create a solver just to release from it.
        if (solver is not null)
            state.Release(solver);
        // The owner has lost pieces, so its mass and inertia are set again before the next step.
        state.Owner?.ShapesChanged();
    }

    internal void Add(RigidBody body)
    {
        var state = new BodyState(body, Solver, UnitLength);
        bodies.Add(state);
        bodyStates[body] = state;
        // Axes marked as driven before the body joined must not count in its first step.
        body.Object.Driven = DrivenAxes.None;
        restructured = true;
    }

    internal void Remove(RigidBody body)
    {
        if (!bodyStates.Remove(body, out var state))
            return;
        bodies.Remove(state);
        state.Remove(Solver);
        // Colliders that it carried find another owner, or none, in the next step.
        restructured = true;
    }

    internal Vector3 VelocityOf(RigidBody body) => bodyStates.TryGetValue(body, out var state) ? state.VelocityOf(UnitLength) : default;

    internal void SetVelocity(RigidBody body, Vector3 velocity)
    {
        if (bodyStates.TryGetValue(body, out var state))
            state.SetVelocity(velocity, UnitLength);
    }

    /// <summary>
    /// Radians hold no length, so unlike the linear velocity this needs no unit.
    /// </summary>
    internal Vector3 AngularVelocityOf(RigidBody body) =>
        bodyStates.TryGetValue(body, out var state) ? state.Jitter.AngularVelocity.ToNumerics() : default;

    internal void SetAngularVelocity(RigidBody body, Vector3 velocity)
    {
        if (bodyStates.TryGetValue(body, out var state))
            state.SetAngularVelocity(velocity);
    }

    internal void Push(RigidBody body, Vector3 force, ForceMode mode)
    {
        if (bodyStates.TryGetValue(body, out var state))
            state.Push(force, mode, UnitLength);
    }

    internal void Twist(RigidBody body, Vector3 torque, ForceMode mode)
    {
        if (bodyStates.TryGetValue(body, out var state))
            state.Twist(torque, mode, UnitLength);
    }

    /// <summary>The tree has changed shape: bodies and colliders may belong elsewhere now.</summary>
    internal void Restructured() => restructured = true;
}
