using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Football;

/// <summary>
/// A table football toy: a striped pitch inside a low frame on an oblong stand, a goal at the far end, and a feeder
/// that rolls balls one behind the other up to the kick spot. The kick runs straight down the middle, along +z.
/// </summary>
public sealed class FootballToy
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

    /// <summary>The colours of the pentagons of the balls that may come: the classic black first.</summary>
    public Rgba[] Kinds { get; }

    /// <summary>
    /// The controller, with a full queue of classic balls, any kind of ball to come, and the goal's confetti and sparkle
    /// to show; the goal's trigger reports to it.
    /// </summary>
    public Manager Play(SceneObject[] sticks, float duration, float throwSpeed)
    {
        Goal.Add(new WinAnimation());
        return Root.Add(new Manager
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
        ball.Add(new FootBall());
        ball.Add(new KnockPuff(Knock));
        return ball;
    }

    /// <summary>
    /// A rod across the table at a depth, held by a bearing in each side wall, with its handle on the right and a wall
    /// of three figures over the kick's lane. The wall covers the lane all along the rod's slide, so only its turn lets
    /// a ball by.
    /// </summary>
    /// <param name="yaw">90 or 270: which way the rod's own z runs across the table, and so which way it spins.</param>
    /// <param name="from">Where the rod's handle end starts across the table.</param>
    /// <param name="to">Where the controller slides it to.</param>
    /// <param name="turn">The rod's start turn about its own length.</param>
    /// <param name="down">The turn at which the figures hang straight down into the lane.</param>
    public SceneObject Stick(string name, float z, float yaw, float from, float to, float turn, float down)
    {
        Bearings(z);
        var side = yaw == 90 ? 1 : -1;
        var stick = Root.Child(name, new(from, RodHeight, z), new(0, yaw, turn));
        stick.Solid("Rod", Shape.Rod(new(0, 0, -side * 4.4f), new(0, 0, side * 0.7f), 0.045f), Palette.Metal);
        stick.Visual("Grip", Shape.Cylinder(0.075f, 0.42f, 0.03f).Turned(new(90, 0, 0)), Palette.Trim, new(0, 0, side * 0.55f));
        stick.Visual("Knob", Shape.Sphere(0.09f), Palette.Trim, new(0, 0, side * 0.8f));
        var figures = Shape.Union(new[] { -0.3f, 0, 0.3f }.Select(along => Figure().At(new(0, 0, along))));
        stick.Solid("Wall", figures, Palette.Danger, new(0, 0, -side * (from + to) / 2), new(0, 0, -down), Tags.Animy).Get<MeshRenderer>().Materials =
            [Palette.Danger, Palette.DangerDeep, new(Rgba.Hex("#f1c9a5"), 0.4f)];
        return stick;
    }

    /// <summary>A figure hung from the rod by its waist: shorts and boots below, a shirt, and a head just above the rod.</summary>
    private static Shape Figure() =>
        (Shape.Box(new(0.15f, 0.3f, 0.2f), 0.06f).At(new(0, -0.56f, 0)) + Shape.Box(new(0.24f, 0.08f, 0.2f), 0.035f).At(new(0.03f, -0.67f, 0)) +
            Shape.Box(new(0.17f, 0.5f, 0.24f), 0.07f).At(new(0, -0.16f, 0)) + Shape.Sphere(0.09f).At(new(0, 0.19f, 0)))
        .Painted(point => point.Y < -0.41f ? 1 : point.Y > 0.1f ? 2 : 0);

    private static Vector3 Spot(float z) => new(0, BallRadius + 0.01f, z);

    /// <summary>Grass in mown stripes, on a base the balls roll on, with the lines painted on.</summary>
    private void Pitch()
    {
        const float top = 0.0f, far = HalfLength + 0.6f;
        var length = far + HalfLength;
        Root.Solid("Grass", Shape.Box(new(2 * HalfWidth, 0.12f, length), 0.03f), new Material(Rgba.Hex("#5aa84b"), 0.15f),
            new(0, top - 0.06f, (far - HalfLength) / 2));
        var stripe = 2 * HalfLength / 8;
        for (var i = 0; i < 8; i += 2)
        {
            Root.Visual("Stripe", Shape.Box(new(2 * HalfWidth - 0.02f, 0.01f, stripe), 0.002f), new Material(Rgba.Hex("#6cbb5a"), 0.15f),
                new(0, top + 0.002f, -HalfLength + stripe * (i + 0.5f)));
        }

        var chalk = new Material(Rgba.Hex("#f4f8f0"), 0.2f);
        const float line = 0.018f;
        Root.Visual("Halfway", Shape.Rod(new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), line), chalk, new(0, top, 0));
        Root.Visual("Circle", Shape.Arc(0.55f, line).Turned(new(90, 0, 0)), chalk, new(0, top, 0));
        Root.Visual("Box", Shape.Tube([new(-0.95f, 0, HalfLength), new(-0.95f, 0, HalfLength - 0.75f), new(0.95f, 0, HalfLength - 0.75f),
            new(0.95f, 0, HalfLength)], line), chalk, new(0, top, 0));
        Root.Visual("Spot", Shape.Cylinder(0.09f, 0.012f), chalk, new(0, top, Slots[0]));
        for (var z = Slots[0] + 0.4f; z < HalfLength - 0.9f; z += 0.5f)
            Root.Visual("Lane", Shape.Rod(new(0, 0, z), new(0, 0, z + 0.22f), 0.012f), new Material(Rgba.White.WithAlpha(0.55f), 0.2f), new(0, top, 0));
    }

    /// <summary>
    /// The frame round the pitch, with a bearing on each side wall for every rod. A ball that strays off the lane and
    /// reaches the frame is out of play: the frame takes it away as a stick would.
    /// </summary>
    private void Frame()
    {
        var board = new Material(Palette.Stand.Lighter(-0.12f), 0.3f);
        var y = (WallHeight - 0.12f) / 2;
        var height = WallHeight + 0.12f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Root.Solid("Side", Shape.Box(new(Wall, height, 2 * HalfLength + 2 * Wall), 0.04f), board, new(side * (HalfWidth + Wall / 2), y, 0),
                tag: Tags.Animy);
            FarAndNear(side, board, y, height);
        }
    }

    private void FarAndNear(float side, Material board, float y, float height)
    {
        var (goalEdge, feederEdge) = (GoalWidth / 2 + 0.06f, 0.36f);
        var outer = HalfWidth + Wall;
        Root.Solid("Far", Shape.Box(new(outer - goalEdge, height, Wall), 0.04f), board, new(side * (outer + goalEdge) / 2, y, HalfLength + Wall / 2),
            tag: Tags.Animy);
        Root.Solid("Near", Shape.Box(new(outer - feederEdge, height, Wall), 0.04f), board, new(side * (outer + feederEdge) / 2, y, -HalfLength - Wall / 2),
            tag: Tags.Animy);
    }

    /// <summary>Bearings on both side walls that hold a rod at a depth.</summary>
    private void Bearings(float z)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(side * (HalfWidth + Wall / 2), WallHeight, z);
            Root.Visual("Bearing", Shape.Box(new(Wall * 1.1f, RodHeight - WallHeight, 0.2f), 0.05f).At(new(0, (RodHeight - WallHeight) / 2, 0)),
                Palette.Metal, at);
            Root.Visual("Bush", Shape.Cylinder(0.085f, Wall * 1.3f, 0.02f).Turned(new(0, 0, 90)), Palette.Metal, at with { Y = RodHeight });
        }
    }

    /// <summary>The feeder: a railed trough from the ball return at the back up through the near frame to the kick spot.</summary>
    private void Feeder()
    {
        const float from = -5.15f, to = -HalfLength;
        Root.Solid("Trough", Shape.Box(new(0.62f, 0.12f, to - from), 0.03f), Palette.StandRim, new(0, -0.06f, (from + to) / 2));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Visual("Rail", Shape.Rod(new(side * 0.27f, 0.1f, from + 0.2f), new(side * 0.27f, 0.1f, to), 0.03f), Palette.Metal);
        Root.Visual("Return", Shape.Box(new(0.9f, 0.64f, 0.62f), 0.14f), Palette.Trim, new(0, 0.32f, -4.85f));
        Root.Visual("Mouth", Shape.Cylinder(0.25f, 0.02f).Turned(new(90, 0, 0)), Palette.Metal, new(0, BallRadius + 0.02f, -4.85f + 0.31f));
    }
}
