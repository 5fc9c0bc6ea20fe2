using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path.TurningArm;

namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// The timed-hint toys, on a long tide-blue deck with a grooved run. Every obstacle turns or slides steadily from the
/// start, so the arrow's sweep, started on a timer, stays in step with it: water wheels, a piston, a rotor and a
/// tumbling cross.
/// </summary>
public static class Level69Templates
{
    private static readonly Vector3[] Bowl = [new(-2.1f, 2.0f, 0), new(-1.4f, 0.95f, 0), new(0, 0.6f, 0), new(1.4f, 0.95f, 0), new(2.1f, 2.0f, 0)];

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level69.1", () => Build(1, 2.6f, Level22Templates.Paddles)),
        new("Level69.2", () => Build(2, 2.6f, WaterWheels)),
        new("Level69.3", () => Build(3, 2.0f, Piston)),
        new("Level69.4", () => Build(4, 2.2f, Rotor)),
        new("Level69.5", () => Build(5, 1.4f, TumblingCross)),
    ];

    private static void Build(int subLevel, float duration, Func<JarBallToy, (Dictionary<string, SceneObject> Parts, Palette? Own)> obstacle)
    {
        var root = new SceneObject("Level69");
        var toy = new JarBallToy(root, Palettes.Shoal, Bowl, Deck);
        var (parts, _) = obstacle(toy);
        var curve = Polyline.CatmullRom(Bowl);
        // The second toy's wheels stand where the ball is a quarter and three quarters into each leg, so both gates lie
        // between them; on the others one gate, high on the far side.
        var (firstAt, secondAt) = subLevel == 2 ? (0.4f, 0.6f) : (0.78f, -1f);
        var first = Gate(toy, curve, firstAt, "Pass", Tags.Pass);
        var second = secondAt > 0 ? Gate(toy, curve, secondAt, "Pass2", Tags.Pass2) : null;
        root.Add(subLevel == 5
            ? Framing.Camera(new(-0.55f, 1.75f, 0), 15.8f, 24, yaw: -16, prompt: "Tap to Drop")
            : Framing.Camera(new(-0.55f, 1.15f, 0), 14.2f, 27, yaw: -16, prompt: "Tap to Drop"));
        // The wheels and the cross are clear of the ball when the arrow nears an end of its bar, not its middle.
        root.Add(subLevel switch
        {
            2 => new HintZone { From = 118, To = 162 },
            5 => new HintZone { From = 84, To = 96 },
            _ => new HintZone { From = -25, To = 25 },
        });
        var level = root.Add(new Level69
        {
            subLevel = subLevel,
            duration = duration,
            wayposition = toy.Markers,
            Ball = toy.NewBall<Level69Ball>,
            ballJar = toy.Jar,
            passGameObj = first,
            passCollider2 = second,
            tempObj = toy.Timer,
            upperBall = toy.Upper,
            lowerBall = toy.Lower,
            confetti = toy.Confetti,
            passEffect = subLevel == 3 ? null : root.Sparkle(toy.Palette, 1, curve.PointAt(firstAt)),
            passEffect2 = second is null ? null : root.Sparkle(toy.Palette, 1, curve.PointAt(secondAt)),
            Pendulum = parts.GetValueOrDefault("Pendulum"),
            pendulumRing = parts.GetValueOrDefault("pendulumRing"),
        });
        if (parts.GetValueOrDefault("Yoke")?.Get<Spin>() is { } spin)
            spin.level = level;
    }

    private static SceneObject Gate(JarBallToy toy, Polyline curve, float at, string name, string tag)
    {
        var point = curve.PointAt(at);
        var gate = toy.Root.Hoop(toy.Palette, point, new(0, 90, 0), JarBallToy.BallRadius * 2.2f, name, tag);
        toy.Root.Post(toy.Palette, point with { Y = 0 }, point.Y - JarBallToy.BallRadius * 2.2f, 0.04f);
        return gate;
    }

    /// <summary>A long deck with rounded ends and a groove under the run, on a post at each end.</summary>
    private static void Deck(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        root.Plinth(palette, 6.9f, 5.0f);
        root.Groove(palette, toy.Path, 0.5f, 0.3f);
        foreach (var end in (ReadOnlySpan<Vector3>)[toy.Path[0], toy.Path[^1]])
            root.Post(palette, end with { Y = 0 }, end.Y - 0.36f, 0.07f);
    }

    /// <summary>
    /// Two water wheels turning over the run, one on each side of the dip, each hung on an axle from a bracket behind.
    /// The ball meets them only a quarter turn apart, so their four paddles stand half a paddle gap round from the run.
    /// </summary>
    private static (Dictionary<string, SceneObject>, Palette?) WaterWheels(JarBallToy toy)
    {
        var curve = Polyline.CatmullRom(toy.Path);
        var parts = new Dictionary<string, SceneObject>();
        foreach (var (key, at) in (ReadOnlySpan<(string, float)>)[("Pendulum", 0.146f), ("pendulumRing", 0.854f)])
            parts[key] = Wheel(toy, curve.PointAt(at), 1.3f, [45, 135, 225, 315], 0.16f);
        return (parts, null);
    }

    /// <summary>
    /// A wheel turning about the run's direction, its hub right above a point of the run, whose paddles reach down to
    /// the ball's foot. Its frame's +x is the world's −z, so straight down is 270°.
    /// </summary>
    private static SceneObject Wheel(JarBallToy toy, Vector3 crossing, float reach, float[] paddles, float width)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        var hub = crossing + new Vector3(0, reach, 0);
        var post = hub with { X = hub.X + 0.45f, Y = 0, Z = 1.0f };
        root.Post(palette, post, hub.Y + 0.1f, 0.07f);
        root.Visual("Bracket", Shape.Tube([post with { Y = hub.Y }, hub with { X = post.X }, hub + new Vector3(0.12f, 0, 0)], 0.055f), palette.Metal);
        var wheel = root.Child("Wheel", hub);
        var frame = wheel.Child("Frame", Vector3.Zero, new(0, 90, 0));
        frame.Visual("Hub", Shape.Cylinder(0.16f, 0.22f, 0.06f).Turned(new(90, 0, 0)), palette.Trim);
        var tip = reach + JarBallToy.BallRadius;
        foreach (var angle in paddles)
        {
            var direction = new Vector3(Angles.Cos(angle), Angles.Sin(angle), 0);
            frame.Visual("Spoke", Shape.Rod(direction * 0.15f, direction * (reach - 0.35f), 0.04f), palette.Metal);
            frame.Solid("Paddle", Shape.Box(new(0.62f, width, 0.16f), 0.06f).Turned(new(0, 0, angle)), palette.Danger, direction * (tip - 0.31f),
                tag: Tags.Pendulum);
        }

        return wheel;
    }

    /// <summary>
    /// A piston that slides out of the back of the deck across the dip and draws back along a guide; it stands in the
    /// run at rest and is farthest out of it midway through each stroke's return.
    /// </summary>
    private static (Dictionary<string, SceneObject>, Palette?) Piston(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        var crossing = toy.Path[2];
        var guide = root.Child("Guide", crossing with { Z = 0.862f });
        root.Visual("Rail", Shape.Rod(new(0, crossing.Y - 0.34f, 0.45f), new(0, crossing.Y - 0.34f, 2.35f), 0.05f), palette.Metal);
        foreach (var z in (ReadOnlySpan<float>)[0.45f, 2.35f])
            root.Post(palette, new(0, 0, z), crossing.Y - 0.3f, 0.06f);
        var piston = guide.Child("Piston", new(0, 0, -0.862f));
        piston.Solid("Head", Shape.Box(new(0.5f, 0.52f, 0.6f), 0.12f), palette.Danger, new(0, 0.02f, 0), tag: Tags.Pendulum);
        piston.Visual("Shoe", Shape.Box(new(0.2f, 0.1f, 0.6f), 0.04f), palette.Metal, new(0, -0.29f, 0.3f));
        return (new() { ["Pendulum"] = piston }, null);
    }

    /// <summary>A rotor of two broad blades over the dip, turning a half turn each cycle; its blades lie across the run's foot at a quarter past.</summary>
    private static (Dictionary<string, SceneObject>, Palette?) Rotor(JarBallToy toy) =>
        (new() { ["Pendulum"] = Wheel(toy, toy.Path[2], 1.05f, [135, 315], 1.5f) }, null);

    /// <summary>
    /// A cross of four arms that spins in its own plane while its fork turns it about the upright, hung from an arch. An
    /// arm points straight down at the dip every quarter of its spin, whichever way the fork faces; between, the lower
    /// arms stand clear above the run.
    /// </summary>
    private static (Dictionary<string, SceneObject>, Palette?) TumblingCross(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float arm = 1.8f, fork = arm + 0.25f;
        var hub = toy.Path[2] + new Vector3(0, arm - 0.05f, 0);
        var top = hub.Y + fork + 0.45f;
        root.Arch(palette, 2.3f, top - 2.3f, 0.07f, new(0, 0, 2.1f));
        root.Visual("Hanger", Shape.Rod(new(0, top, 2.1f), new(0, top, 0), 0.05f) + Shape.Rod(new(0, top, 0), new(0, hub.Y + fork, 0), 0.04f),
            palette.Metal);
        var yoke = root.Child("Yoke", hub);
        yoke.Add(new Spin(new(0, 90, 0)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            yoke.Visual("Fork", Shape.Tube([new(0, 0, side * 0.2f), new(0, fork, side * 0.2f), new(0, fork, 0)], 0.035f), palette.Metal);
        yoke.Visual("Axle", Shape.Rod(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.04f), palette.Trim);
        var cross = root.Child("Cross", hub);
        cross.Visual("Hub", Shape.Sphere(0.13f), palette.Trim);
        for (var i = 0; i < 4; i++)
        {
            var direction = new Vector3(Angles.Cos(90 * i), Angles.Sin(90 * i), 0);
            cross.Solid("Arm", Shape.Rod(direction * 0.12f, direction * (arm - 0.08f), 0.08f), palette.Danger, tag: Tags.Pendulum);
        }

        return (new() { ["Pendulum"] = cross, ["Yoke"] = yoke }, null);
    }
}
