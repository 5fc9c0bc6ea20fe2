using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>
/// What every queued-ball toy shares: a long citrus deck, a straight twin-rail lane that the ball rolls along from
/// right to left, the chute of waiting balls behind its start, the gate near its end and the spin sensors.
/// </summary>
public sealed class QueuedBallToy
{
    public const float Radius = 0.2f, Lane = 0.33f, Deck = -0.45f, RailApart = 0.14f;

    /// <summary>Where the ball sits on its two rails: the rails' axes lie this far below its middle.</summary>
    public const float RailDrop = 0.182f;

    public static readonly Vector3 Start = new(2.1f, Lane, 0);
    public static readonly Vector3 End = new(-2.35f, Lane, 0);

    private static readonly Rgba[] Shades = [Rgba.Hex("#0b6bff"), Rgba.Hex("#7b2cff"), Rgba.Hex("#009be0"), Rgba.Hex("#c026d3"), Rgba.Hex("#2446c8")];

    /// <param name="gap">Where the rails stop short either side of something that turns across the lane, if anything does.</param>
    public QueuedBallToy(SceneObject root, (float From, float To)? gap = null)
    {
        Root = root;
        root.Add(new Backdrop(Palette));
        root.Child("Base", new(0, Deck, 0)).Plinth(Palette, 6.3f, 3.9f);
        Colours = [.. Shades.Select(shade => new Material(shade, 0.75f)), new Material(Rgba.White, 0.6f)];
        Lanes(gap);
        Queue = Chute();
        Markers = [root.Child("Way0", Start), root.Child("Way1", (Start + End) / 2), root.Child("Way2", End)];
        root.Sensor("RotStart", Shape.Box(new(0.04f, 0.5f, 0.5f)), Tags.Rotation, Start - new Vector3(0.4f, 0, 0));
        root.Sensor("RotEnd", Shape.Box(new(0.04f, 0.5f, 0.5f)), Tags.Rotation, End + new Vector3(0.2f, 0, 0));
        Gate = GateAt(End.X + 0.6f);
        FirstBall = NewBall();
        FirstBall.Position = Start;
        FirstBall.LocalEuler = new(90, 90, 0);
        Confetti = root.Confetti(Palette, 1.1f, new(-0.5f, 0.4f, -0.8f));
    }

    public Palette Palette { get; } = Palettes.Lime;
    public SceneObject Root { get; }
    public SceneObject[] Markers { get; }
    public List<SceneObject> Queue { get; }
    public SceneObject FirstBall { get; }
    public SceneObject Gate { get; }
    public Material[] Colours { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>A ball banded round its middle, so that its roll shows.</summary>
    public static Shape Banded(float radius) =>
        Shape.Sphere(radius).Painted(point => point.Y > radius * 0.28f ? 0 : point.Y < -radius * 0.28f ? 2 : 1);

    public SceneObject NewBall()
    {
        var ball = Root.Piece("Ball", Banded(Radius), Colours[0], Start);
        ball.Get<MeshRenderer>().Materials = [Colours[0], Colours[5], Colours[0]];
        ball.Add(new Level7Ball());
        return ball;
    }

    /// <summary>Posts from the deck up to a height, with a foot.</summary>
    public void Post(Vector3 foot, float top, float radius = 0.045f) => Root.Post(Palette, foot with { Y = Deck }, top - Deck, radius);

    /// <summary>The controller, with the parts every toy gives it.</summary>
    public Level7 Level(int sublevel, float duration, SceneObject? block = null, Func<SceneObject>? glass = null, SceneObject? leftFlap = null,
        SceneObject? rightFlap = null, SceneObject? stopper = null)
    {
        var level = Root.Add(new Level7
        {
            sublevel = sublevel,
            subLevel = sublevel,
            duration = duration,
            wayposition = Markers,
            Ball = NewBall,
            firstBall = FirstBall,
            Block = block,
            breakGlassPrefab = glass,
            leftFlap = leftFlap,
            righFlap = rightFlap,
            enemyCollider = stopper,
            mBalls = Queue,
            _colors = Colours,
            confetti = Confetti,
        });
        var part = FirstBall.Get<Level7Ball>();
        part.level7 = level;
        part.glassPrefab = glass;
        return level;
    }

    /// <summary>The two rails of the lane, on posts, stopping short either side of the gap.</summary>
    private void Lanes((float From, float To)? gap)
    {
        var (right, left) = (Start.X + 0.35f, End.X - 0.3f);
        var y = Lane - RailDrop;
        (float, float)[] runs = gap is { } g ? [(right, g.To), (g.From, left)] : [(right, left)];
        foreach (var (from, to) in runs)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                Root.Visual("Rail", Shape.Rod(new(from, y, side * RailApart), new(to, y, side * RailApart), 0.03f), Palette.Metal);
                foreach (var x in (ReadOnlySpan<float>)[from - 0.1f * MathF.Sign(from - to), to + 0.1f * MathF.Sign(from - to)])
                    Post(new(x, 0, side * (RailApart + 0.07f)), y + 0.02f, 0.035f);
            }

            foreach (var x in (ReadOnlySpan<float>)[from, to])
                Root.Visual("Tie", Shape.Rod(new(x, y - 0.02f, -RailApart - 0.07f), new(x, y - 0.02f, RailApart + 0.07f), 0.03f), Palette.Trim);
        }
    }

    /// <summary>Five balls waiting on a chute that runs back from the lane's start, the first of them in the start.</summary>
    private List<SceneObject> Chute()
    {
        var slots = Enumerable.Range(0, 5).Select(i => Start + new Vector3(0, 0.09f * i, 0.43f * i)).ToArray();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var offset = new Vector3(side * RailApart, -RailDrop, 0);
            Root.Visual("ChuteRail", Shape.Rod(slots[1] + offset - new Vector3(0, 0, 0.25f), slots[^1] + offset + new Vector3(0, 0.03f, 0.3f), 0.03f),
                Palette.Metal);
            Post(slots[^1] + offset + new Vector3(side * 0.07f, 0, 0.25f), slots[^1].Y - RailDrop + 0.05f, 0.035f);
        }

        Root.Visual("Stop", Shape.Rod(Start + new Vector3(0.26f, -0.1f, -0.2f), Start + new Vector3(0.26f, -0.1f, 0.2f), 0.04f), Palette.Trim);
        Post(Start + new Vector3(0.26f, 0, 0), Start.Y - 0.12f, 0.04f);
        return [.. slots.Select((slot, i) =>
        {
            var ball = Root.Visual("Waiting" + i, Banded(Radius * 0.975f), Colours[i], slot, new(90, 90, 0));
            ball.Get<MeshRenderer>().Materials = [Colours[i], Colours[5], Colours[i]];
            return ball;
        })];
    }

    /// <summary>A square gate across the lane, on two posts.</summary>
    private SceneObject GateAt(float x)
    {
        const float size = 0.66f;
        var gate = Root.Gate(Palette, new(x, Lane, 0), new(0, 90, 0), size);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Post(new(x, 0, side * (size / 2 + 0.05f)), Lane + size / 2, 0.035f);
        return gate;
    }
}
