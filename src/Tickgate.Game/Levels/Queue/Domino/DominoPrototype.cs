namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// A one-motion domino toy that plays the launch level's table without the game around it: no hints, no failures,
/// no ending. Every tap pushes the current ball again; a hurdle's touch brings a new ball at once, and reaching the
/// row stops the taps.
/// </summary>
public abstract class DominoPrototype : Behaviour
{
    /// <summary>Makes a ball with its <see cref="DominoBall"/> part.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public required SceneObject Ballpos { get; init; }
    public SceneObject? Hurdle { get; init; }
    public SceneObject? Hurdle2 { get; init; }
    public SceneObject? Hurdle3 { get; init; }
    public float speed { get; init; }

    public SceneObject? currentball { get; private set; }
    public bool iswin { get; private set; }

    /// <summary>Which row of the launch level's table this toy plays.</summary>
    protected abstract int Motion { get; }

    /// <summary>Whether a push taps the hand.</summary>
    protected virtual bool Buzzes => false;

    protected override void Awake()
    {
        Listen(DominoBall.OnBallGenerate, BallGenaret);
        Listen(DominoBall.OnGameWin, Win);
    }

    protected override void Start()
    {
        DominoMotions.Start(Motion, Hurdle, Hurdle2, Hurdle3, 1.5f);
        BallGenaret();
    }

    protected override void Update()
    {
        if (iswin || !Scene.Input.PointerPressed || currentball is null || currentball.IsDoomed)
            return;
        if (Buzzes)
            Vibration.launchLighthaptic();
        currentball.Get<DominoBall>().launched = true;
        currentball.Get<RigidBody>().AddForce(Vector3.UnitZ * speed);
    }

    /// <summary>A new ball at the spawn marker, left free of the level's object; the old one removes itself.</summary>
    public void BallGenaret()
    {
        var ball = Ball();
        ball.SetParent(null);
        (ball.Position, ball.Rotation) = (Ballpos.Position, Quaternion.Identity);
        ball.LocalScale = Ballpos.LocalScale;
        currentball = ball;
    }

    public void Win() => iswin = true;
}

public sealed class DominoLevel_2 : DominoPrototype
{
    protected override int Motion => 2;
    protected override bool Buzzes => true;
}

public sealed class DominoLevel_3 : DominoPrototype
{
    protected override int Motion => 3;
}

public sealed class DominoLevel_4 : DominoPrototype
{
    protected override int Motion => 4;
}

public sealed class DominoLevel_5 : DominoPrototype
{
    protected override int Motion => 5;
}

public sealed class DominoLevel_6 : DominoPrototype
{
    protected override int Motion => 6;
}

public sealed class DominoLevel_7 : DominoPrototype
{
    protected override int Motion => 7;
}

public sealed class DominoLevel_8 : DominoPrototype
{
    protected override int Motion => 8;
}

public sealed class DominoLevel_9 : DominoPrototype
{
    protected override int Motion => 9;
}

public sealed class DominoLevel_10 : DominoPrototype
{
    protected override int Motion => 10;
}
