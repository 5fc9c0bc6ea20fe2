namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// A dropped ball. Caught, it spins and is flicked to the goal; in the goal it stays and wins. On the ground it is
/// knocked aside, one way and then the other in turn, and the drop it belongs to fails; so it does if it falls clear of
/// the stand.
/// </summary>
public sealed class Avocado_Ball2 : Behaviour
{
    public static readonly SceneEvent OnGameWin = new();
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGeneratePath = new();

    /// <summary>How far below its drop a ball is out of sight for good, and goes.</summary>
    public float Floor { get; init; } = -8;

    /// <summary>
    /// The level this ball was dropped in, given when it is made: a caught ball rides under the catcher, and a ball in
    /// the goal under the goal, out of reach of a search up its parents.
    /// </summary>
    public Avocado2Manager level { get; set; } = null!;

    public RigidBody rigidbody { get; private set; } = null!;
    public Tween? tween { get; private set; }

    protected override void Start() => rigidbody = Object.Get<RigidBody>();

    protected override void Update()
    {
        if (Object.Position.Y >= Floor)
            return;
        // Flung clear of the stand by the catcher's rim, a ball would fall for ever and its drop never end: it is lost.
        if (InPlay)
            OnGameFail.Raise();
        Object.Destroy();
    }

    private bool InPlay => level.InPlay(Object);

    public void Movesecond(List<Vector3> points)
    {
        OnGeneratePath.Raise();
        tween = Object.RotateLocal(new(0, 0, 720), 1.4f, Turn.Full).Ease(Linear);
        tween = Object.JumpLocal(points[0], 2, 1.8f).Ease(Linear);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Center)
            return;
        OnGameWin.Raise();
        tween?.Kill();
        rigidbody ??= Object.Get<RigidBody>();
        (rigidbody.UseGravity, rigidbody.IsKinematic) = (false, true);
        Object.SetParent(other.Object);
        Object.LocalPosition = Vector3.Zero;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Ground)
            return;
        rigidbody ??= Object.Get<RigidBody>();
        var side = Avocado2Manager.ballcount % 2 == 0 ? 80 : -80;
        rigidbody.AddForce(Vector3.UnitY + side * Object.Forward);
        // Only the ball of the current drop fails it: an older ball still rolling about must not fail a drop in the air.
        if (InPlay)
            OnGameFail.Raise();
        Avocado2Manager.ballcount++;
    }
}
