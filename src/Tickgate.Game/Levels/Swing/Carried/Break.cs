namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// Something that shatters: at its first touch with a moving body it gives way to its broken version, which is thrown
/// apart with the bodies round it, the harder the faster the touch.
/// </summary>
public sealed class Break : Behaviour
{
    /// <summary>Makes the broken version, which stands in the whole one's place.</summary>
    public required Func<SceneObject> brokenObject { get; init; }

    /// <summary>How far the push reaches, and the search for bodies to push.</summary>
    public float radius { get; init; } = 1;

    /// <summary>The push for each unit of the touch's speed.</summary>
    public float power { get; init; } = 1;

    /// <summary>How far below the middle the push comes from, so that the pieces fly up too.</summary>
    public float upwards { get; init; }

    public bool broken { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (speed <= 0 || broken)
            return;
        broken = true;
        Object.Destroy();
        var pieces = brokenObject();
        (pieces.Position, pieces.Rotation, pieces.LocalScale) = (Object.Position, Object.Rotation, Object.LocalScale);
        foreach (var collider in Scene.Physics.OverlapSphere(Object.Position, radius))
            collider.Object.Find<RigidBody>()?.AddExplosionForce(power * speed, Object.Position, radius, upwards);
    }
}
