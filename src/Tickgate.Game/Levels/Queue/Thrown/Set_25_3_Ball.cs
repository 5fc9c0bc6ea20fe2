namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The ball that rides the turntable: the entry puts it on the table's path, the exit lets it roll out and wins, and a
/// ride that ends without reaching the exit, like a hazard at the entry, fails.
/// </summary>
public sealed class Set_25_3_Ball : ThrownBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The level's controller; each ball made for the row keeps it.</summary>
    public Set_25_3 Main { get; set; } = null!;

    public bool iscoliided { get; private set; }

    public void BallMove()
    {
        mytween = Object.MoveLocalZ(-9.8f, 1);
        mytween1 = Object.Rotate(new(Object.LocalEuler.X + 180, 0, 0), 1, Turn.Full).Incremental();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Pass when !iscoliided:
                iscoliided = true;
                Board(Main.Base);
                Move([.. Main.MyPoints]);
                break;
            case Tags.Pass2:
                mytween?.Kill();
                BallMovex();
                OnGameWin.Raise();
                break;
            case Tags.Animy when !iscoliided:
                Object.Destroy();
                OnGameFail.Raise();
                break;
        }
    }

    /// <summary>The ride on the turntable; one that runs to its end has missed the exit.</summary>
    public void Move(Vector3[] points) => mytween = Object.FollowLocalPath(points, 2).Ease(InOutSine).OnComplete(() =>
    {
        Object.SetParent(Main.Object);
        LetFall();
        rigidbody.AddForce((-Vector3.UnitY - Vector3.UnitX) * 1000);
        Object.Destroy(1);
        OnGameFail.Raise();
    });

    public void BallMovex()
    {
        Object.SetParent(Main.Object);
        mytween = Object.MoveLocalX(50, 2);
    }
}
