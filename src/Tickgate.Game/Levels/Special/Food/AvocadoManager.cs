using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// Avocado halves ride past on two lanes, a pair every 2.5 s; each tap throws the front ball of a queue along a curve.
/// A ball that lands in a pit wins; one that hits an avocado's flesh, or has not landed 3 s after the throw, fails.
/// </summary>
public sealed class AvocadoManager : KitchenLevel
{
    /// <summary>Makes one waiting ball.</summary>
    public required Func<SceneObject> balls { get; init; }

    /// <summary>Make one avocado for each lane.</summary>
    public required Func<SceneObject> Lavocado { get; init; }

    public required Func<SceneObject> Ravocado { get; init; }
    public required SceneObject generatepoint { get; init; }

    /// <summary>The waiting balls, front first.</summary>
    public required List<SceneObject> Balls { get; init; }

    public required List<SceneObject> S_ballpos { get; init; }
    public required List<SceneObject> S_LeftAPos { get; init; }
    public required List<SceneObject> S_RightAPos { get; init; }
    public List<Vector3> B_pos { get; } = [];
    public List<Vector3> L_APos { get; } = [];
    public List<Vector3> R_Apos { get; } = [];

    /// <summary>How long an avocado takes along its lane.</summary>
    public float Avocado_speed { get; init; } = 10;

    /// <summary>How long a new avocado takes to turn to face the middle.</summary>
    public float Avo_Lookat { get; init; } = 0.4f;

    /// <summary>How long a thrown ball takes along its curve.</summary>
    public float BallSpeed { get; init; } = 3.5f;

    public bool failed { get; private set; }
    public int failCount { get; private set; }
    public BallQueue Queue { get; private set; } = null!;
    public List<Vector3> Ball_pos => Queue.Ball_pos;

    /// <summary>The live controller, which the avocados and balls read.</summary>
    public static AvocadoManager? instance => Scene.Current.Shared<Slot>().Live;

    public override int Failures => failCount;

    protected override void Awake()
    {
        var slot = Scene.Shared<Slot>();
        if (slot.Live is not { IsAlive: true })
            slot.Live = this;
        Listen(Avocado_Ball.OnGameWin, Win);
        Listen(Avocado_Ball.OnGameFail, LevelFail);
    }

    protected override void SetUp()
    {
        SetList();
        Repeat(0, 2.5f, GenerateAvoCado);
        Queue = new BallQueue(Object, Balls, balls, generatepoint);
    }

    public void SetList()
    {
        foreach (var (points, markers) in new[] { (B_pos, S_ballpos), (L_APos, S_LeftAPos), (R_Apos, S_RightAPos) })
        {
            points.Clear();
            points.AddRange(markers.Select(marker => marker.LocalPosition));
        }
    }

    public void GenerateAvoCado()
    {
        foreach (var (make, x, path) in new[] { (Lavocado, 3.99f, L_APos), (Ravocado, -3.99f, R_Apos) })
        {
            var avocado = make();
            (avocado.Position, avocado.Rotation) = (new(x, 0, 0), Quaternion.Identity);
            avocado.SetParent(Object);
            avocado.Get<Avocado>().Move(path);
        }
    }

    protected override void OnTap()
    {
        Buzzer.PlayHaptics(5, 0.075f);
        BallMove();
    }

    public void BallMove()
    {
        if (iswin)
            return;
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        failed = false;
        Queue.Launch(front =>
        {
            var body = front.Get<RigidBody>();
            (body.UseGravity, body.IsKinematic) = (true, false);
            front.Get<Avocado_Ball>().Move(B_pos);
        });
        Queue.NextBall((ball, slot) => ball.Move(slot, 0.5f));
    }

    public void LevelFail()
    {
        if (failed || LevelIsWon)
            return;
        failed = true;
        failCount++;
        Haptic();
        Buzzer.StopHaptics();
        clicked = false;
        ReportFailure(failCount);
    }

    public void Win()
    {
        iswin = true;
        Haptic();
        Buzzer.StopHaptics();
        EndOnce(after: 1, screenAfter: 1);
    }

    private sealed class Slot
    {
        public AvocadoManager? Live { get; set; }
    }
}
