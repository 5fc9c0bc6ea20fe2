namespace Tickgate.Engine.Physics;

/// <summary>Lets physics move its object, with the colliders on it and below it. A kinematic body is moved only by game code, tweens and animators.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public Freeze Constraints { get; set; }

    /// <summary>The share of its velocity a body loses each second to the air.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity
    {
        get => Scene.Physics.VelocityOf(this);
        set => Scene.Physics.SetVelocity(this, value);
    }

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Scene.Physics.AngularVelocityOf(this);
        set => Scene.Physics.SetAngularVelocity(this, value);
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Scene.Physics.Push(this, force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Scene.Physics.Twist(this, torque, mode);

    /// <summary>Pushes the body away from a centre, less the farther it is, and not at all beyond the radius.</summary>
    /// <param name="upwards">Moves the centre this far down, so that things are also thrown up.</param>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        var from = centre - Vector3.UnitY * upwards;
        var away = Object.Position - from;
        var distance = away.Length();
        if (distance > radius)
            return;
        var direction = distance > 1e-6f ? away / distance : Vector3.UnitY;
        AddForce(direction * force * (1 - distance / radius), mode);
    }

    protected override void OnEnable() => Scene.Physics.Add(this);

    protected override void OnDisable() => Scene.Physics.Remove(this);
}
