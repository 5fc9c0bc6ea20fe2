using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The bounce toys: a ball bounces on a drum up through two hoops into a ring that spins in a fork, which turns slowly
/// about the upright. The ball rises into the ring through one of its gaps and must drop out through a gap too.
/// </summary>
public static class Level8Templates
{
    /// <summary>The ring's middle, above the top of the bounce, and its radius: the bounce crosses its lowest bar.</summary>
    private static readonly Vector3 Hub = Level8.BounceFrom with { Y = 5.0f };

    private const float Radius = 1.15f;

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level8.1", () => Build(1, 0.75f, new Ring(3, 76, 0.11f, 0))),
        new("Level8.2", () => Build(2, 0.75f, new Ring(2, 112, 0.11f, 0))),
        new("Level8.3", () => Build(3, 0.8f, new Ring(3, 112, 0.09f, 6.4f))),
        new("Level8.4", () => Build(4, 0.7f, new Ring(2, 120, 0.11f, 5.2f))),
        new("Level8.5", () => Build(5, 0.85f, new Ring(4, 88, 0.08f, 9.6f))),
    ];

    /// <summary>A ring of bars with gaps between them.</summary>
    /// <param name="Gaps">How many gaps, evenly round.</param>
    /// <param name="GapDegrees">How wide each gap is.</param>
    /// <param name="Turn">Seconds per turn of the toy's own spin, on the variants where the level turns nothing.</param>
    private sealed record Ring(int Gaps, float GapDegrees, float Bar, float Turn);

    private static void Build(int subLevel, float duration, Ring ring)
    {
        var root = new SceneObject("Level8");
        var palette = Palettes.Lilac;
        var toy = new BounceToy(root, palette, 2.3f, 3.3f);
        var disk = Gimbal(root, palette, ring);
        if (ring.Turn > 0)
            disk.RotateLocal(new(0, 0, -360), ring.Turn, Turn.Full).Ease(Linear).Incremental();
        root.Add(Framing.Camera(new(-0.2f, 3.1f, -1.1f), 14.5f, 10, yaw: -18, prompt: "Tap to Bounce"));
        var ball = toy.NewBall();
        if (subLevel <= 2)
            root.Add(new HintWaiver { Reason = "The arrow comes round at every half bounce, the ring's gaps only once in several bounces." });
        var level = root.Add(new Level8
        {
            subLevel = subLevel,
            duration = duration,
            Ball = ball,
            Disk = disk,
            BallPrefab = toy.NewBall,
            ballJar = toy.Jar,
            passCollider = toy.Low,
            passCollider2 = toy.High,
            passColliderDelay = 0.12f,
            upperBall = toy.Upper,
            lowerBall = toy.Lower,
            confetti = toy.Confetti,
            passEffect = toy.LowEffect,
            passEffect2 = toy.HighEffect,
        });
        ball.Get<Level8Ball>().level8 = level;
    }

    /// <summary>
    /// The ring runs in three rollers on a yoke that hangs from a gantry; the yoke turns with the ring about the upright,
    /// so the ring's lowest point, where the ball crosses it, stays on the bounce. Nothing crosses the ring's middle.
    /// </summary>
    private static SceneObject Gimbal(SceneObject root, Palette palette, Ring ring)
    {
        const float beam = 6.75f, roller = 0.1f;
        var yoke = Radius + ring.Bar + roller;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 2.05f, 0, Hub.Z + 0.2f), beam, 0.08f);
        root.Visual("Beam", Shape.Rod(new(-2.05f, beam, Hub.Z + 0.2f), new(2.05f, beam, Hub.Z + 0.2f), 0.08f), palette.Metal);
        root.Visual("Hanger", Shape.Rod(new(Hub.X, beam, Hub.Z + 0.2f), new(Hub.X, beam, Hub.Z), 0.05f), palette.Metal);
        root.Visual("Spindle", Shape.Rod(Hub with { Y = Hub.Y + yoke }, Hub with { Y = beam }, 0.05f), palette.Metal);
        var disk = root.Child("Disk", Hub);
        var fork = root.Child("Fork", Hub);
        fork.Add(new YawFollower { Ring = disk });
        fork.Visual("Yoke", Shape.Arc(yoke, 0.045f, 25, 155), palette.Metal);
        foreach (var angle in (ReadOnlySpan<float>)[32, 90, 148])
            fork.Visual("Roller", Shape.Cylinder(roller, 0.2f, 0.03f).Turned(new(90, 0, 0)), palette.Trim, new(Outline.Polar(angle, yoke), 0));
        var step = 360f / ring.Gaps;
        // The bars lie between the gaps; the first gap is centred straight down at rest.
        var bars = Enumerable.Range(0, ring.Gaps).Select(i => Shape.Arc(Radius, ring.Bar, 270 + ring.GapDegrees / 2 + i * step, 270 - ring.GapDegrees / 2 + (i + 1) * step));
        disk.Solid("Ring", Shape.Union(bars), palette.Danger, tag: Tags.Enemy);
        return disk;
    }
}
