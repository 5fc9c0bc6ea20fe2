namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// The thrown ball of the carrier level: a catch by the first carrier starts its ride, the second carrier takes it on
/// and lets it roll away, and a throw that the first carrier does not catch rises away and is gone.
/// </summary>
public sealed class Set_32_4_Ball : ThrownBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The level's controller; each ball made for the row keeps it.</summary>
    public Set_32_4 Main { get; set; } = null!;

    public bool iscoliided { get; private set; }

    /// <summary>The throw; uncaught within half a second, the ball misses.</summary>
    public void BallMove()
    {
        mytween = Object.MoveLocalZ(-110, 0.5f).Ease(Linear).OnComplete(() =>
        {
            Object.MoveLocalY(10, 1).Ease(Linear).OnComplete(Object.Destroy);
            OnGameFail.Raise();
        });
        mytween1 = Object.Rotate(new(Object.LocalEuler.X + 180, 0, 0), 1, Turn.Full).Incremental();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Pass && !iscoliided)
        {
            iscoliided = true;
            Board(Main.Slide1);
            Move([.. Main.MyPoints]);
        }

        if (tag == Tags.Pass2)
        {
            Board(Main.Slide2);
            Move2([.. Main.MyPoints2]);
        }
    }

    public void Move(Vector3[] points) => mytween = Ride(points);

    public void Move2(Vector3[] points) => mytween = Ride(points).OnComplete(() =>
    {
        BallMoveZ();
        OnGameWin.Raise();
    });

    /// <summary>Rolls away along the level's z for good.</summary>
    public void BallMoveZ()
    {
        Object.SetParent(Main.Object);
        mytween = Object.MoveLocalZ(-90, 1).Ease(Linear).Incremental();
    }

    private Tween Ride(Vector3[] points) => Object.FollowLocalPath(points, 2).Ease(Linear);
}
