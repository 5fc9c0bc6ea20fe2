namespace Tickgate.Engine.Physics;

/// <summary>
/// Gives its object a solid or a trigger of the shape's convex pieces, scaled by the object's world scale. A collider
/// belongs to the rigid body on its object or the nearest ancestor; without one, it is static, but still moves with its
/// object, however the object is moved.
/// </summary>
public sealed class Collider(Shape shape) : Component
{
    public Shape Shape { get; set; } = shape;

    /// <summary>A trigger reports what enters, stays and leaves, and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The body that carries it, if any.</summary>
    public RigidBody? Body => Object.FindInParents<RigidBody>();

    protected override void OnEnable() => Scene.Physics.Add(this);

    protected override void OnDisable() => Scene.Physics.Remove(this);
}
