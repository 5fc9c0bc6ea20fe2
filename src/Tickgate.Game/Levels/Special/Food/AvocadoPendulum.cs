namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// The swinging catcher: its arm swings to and fro while its cup tips and its avocado turns, for ever. A ball that
/// drops into it rides along and is flicked towards the first of its points.
/// </summary>
public sealed class AvocadoPendulum : Behaviour
{
    /// <summary>The arm.</summary>
    public required SceneObject Pandulam { get; init; }

    /// <summary>The cup that tips.</summary>
    public required SceneObject pendulumAvocado { get; init; }

    /// <summary>The avocado in the cup, which turns.</summary>
    public required SceneObject Avocado { get; init; }

    public List<SceneObject> pos_points { get; init; } = [];

    /// <summary>Where a caught ball is flicked to, in the catcher's own frame, first.</summary>
    public required List<Vector3> point { get; init; }

    /// <summary>One swing, there or back.</summary>
    public float duration { get; init; } = 3;

    public Easing myease { get; init; } = InOutSine;
    public Sequence? s { get; private set; }
    public SceneObject? ball { get; private set; }

    protected override void Start()
    {
        var d = duration;
        s = new Sequence(Object)
            .Then(pendulumAvocado.RotateLocal(new(0, 0, 0), d / 3, Turn.Full).Ease(InSine))
            .Then(Pandulam.RotateLocal(new(0, 0, -15), d / 3).Ease(myease))
            .Then(pendulumAvocado.RotateLocal(new(0, 0, -80), d / 3, Turn.Full).Ease(OutSine))
            .At(0.3f, Avocado.RotateLocal(new(0, 180, 0), d / 3, Turn.Full).Ease(Linear));
        s.Yoyo();
    }

    /// <summary>Takes its points from <see cref="pos_points"/>; nothing asks for it, so the points stand as the template gives them.</summary>
    public void Set()
    {
        point.Clear();
        point.AddRange(pos_points.Select(marker => marker.LocalPosition));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Object.Find<Avocado_Ball2>() is not { } caught)
            return;
        ball = other.Object;
        ball.SetParent(Object);
        caught.Movesecond(point);
    }
}
