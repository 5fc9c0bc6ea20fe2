namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>Two rockers tip to and fro, a little out of step, over the track that the ball is pushed along.</summary>
public sealed class Set_22_1 : Set22Level
{
    public required SceneObject Curvepath { get; init; }
    public required SceneObject Curvepath2 { get; init; }

    protected override void StartObstacles()
    {
        Set22Moves.Rock(Curvepath);
        Curvepath2.RotateLocal(new(16, 90, 0), 1.25f).Ease(InOutSine).Yoyo().Delay(0.4f);
    }

    protected override void Launch(SceneObject ball) => Set22Moves.Push(ball);
}

/// <summary>A row of cylinders bobs up and down, each a fifth of a second after the one before.</summary>
public sealed class Set_22_2 : Set22Level
{
    public required SceneObject[] Cylinders { get; init; }

    /// <summary>The height each cylinder bobs to, in its own parent's space.</summary>
    public required float[] Points { get; init; }

    protected override void StartObstacles() => Set22Moves.Bob(Cylinders, Points);

    protected override void Launch(SceneObject ball) => Set22Moves.Push(ball);
}

/// <summary>A springboard throws the ball up and over to a fixed point, from where it is flung down and to the right.</summary>
public sealed class Set_22_3 : Set22Level
{
    public required SceneObject Right { get; init; }

    /// <summary>Where the springboard throws the ball: its local position is used.</summary>
    public required SceneObject endpoint { get; init; }

    protected override void StartObstacles() => Set22Moves.Spring(Right);

    protected override void Launch(SceneObject ball) => ball.MoveLocalX(-12, 0.5f);

    public void Jump()
    {
        c_ball?.JumpLocal(endpoint.LocalPosition, 4, 1).Ease(Linear).OnComplete(() =>
            c_ball?.Get<RigidBody>().AddForce((Vector3.UnitX - Vector3.UnitY) * 2000));
    }
}

/// <summary>
/// Two turning carriers: the first takes the ball on and hands it to the second, which lets it go towards the goal.
/// The barrier beyond the first carrier is taken away once a ball has boarded.
/// </summary>
public sealed class Set_22_4 : Set22Level
{
    public required SceneObject Curvepath1 { get; init; }
    public required SceneObject Curvepath2 { get; init; }
    public required SceneObject hurdal { get; init; }

    /// <summary>The ease of both rides.</summary>
    public required Curve curve { get; init; }

    public Handover Ride { get; private set; } = null!;

    protected override bool OneWinAtATime => false;

    protected override void StartObstacles()
    {
        Ride = new Handover(Object, () => c_ball, curve);
        Curvepath1.RotateLocal(new(0, 180, 0), 0.9f, Turn.Full).Ease(Linear).Incremental();
        Curvepath2.RotateLocal(new(0, 180, 0), 0.9f).Ease(Linear).Incremental();
    }

    protected override void Launch(SceneObject ball) => Ride.SetOff(ball);

    /// <summary>The first carrier's trigger; met again, the ball goes straight on to the second carrier.</summary>
    public void Setparant(bool isparant) => Ride.AtFirstOfTwo(isparant, Curvepath1, Curvepath2, hurdal);

    public void MoveOnList(List<Vector3> pos) => Ride.RideFirst(pos, 2);

    /// <summary>The second carrier's trigger; met again, the ball is let go and moves on three strides along x.</summary>
    public void SetSecondparant(bool isparant)
    {
        if (isparant)
            Ride.Leave(Ride.mytween3, 10, 1.5f)?.Ease(Linear).Incremental(3);
        else
            Ride.Board(Ride.mytween2, Curvepath2);
    }

    public void MoveOnList2(List<Vector3> pos) => Ride.RideSecond(pos);
}

/// <summary>One turning carrier takes the ball on, carries it round and lets it go towards the goal.</summary>
public sealed class Set_22_5 : Set22Level
{
    public required SceneObject Curvepath { get; init; }

    /// <summary>The ease of the ride.</summary>
    public required Curve curve { get; init; }

    public Handover Ride { get; private set; } = null!;

    protected override bool OneWinAtATime => false;

    protected override void StartObstacles()
    {
        Ride = new Handover(Object, () => c_ball, curve);
        Curvepath.RotateLocal(new(0, -90, 0), 0.95f, Turn.Full).Ease(Linear).Incremental();
    }

    protected override void Launch(SceneObject ball) => Ride.SetOff(ball);

    /// <summary>The carrier's trigger; met again, the ball is let go and moves on along x for good.</summary>
    public void Setparant(bool isparant) => Ride.AtOnly(isparant, Curvepath)?.Ease(Linear).Incremental();

    public void MoveOnList(List<Vector3> pos) => Ride.RideFirst(pos, 2);
}

/// <summary>The motions of the set-22 scenes, which the levels and the keyboard toys on the same scenes share.</summary>
internal static class Set22Moves
{
    /// <summary>The slow push of the rocker and cylinder levels: four strides along x, each the same as the first.</summary>
    public static void Push(SceneObject ball) => ball.MoveLocalX(0.8f, 1.8f).Ease(Linear).Incremental(4);

    /// <summary>The first rocker tipping to and fro.</summary>
    public static void Rock(SceneObject rocker) => rocker.RotateLocal(new(-16, 90, 0), 1.2f).Ease(InOutSine).Yoyo();

    /// <summary>Each cylinder bobs to its height and back, a fifth of a second after the one before.</summary>
    public static void Bob(SceneObject[] cylinders, float[] points)
    {
        for (var i = 0; i < cylinders.Length; i++)
            cylinders[i].MoveLocalY(points[i], 1).Ease(Linear).Yoyo().Delay(i * 0.2f);
    }

    /// <summary>The springboard sliding out to the right and back.</summary>
    public static void Spring(SceneObject board) => board.MoveLocalX(2, 1).Ease(InOutSine).Yoyo();
}
