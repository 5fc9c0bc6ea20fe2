namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The hopping ball: caught, it rides the catcher until it is carried into the win mark and then rolls away; a hazard
/// knocks it aside.
/// </summary>
public sealed class Set_25_2_Ball : ThrownBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>What a winning ball rolls away under.</summary>
    public required SceneObject main { get; init; }

    /// <summary>The hop's ease: out and back to the start height over the throw.</summary>
    public required Easing curve { get; init; }

    public Tween? mytween2 { get; private set; }
    public bool ispass { get; private set; }
    public bool isanimy { get; private set; }
    public bool iswin { get; private set; }

    public void Move(float endpoint)
    {
        LetFall();
        mytween = Object.MoveLocalZ(endpoint, 0.5f).Ease(Linear);
        mytween1 = Object.MoveLocalY(32, 0.5f).Ease(curve);
        mytween2 = Object.RotateLocal(new(0, 0, Object.LocalEuler.Z + 180), 0.5f, Turn.Full);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Pass && !isanimy && !iswin)
        {
            mytween?.Kill();
            mytween1?.Kill();
            mytween2?.Kill();
            ispass = true;
            Object.SetParent(other.Object);
            Object.LocalPosition = Vector3.Zero;
            // The hop's speed is spent in the catch: the catcher carries the ball, still dynamic, as it turns.
            (rigidbody.Velocity, rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            rigidbody.Constraints = Freeze.All;
        }
        else if (tag == Tags.Win && ispass && !iswin)
        {
            iswin = true;
            WinPoint();
            OnGameWin.Raise();
        }
        else if (tag == Tags.Animy && !ispass && !iswin && !isanimy)
        {
            isanimy = true;
            rigidbody.AddForce(-Vector3.UnitX * 2000);
            Object.Destroy(1);
            OnGameFail.Raise();
        }
    }

    public void WinPoint()
    {
        Object.SetParent(main);
        Hold();
        mytween = Object.MoveLocalZ(-130, 3.5f).Ease(Linear);
        var e = Object.LocalEuler;
        mytween1 = Object.RotateLocal(new(0, e.Y + 180, e.Z + 180), 1, Turn.Full).Ease(Linear).Incremental();
    }
}
