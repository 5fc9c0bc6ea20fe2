namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The ball that rolls at the wheel: a catcher takes it round, lets it drop away out of sight after a while and
/// starts the throw loop; the wheel's hazard throws it down to the floor.
/// </summary>
public sealed class Set_25_5_ball : ThrownBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The level's controller; each ball made for the row keeps it.</summary>
    public Set_25_5 Main { get; set; } = null!;

    public bool iscoliided { get; private set; }

    /// <summary>Loose, but without gravity unless the template gave it some.</summary>
    public void Move()
    {
        LetFall(gravity: false);
        mytween = Object.MoveLocalX(-95, 2);
        mytween1 = Object.Rotate(new(0, 0, Object.LocalEuler.Z - 180), 0.5f, Turn.Full).Incremental();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (iscoliided)
            return;
        var tag = other.Object.Tag;
        if (tag == Tags.Pass)
        {
            iscoliided = true;
            mytween?.Kill();
            mytween1?.Kill();
            Object.SetParent(other.Object);
            Object.LocalPosition = Vector3.Zero;
            Main.StartLoop();
            OnGameWin.Raise();
            Helper.Execute(this, DropAway, 2.5f);
        }
        else if (tag == Tags.Animy)
        {
            mytween?.Kill();
            mytween1?.Kill();
            iscoliided = true;
            LetFall();
            Object.Jump(Main.Down.LocalPosition, 150, 2);
            Object.Destroy(2);
            OnGameFail.Raise();
        }
    }

    /// <summary>Out of the catcher and down out of sight, gone at the bottom.</summary>
    private void DropAway()
    {
        Object.SetParent(Main.Object);
        Object.MoveLocalY(-400, 1).OnComplete(Object.Destroy);
    }
}
