namespace Tickgate.Game.Levels.Path.Prototypes;

/// <summary>
/// A path-follow trial: a button sends the piece along its path once and then back and forth for ever while a
/// pendulum swings. It reports nothing to the director; there is one of it in a scene.
/// </summary>
public sealed class Paths : GenericS<Paths>, ILevelProbe
{
    public SceneObject target { get; init; } = null!;
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];

    /// <summary>From the end of the first leg on, the same list as <see cref="waypoints"/>, reversed.</summary>
    public List<Vector3>? anotherwaypoints { get; private set; }

    public SceneObject[] wayposition { get; init; } = [];
    public SceneObject Pendulum { get; init; } = null!;
    public float duration { get; init; } = 2;
    public Curve? curve { get; init; }
    /// <summary>The button that starts the run; a scene drawn on its own has none.</summary>
    public Button? Startbtn { get; init; }

    public int Failures => 0;
    public bool TakesTap => Startbtn?.ListenerCount > 0;
    public bool HasHintCue => false;

    /// <summary>The piece shuttles on its path for ever: nothing wins or fails.</summary>
    public bool CanEnd => false;

    protected override void OnEnable() => Startbtn?.AddListener(StartGame);

    protected override void OnDisable() => Startbtn?.RemoveAllListeners();

    protected override void Start()
    {
        waypoints.AddRange(wayposition.Select(point => point.Position));
        var swing = Pendulum.Rotate(new(20, 0, 0), duration).Yoyo();
        if (curve is not null)
            swing.Ease(curve);
        new Sequence(Object).At(0, swing).Yoyo();
    }

    /// <summary>The button: one run per enabling.</summary>
    public void StartGame()
    {
        Startbtn?.RemoveAllListeners();
        target.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(Linear).Incremental();
        target.FollowPath(waypoints, duration, pathType).Ease(InOutSine).OnComplete(() =>
        {
            waypoints.Reverse();
            anotherwaypoints = waypoints;
            target.FollowPath(anotherwaypoints, duration, pathType).Ease(InOutSine).Yoyo();
        });
    }

    /// <summary>Starts the scene again from the top.</summary>
    public void SceneLoad() => Scene.Reload();

    /// <summary>Stops the piece where it is: its path, and every tween that moves it.</summary>
    public void KillMovemants() => Scene.Tweens.Kill(target);
}
