namespace Tickgate.Engine.Physics;

/// <summary>The scene's rigid bodies and colliders, stepped once a tick, and the contacts between them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly List<RigidBody> bodies = [];
    private readonly Dictionary<RigidBody, (Vector3 Linear, Vector3 Angular)> velocities = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How many steps have been taken.</summary>
    public long Steps { get; private set; }

    public int BodyCount => bodies.Count;
    public int ColliderCount => colliders.Count;

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        _ = (origin, direction, maxDistance);
        return false;
    }

    public Collider[] OverlapSphere(Vector3 centre, float radius)
    {
        _ = (centre, radius);
        return [];
    }

    public void Dispose()
    {
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    internal Vector3 VelocityOf(RigidBody body) => velocities.GetValueOrDefault(body).Linear;

    internal void SetVelocity(RigidBody body, Vector3 velocity) => velocities[body] = (velocity, AngularVelocityOf(body));

    internal Vector3 AngularVelocityOf(RigidBody body) => velocities.GetValueOrDefault(body).Angular;

    internal void SetAngularVelocity(RigidBody body, Vector3 velocity) => velocities[body] = (VelocityOf(body), velocity);

    internal void Push(RigidBody body, Vector3 force, ForceMode mode) => _ = (body, force, mode);

    internal void Twist(RigidBody body, Vector3 torque, ForceMode mode) => _ = (body, torque, mode);

    /// <summary>The tree has changed shape: bodies and colliders may belong elsewhere now.</summary>
    internal void Restructured()
    {
    }

    internal void Step(float seconds, long tick)
    {
        _ = (seconds, tick);
        Steps++;
    }
}
