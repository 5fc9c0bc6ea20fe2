namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// A ball of a rolling queue: sent off, it rolls along its own z for ever, reporting a win at the end of every stretch;
/// an obstacle throws it off the track in a hop, and it is gone a second later.
/// </summary>
public abstract class RollingBall : Behaviour
{
    /// <summary>Its local position is where a failed ball lands.</summary>
    public SceneObject? end { get; init; }

    public Tween? t1 { get; private set; }
    public Tween? t2 { get; private set; }
    public Collider spherecollider { get; private set; } = null!;
    public RigidBody rigidbody { get; private set; } = null!;
    public bool iscoliided { get; private set; }

    protected abstract SceneEvent Failed { get; }
    protected abstract SceneEvent Won { get; }

    /// <summary>Where along its local z one stretch of the run ends, and how long it takes.</summary>
    protected abstract (float To, float Seconds) Run { get; }

    /// <summary>Where a failed ball hops to, and how high.</summary>
    protected virtual (Vector3 To, float Power) Hop => (end!.LocalPosition, 10);

    protected override void Start() => (spherecollider, rigidbody) = (Object.Get<Collider>(), Object.Get<RigidBody>());

    /// <summary>Sent off: the run and a steady forward spin.</summary>
    public void Move()
    {
        var (to, seconds) = Run;
        t1 = Object.MoveLocalZ(to, seconds).Ease(Linear).Incremental().OnLoop(Won.Raise);
        t2 = Object.RotateLocal(new(Object.LocalEuler.X + 180, 0, 0), 0.5f).Ease(Linear).Incremental();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Animy || iscoliided)
            return;
        t1?.Kill();
        t2?.Kill();
        iscoliided = true;
        var (to, power) = Hop;
        Object.Jump(to, power, 1);
        Object.Destroy(1);
        Failed.Raise();
    }

    public void Reset() => spherecollider.Enabled = true;
}

public sealed class Set_32_1_Ball : RollingBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>One stretch of the run, which the pistons are placed by: to local z −33 in 1.5 s.</summary>
    public const float RunTo = -33, RunSeconds = 1.5f;

    protected override SceneEvent Failed => OnGameFail;
    protected override SceneEvent Won => OnGameWin;
    protected override (float To, float Seconds) Run => (RunTo, RunSeconds);
}

public sealed class Set_32_2_Ball : RollingBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    protected override SceneEvent Failed => OnGameFail;
    protected override SceneEvent Won => OnGameWin;
    protected override (float To, float Seconds) Run => (16, 2.5f);
}

/// <summary>Thrown off to one side or the other at random, far below the track.</summary>
public sealed class Set_32_3_Ball : RollingBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    protected override SceneEvent Failed => OnGameFail;
    protected override SceneEvent Won => OnGameWin;
    protected override (float To, float Seconds) Run => (60, 2.5f);
    protected override (Vector3 To, float Power) Hop => (new(Scene.Random.Next(0, 100) % 2 == 1 ? 55 : -10, -35, Object.LocalPosition.Z), 30);
}
