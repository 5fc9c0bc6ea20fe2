namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// An avocado half riding its lane. It turns to face the middle and runs its path, and goes at the end. Knocked by a
/// ball, or reaching the end-of-lane zone empty, it is thrown off the lane and goes 4 s later.
/// </summary>
public sealed class Avocado : Behaviour
{
    public Tween? myTween { get; private set; }
    public Vector3 target { get; private set; }
    public float t { get; private set; }
    public float speed { get; private set; }
    public RigidBody rigidbody { get; private set; } = null!;

    /// <summary>Where in the pit a landed ball sits.</summary>
    public required SceneObject Center { get; init; }

    public SceneObject? Patical { get; init; }
    public bool iswin { get; set; }

    protected override void OnEnable()
    {
        var level = AvocadoManager.instance;
        // The ball stands upright, so its up direction, taken as a point, is the point one unit over the middle.
        target = Vector3.UnitY;
        (t, speed) = (level?.Avo_Lookat ?? 0, level?.Avocado_speed ?? 1);
        rigidbody = Object.Get<RigidBody>();
    }

    public void Move(List<Vector3> points)
    {
        Object.LookAt(target with { Y = Object.Position.Y }, t);
        myTween = Object.FollowLocalPath(points, speed, PathKind.Linear).OnComplete(Object.Destroy);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Finish && !iswin)
            Throw();
    }

    public void Throw()
    {
        myTween?.Kill();
        Scene.Tweens.Kill(Object);
        (rigidbody.IsKinematic, rigidbody.UseGravity) = (false, true);
        rigidbody.AddForce((-Object.Forward + Object.Up) * 80);
        Object.Destroy(4);
    }

    public void PlayPartical() => Patical?.Show();
}
