using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Ring;

/// <summary>
/// The ring toys, on a scalloped heather stand with a channel run that bows away from the player. A crown of pins
/// turns under the dip, where the channel breaks for it; then a flipping bar joins it; then a hanging six-armed star under
/// a gyroscope.
/// </summary>
public static class Level5SubLevel3Templates
{
    private static readonly Vector3[] Bow = [new(-2.0f, 2.1f, -0.45f), new(-1.3f, 1.05f, 0.1f), new(0, 0.65f, 0.3f), new(1.3f, 1.05f, 0.1f), new(2.0f, 2.1f, -0.45f)];

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level5SubLevel3.3", () => Build(3, 2.4f, Crown)),
        new("Level5SubLevel3.4", () => Build(4, 2.4f, toy => Crown(toy) + FlipBar(toy))),
        new("Level5SubLevel3.5", () => Build(5, 2.1f, Sweeper)),
    ];

    private static void Build(int subLevel, float duration, Func<JarBallToy, Parts> obstacle)
    {
        var root = new SceneObject("Level5SubLevel3");
        var crown = subLevel <= 4;
        var toy = new JarBallToy(root, Palettes.Heather, Bow, toy => Stand(toy, crown));
        var parts = obstacle(toy);
        var curve = Polyline.CatmullRom(Bow);
        var first = Gate(toy, curve, 0.72f, "Pass");
        var second = Gate(toy, curve, 0.28f, "Pass2");
        root.Add(crown
            ? Framing.Camera(new(-0.55f, 1.1f, 0), 14.2f, 28, yaw: -16, prompt: "Tap to Drop")
            : Framing.Camera(new(-0.1f, 1.45f, 0.2f), 15.6f, 26, yaw: -16, prompt: "Tap to Drop"));
        // The arrow's sweep is a quarter cycle on the crown toys, so only its home end keeps one phase of the crown.
        root.Add(crown ? new HintZone { From = 160, To = 200 } : new HintZone { From = -30, To = 30 });
        root.Add(new Level5SubLevel3
        {
            subLevel = subLevel,
            duration = duration,
            wayposition = toy.Markers,
            Ball = toy.NewBall<Level5SubLevel3Ball>,
            ballJar = toy.Jar,
            passCollider = first,
            passCollider2 = second,
            tempObj = toy.Timer,
            upperBall = toy.Upper,
            lowerBall = toy.Lower,
            confetti = toy.Confetti,
            passEffect = root.Sparkle(toy.Palette, 1, curve.PointAt(0.72f)),
            passEffect2 = root.Sparkle(toy.Palette, 1, curve.PointAt(0.28f)),
            Pendulum = parts.Arm,
            pendulumRing = parts.Ring,
        });
    }

    private sealed record Parts(SceneObject? Ring, SceneObject? Arm)
    {
        public static Parts operator +(Parts first, Parts second) => new(first.Ring ?? second.Ring, first.Arm ?? second.Arm);
    }

    private static SceneObject Gate(JarBallToy toy, Polyline curve, float at, string name)
    {
        var point = curve.PointAt(at);
        var along = curve.DirectionAt(at);
        var gate = toy.Root.Hoop(toy.Palette, point, new(0, float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)), 0), JarBallToy.BallRadius * 2.2f, name);
        toy.Root.Post(toy.Palette, point with { Y = 0 }, point.Y - JarBallToy.BallRadius * 2.2f, 0.04f);
        return gate;
    }

    /// <summary>
    /// A scalloped stand and a rounded channel under the run; on the crown toys the channel breaks over the crown's
    /// rim, where the pins pass.
    /// </summary>
    private static void Stand(JarBallToy toy, bool broken)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        root.Plinth(palette, Outline.Radial(angle => 3.3f + 0.16f * Angles.Cos(8 * angle)));
        var curve = Polyline.CatmullRom(toy.Path);
        var half = JarBallToy.BallRadius * 1.1f;
        Vector2[] section = [new(-half, 0.1f), new(-half, -0.02f), new(-half * 0.6f, -0.07f), new(half * 0.6f, -0.07f), new(half, -0.02f), new(half, 0.1f),
            new(half - 0.05f, 0.1f), new(half - 0.05f, 0), new(-half + 0.05f, 0), new(-half + 0.05f, 0.1f)];
        var spans = broken ? new[] { (0f, 0.455f), (0.545f, 1f) } : [(0f, 1f)];
        foreach (var (from, to) in spans)
        {
            var points = curve.Resample(40, from, to).Select(point => point - Vector3.UnitY * (JarBallToy.BallRadius + 0.02f)).ToArray();
            root.Visual("Channel", Shape.Extrusion(points, section, Vector3.UnitZ), palette.StandRim);
            foreach (var end in (ReadOnlySpan<Vector3>)[points[0], points[^1]])
                root.Post(palette, end with { Y = 0 }, end.Y - 0.08f, 0.05f);
        }
    }

    /// <summary>
    /// A crown of eight pins on a rim that turns flat under the dip, its middle on the run's line beyond the dip, so the
    /// rim crosses the run once, square to it.
    /// </summary>
    private static Parts Crown(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float radius = 1.3f;
        var crossing = toy.Path[2];
        var rim = crossing.Y - JarBallToy.BallRadius - 0.16f;
        var centre = crossing with { X = crossing.X + radius, Y = 0 };
        root.Post(palette, centre, rim - 0.05f, 0.09f);
        var crown = root.Child("Crown", centre with { Y = rim });
        crown.Visual("Rim", Shape.Arc(radius, 0.05f).Turned(new(90, 0, 0)), palette.Metal);
        crown.Visual("Hub", Shape.Cylinder(0.2f, 0.14f, 0.05f), palette.Trim);
        for (var i = 0; i < 8; i++)
        {
            // The arrow starts as the crown turns 16° past an eighth, and the ball crosses the rim at 180° whenever the
            // arrow is home; a turn of the crown takes a pin's angle back, so the pins stand half a pitch past that.
            var angle = 45 * i + 38.5f;
            var at = new Vector3(radius * Angles.Cos(angle), 0, radius * Angles.Sin(angle));
            crown.Solid("Pin", Shape.Capsule(0.06f, 0.8f).At(new(0, 0.4f, 0)), palette.Danger, at, tag: Tags.Pendulum);
            if (i % 2 == 0)
                crown.Visual("Spoke", Shape.Rod(Vector3.Zero, at, 0.035f), palette.Metal);
        }

        return new(crown, null);
    }

    /// <summary>
    /// A short bar over the dip that rests along the run, flips over end to end and later swings round flat, hung from a
    /// yoke on a gallows behind the crown. Only the flip brings its ends down to the ball.
    /// </summary>
    private static Parts FlipBar(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        var hub = toy.Path[2] + new Vector3(0, 0.62f, 0);
        var top = hub.Y + 1.25f;
        root.Post(palette, new(hub.X - 0.2f, 0, hub.Z + 1.1f), top, 0.06f);
        root.Visual("Gallows", Shape.Tube([new(hub.X - 0.2f, top, hub.Z + 1.1f), new(hub.X - 0.2f, top, hub.Z), new(hub.X, top, hub.Z),
            new(hub.X, hub.Y + 1.05f, hub.Z)], 0.05f), palette.Metal);
        var bar = root.Child("Pendulum", hub);
        bar.Visual("Hub", Shape.Sphere(0.11f), palette.Trim);
        bar.Solid("Bar", Shape.Capsule(0.09f, 1.2f).Turned(new(0, 0, 90)), palette.DangerDeep, tag: Tags.Pendulum);
        var yoke = root.Child("Yoke", hub);
        yoke.Add(new FollowYaw { Of = bar });
        yoke.Visual("Fork", Shape.Tube([new(0, 0, 0.12f), new(0, 0, 0.3f), new(0, 1.05f, 0.3f), new(0, 1.05f, 0)], 0.035f), palette.Metal);
        return new(null, bar);
    }

    /// <summary>
    /// A six-armed star hung over the run beyond the dip, turning flat, with a rod hanging from each arm's tip to the
    /// ball's height; the rods cross the run square to it at the dip's foot. A gyroscope tumbles on the hanger: its ring
    /// sets the arrow's pace, a third of a cycle, and the star stands half an arm round from the dip whenever the arrow
    /// is at the middle of its bar.
    /// </summary>
    private static Parts Sweeper(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float reach = 1.5f, height = 2.85f, rod = 0.11f;
        var crossing = toy.Path[2];
        var hub = crossing with { X = crossing.X + reach, Y = height };
        var post = new Vector3(hub.X, 0, hub.Z + reach + 0.45f);
        var top = height + 0.9f;
        root.Post(palette, post, top, 0.07f);
        root.Visual("Gallows", Shape.Tube([post with { Y = top }, hub with { Y = top }, hub + new Vector3(0, 0.1f, 0)], 0.05f), palette.Metal);
        var arm = root.Child("Pendulum", hub);
        arm.Visual("Hub", Shape.Cylinder(0.2f, 0.2f, 0.07f), palette.Trim);
        var star = arm.Child("Star", Vector3.Zero, new(0, 52, 0));
        for (var i = 0; i < 6; i++)
        {
            var frame = star.Child("Arm" + i, Vector3.Zero, new(0, 60 * i, 0));
            frame.Visual("Spoke", Shape.Rod(new(0, 0, 0.15f), new(0, 0, reach), 0.05f), palette.Metal);
            frame.Solid("Rod", Shape.Capsule(rod, height - crossing.Y + 0.15f).At(new(0, -(height - crossing.Y + 0.15f) / 2 + 0.05f, reach)), palette.Danger,
                tag: Tags.Pendulum);
        }

        var ring = root.Child("Ring", hub + new Vector3(0, 0.5f, 0));
        ring.Visual("Hoop", Shape.Arc(0.28f, 0.03f), palette.Trim);
        ring.Visual("Hoop2", Shape.Arc(0.28f, 0.03f).Turned(new(0, 90, 0)), palette.Trim);
        return new(ring, arm);
    }
}
