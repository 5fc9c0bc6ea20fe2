namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>What the thrown balls share: their own collider and body, and a fall that lets gravity take them.</summary>
public abstract class ThrownBall : Behaviour
{
    public Collider ball { get; private set; } = null!;
    public RigidBody rigidbody { get; private set; } = null!;

    protected override void Start() => (ball, rigidbody) = (Object.Get<Collider>(), Object.Get<RigidBody>());

    /// <summary>The body turned loose: dynamic, with gravity unless <paramref name="gravity"/> says otherwise.</summary>
    protected void LetFall(bool gravity = true)
    {
        rigidbody.IsKinematic = false;
        rigidbody.UseGravity |= gravity;
        rigidbody.Constraints = Freeze.None;
    }

    /// <summary>The body held again: kinematic, without gravity.</summary>
    protected void Hold()
    {
        rigidbody.IsKinematic = true;
        rigidbody.UseGravity = false;
    }
}
