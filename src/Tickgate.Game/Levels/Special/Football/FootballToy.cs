using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Football;

/// <summary>
/// A table football toy: a striped pitch inside a low frame on an oblong stand, a goal at the far end, and a feeder
/// that rolls balls one behind the other up to the kick spot. The kick runs straight down the middle, along +z.
/// </summary>
public sealed partial class FootballToy
{
    public const float BallRadius = 0.2f;
    public const float RodHeight = 0.75f;
    public const float HalfWidth = 1.6f;
    public const float HalfLength = 3.2f;

    private const float Wall = 0.14f;
    private const float WallHeight = 0.45f;
    private const float GoalWidth = 1.3f;

    /// <summary>Where the queue waits, front first: the kick spot, then back down the feeder.</summary>
    private static readonly float[] Slots = [-2.5f, -3.0f, -3.5f, -4.0f];

    public FootballToy(SceneObject root, Palette palette)
    {
        (Root, Palette) = (root, palette);
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 4.8f, 9.8f).LocalPosition = new(0, -0.12f, -0.55f);
        Pitch();
        Frame();
        Goal = root.Goal(palette, new(0, 0, HalfLength), GoalWidth, 0.72f, 0.55f);
        Feeder();
        Points = [.. Slots.Select((z, i) => root.Child("Point" + i, Spot(z)))];
        GeneratePoint = root.Child("GeneratePoint", Spot(-4.75f));
        Kinds = [Rgba.Hex("#20232b"), palette.Piece, palette.Accent.Lighter(-0.1f)];
        Confetti = root.Confetti(palette, 1, new(0, 0.5f, 1.2f), burstWhenShown: true);
        Confetti.Object.Hide();
        Sparkle = root.Sparkle(palette, 2, new(0, 0.4f, HalfLength + 0.1f));
        Sparkle.Object.Hide();
        Knock = root.Puff(1.3f);
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject Goal { get; }
    public SceneObject[] Points { get; }
    public SceneObject GeneratePoint { get; }
    public ParticleEffect Confetti { get; }
    public ParticleEffect Sparkle { get; }
    public ParticleEffect Knock { get; }

    /// <summary>The level the balls answer to, once it is made.</summary>
    private Manager? played;

    /// <summary>The colours of the pentagons of the balls that may come: the classic black first.</summary>
    public Rgba[] Kinds { get; }

    /// <summary>
    /// The controller, with a full queue of classic balls, any kind of ball to come, and the goal's confetti and sparkle
    /// to show; the goal's trigger reports to it.
    /// </summary>
    public Manager Play(SceneObject[] sticks, float duration, float throwSpeed)
    {
        Goal.Add(new WinAnimation());
        var level = Root.Add(new Manager
        {
            Stick1 = sticks[0],
            Stick2 = sticks[1],
            Stick3 = sticks[2],
            Stick4 = sticks[3],
            BallList = [.. Points.Select(point => Ball(0, point.Position))],
            NewBallList = [.. Kinds.Select((_, kind) => (Func<SceneObject>)(() => Ball(kind, GeneratePoint.Position)))],
            Points = [.. Points],
            GeneratePoint = GeneratePoint,
            winobj = [Confetti.Object, Sparkle.Object],
            duration = duration,
            Throwspeed = throwSpeed,
        });

        // The waiting balls were made before their level; those still to come are made knowing it.
        played = level;
        foreach (var ball in level.BallList)
            ball.Get<FootBall>().level = level;
        return level;
    }

    /// <summary>A waiting ball on a slot: held by its tweens until the kick lets it go.</summary>
    public SceneObject Ball(int kind, Vector3 at)
    {
        var shape = Balls.Football(BallRadius);
        var ball = Root.Child("Ball", at);
        ball.Tag = Tags.Player;
        ball.Add(new MeshRenderer(shape, new(Rgba.White, 0.7f), new(Kinds[kind], 0.7f)));
        ball.Add(new Collider(shape) { Material = new(0.35f, 0.35f) });
        ball.Add(new RigidBody { Mass = 0.45f, IsKinematic = true, UseGravity = false });
        ball.Add(new FootBall { level = played! });
        ball.Add(new KnockPuff(Knock));
        return ball;
    }

    private static Vector3 Spot(float z) => new(0, BallRadius + 0.01f, z);
}
