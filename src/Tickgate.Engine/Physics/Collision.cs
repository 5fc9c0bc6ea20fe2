namespace Tickgate.Engine.Physics;

/// <summary>A report of two solid colliders that have begun or stopped touching, from one side's point of view.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">From the other side towards this one.</param>
/// <param name="RelativeVelocity">This side's velocity less the other's.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's object.</summary>
    public SceneObject Object => Collider.Object;

    public RigidBody? Body => Collider.Body;
}

/// <summary>What a ray met.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
