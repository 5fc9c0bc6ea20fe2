namespace Tickgate.Game.Levels.Queue;

/// <summary>
/// What the thrown balls of the queue levels share: their own collider and body, the tween of their current movement
/// and that of their spin, and a fall that lets gravity take them.
/// </summary>
public abstract class ThrownBall : Behaviour
{
    public Collider ball { get; private set; } = null!;
    public RigidBody rigidbody { get; private set; } = null!;
    public Tween? mytween { get; protected set; }
    public Tween? mytween1 { get; protected set; }

    protected override void Start() => (ball, rigidbody) = (Object.Get<Collider>(), Object.Get<RigidBody>());

    /// <summary>The body turned loose: dynamic, with gravity unless <paramref name="gravity"/> says otherwise.</summary>
    protected void LetFall(bool gravity = true)
    {
        rigidbody.IsKinematic = false;
        rigidbody.UseGravity |= gravity;
        rigidbody.Constraints = Freeze.None;
    }

    /// <summary>Caught by a carrier: the throw stops, and the ball goes with the carrier, keeping its place in the world.</summary>
    protected void Board(SceneObject carrier)
    {
        mytween?.Kill();
        Object.SetParent(carrier);
    }

    /// <summary>The body held again: kinematic, without gravity.</summary>
    protected void Hold()
    {
        rigidbody.IsKinematic = true;
        rigidbody.UseGravity = false;
    }
}
