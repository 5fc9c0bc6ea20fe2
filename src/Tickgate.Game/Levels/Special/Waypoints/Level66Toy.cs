namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// A keyboard toy of the way-point queue, on a set-22 scene: every press of the space key launches the front ball,
/// until a ball is home. It keeps no score, fails nothing and never ends: a win only stops the launches.
/// </summary>
public abstract class Level66Toy : Behaviour
{
    /// <summary>Makes a ball for the back of the row, with its <see cref="Level_66_Player"/>.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>Where new balls appear: its local position is used.</summary>
    public required SceneObject generatepoint { get; init; }

    /// <summary>The waiting balls as the toy begins, front first.</summary>
    public required SceneObject[] Balls { get; init; }

    public bool iswin { get; private set; }

    /// <summary>Read and written by nothing: the front ball is always the first of the row.</summary>
    public int currentball { get; set; }

    public SceneObject? c_ball { get; protected set; }

    public BallQueue Queue { get; private set; } = null!;

    public List<float> Ball_pos => [.. Queue.Ball_pos.Select(slot => slot.X)];

    protected override void Awake() => Listen(Level_66_Player.OnGameWin, Win);

    // New balls are made loose of the toy's object, but they still belong to the level and go with it.
    protected override void Start()
    {
        Queue = new BallQueue(Scene.Host, Balls, Ball, generatepoint);
        StartObstacles();
    }

    protected abstract void StartObstacles();

    /// <summary>How the launched ball sets off, once it falls free.</summary>
    protected abstract void Launch(SceneObject ball);

    protected override void Update()
    {
        if (iswin || !Scene.Input.KeyPressed(Key.Space))
            return;
        c_ball = Queue.Launch(front =>
        {
            var body = front.Get<RigidBody>();
            (body.UseGravity, body.IsKinematic) = (true, false);
            Launch(front);
        });
        NextBall();
    }

    public void NextBall() => Queue.NextBall((ball, slot) => ball.MoveX(slot.X, 0.5f));

    public void Win() => iswin = true;
}

public sealed class Level_66_1 : Level66Toy
{
    public required SceneObject Curvepath { get; init; }

    protected override void StartObstacles() => Set22Moves.Rock(Curvepath);

    protected override void Launch(SceneObject ball) => ball.MoveLocalX(5, 2.5f);
}

public sealed class Level_66_2 : Level66Toy
{
    public required SceneObject[] Cylinders { get; init; }
    public required float[] Points { get; init; }

    protected override void StartObstacles() => Set22Moves.Bob(Cylinders, Points);

    protected override void Launch(SceneObject ball) => ball.MoveLocalX(0, 2);
}

public sealed class Level_66_3 : Level66Toy
{
    public required SceneObject Right { get; init; }
    public required SceneObject endpoint { get; init; }

    protected override void StartObstacles() => Set22Moves.Spring(Right);

    protected override void Launch(SceneObject ball) => ball.MoveLocalX(-12, 0.5f);

    /// <summary>The springboard's throw alone: the ball drops from where it lands.</summary>
    public void Jump() => c_ball?.JumpLocal(endpoint.LocalPosition, 4, 1).Ease(Linear);
}

public sealed class Level_66_4 : Level66Toy
{
    public required SceneObject Curvepath1 { get; init; }
    public required SceneObject Curvepath2 { get; init; }
    public required SceneObject hurdal { get; init; }
    public required Curve curve { get; init; }

    public Handover Ride { get; private set; } = null!;

    protected override void StartObstacles()
    {
        Ride = new Handover(Object, () => c_ball, curve);
        Curvepath1.RotateLocal(new(0, 180, 0), 0.9f, Turn.Full).Ease(Linear).Incremental();
    }

    protected override void Launch(SceneObject ball) => Ride.SetOff(ball);

    public void Setparant(bool isparant) => Ride.AtFirstOfTwo(isparant, Curvepath1, Curvepath2, hurdal);

    public void MoveOnList(List<Vector3> pos) => Ride.RideFirst(pos, 2);

    /// <summary>The second carrier only starts turning with a hand-over, and each hand-over turns it faster.</summary>
    public void SetSecondparant(bool isparant)
    {
        if (isparant)
        {
            Ride.Leave(Ride.mytween3, 10, 2);
            return;
        }

        Ride.Board(Ride.mytween2, Curvepath2);
        Curvepath2.RotateLocal(new(0, 180, 0), 1, Turn.Full).Ease(Linear).Incremental();
    }

    public void MoveOnList2(List<Vector3> pos) => Ride.RideSecond(pos);
}

public sealed class Level_66_5 : Level66Toy
{
    public required SceneObject Curvepath { get; init; }
    public required Curve curve { get; init; }

    public Handover Ride { get; private set; } = null!;

    protected override void StartObstacles()
    {
        Ride = new Handover(Object, () => c_ball, curve);
        Curvepath.RotateLocal(new(0, -90, 0), 1, Turn.Full).Ease(Linear).Incremental();
    }

    protected override void Launch(SceneObject ball) => Ride.SetOff(ball);

    public void Setparant(bool isparant) => Ride.AtOnly(isparant, Curvepath);

    public void MoveOnList(List<Vector3> pos) => Ride.RideFirst(pos, 2.1f);
}
