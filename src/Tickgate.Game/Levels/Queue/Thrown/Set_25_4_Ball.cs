namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The ball that rolls off the ledge and drops, spinning, past the conveyor: a catcher that it enters takes it along
/// and starts the throw loop; a drop that ends without one is a miss. A ball caught while it is still rolling off
/// the ledge is caught for good: its roll ends there and it never drops.
/// </summary>
public sealed class Set_25_4_Ball : Behaviour
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The level's controller; each ball made for the row keeps it.</summary>
    public Set_25_4 Main { get; set; } = null!;

    public Tween? roll { get; private set; }
    public Tween? tween { get; private set; }
    public Tween? tween2 { get; private set; }
    public bool caught { get; private set; }

    public void Move() => roll = Object.MoveLocalX(-18.4f, 0.5f).Ease(Linear).OnComplete(Drop);

    private void Drop()
    {
        var e = Object.LocalEuler;
        tween2 = Object.Rotate(new(0, 0, e.X - 180), 1, Turn.Full).Incremental();
        tween = Object.MoveLocalY(-80, 1).Ease(Linear).OnComplete(() =>
        {
            OnGameFail.Raise();
            Object.Destroy();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass)
            return;
        OnGameWin.Raise();
        caught = true;
        roll?.Kill();
        tween?.Kill();
        tween2?.Kill();
        Main.StartLoop();
        Object.SetParent(other.Object);
        Object.LocalPosition = Vector3.Zero;
    }
}
