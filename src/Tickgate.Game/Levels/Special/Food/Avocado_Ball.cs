namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// A ball of the avocado queue. Thrown, it follows its curve and goes at the end; in a pit it stays and wins, on an
/// avocado's flesh it fails and knocks the avocado away, and 3 s after the throw without a landing it fails.
/// </summary>
public sealed class Avocado_Ball : Behaviour
{
    public static readonly SceneEvent OnGameWin = new();
    public static readonly SceneEvent OnGameFail = new();

    public float speed { get; private set; }
    public Tween? myTween { get; private set; }
    public Collider mycol { get; private set; } = null!;
    public bool winC { get; private set; }

    protected override void Start()
    {
        mycol = Object.Get<Collider>();
        winC = false;
        speed = AvocadoManager.instance?.BallSpeed ?? 1;
    }

    public void Move(List<Vector3> points)
    {
        Scene.Tweens.Kill(Object);
        myTween = Object.FollowLocalPath(points, speed).OnComplete(Object.Destroy);
        Helper.Execute(this, () =>
        {
            if (!winC)
                OnGameFail.Raise();
        }, 3);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A ball still in the rack is not in play: a half that strays into it must neither fail a throw that it has no
        // part in nor leave the queue a destroyed ball at its front, whose throw could then never end.
        if (Object.IsDoomed || myTween is null)
            return;
        if (other.Object.Tag == Tags.Animy)
        {
            myTween?.Kill();
            var avocado = other.Object.FindInParents<Avocado>();
            if (avocado is { iswin: false })
            {
                OnGameFail.Raise();
                avocado.Throw();
            }

            Object.Destroy();
        }
        else if (other.Object.Tag == Tags.Win && other.Object.Parent?.FindInParents<Avocado>() is { } pit)
        {
            winC = true;
            if (pit.iswin)
                return;
            OnGameWin.Raise();
            Object.SetParent(pit.Center);
            Object.LocalPosition = Vector3.Zero;
            pit.iswin = true;
            pit.PlayPartical();
            myTween?.Kill();
        }
    }
}
