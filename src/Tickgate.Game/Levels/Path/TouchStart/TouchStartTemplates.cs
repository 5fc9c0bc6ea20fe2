using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>
/// The touch-start toys: a turntable that throws its ball onto one of four pads over a hot moat, and a shuttle run
/// between two stepping turnstiles.
/// </summary>
public static class TouchStartTemplates
{
    private const float BallRadius = 0.26f;

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level6", Turntable),
        new("Level9", Shuttle),
    ];

    private static SceneObject NewBall<TPart>(SceneObject root, Palette palette, Vector3 at)
        where TPart : Behaviour, new()
    {
        var ball = root.Piece("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y >= 0 ? 0 : 1), palette.Player, at);
        ball.Get<MeshRenderer>().Materials = [palette.Player, new Material(Rgba.White, 0.6f)];
        ball.Add(new TPart());
        return ball;
    }

    /// <summary>
    /// A turntable on a pillar carries the ball round; thrown off its lip, the ball lands on one of four pads, each with
    /// its chute out to a gutter round the rim that leads to the cup at the front, or drops into the moat between them.
    /// </summary>
    private static void Turntable()
    {
        var root = new SceneObject("Level6");
        var palette = Palettes.Cinder;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, Outline.Rounded(Outline.Polygon(8, 3.45f), 0.4f));
        const float table = 1.8f, pad = 1.8f, padTop = 0.6f, gutter = 2.75f, gutterY = 0.42f;

        root.Post(palette, Vector3.Zero, table - 0.06f, 0.16f);
        var rod = root.Child("Rod", new(0, table, 0));
        rod.Visual("Table", Shape.Cylinder(1.0f, 0.12f, 0.05f), palette.StandRim);
        rod.Visual("Lip", Shape.Box(new(0.3f, 0.05f, 0.42f), 0.02f), palette.Trim, new(1.08f, 0.04f, 0));
        var start = new Vector3(0.72f, 0.06f + BallRadius, 0);
        Vector3[] throwPath = [start, new(1.2f, start.Y - 0.05f, 0), new(1.65f, -0.7f, 0), new(pad + 0.05f, -1.35f, 0), new(pad + 0.1f, -1.95f, 0)];
        var marks = throwPath.Select((point, i) => rod.Child("Way" + i, point)).ToArray();

        root.Solid("Moat", Shape.Lathe(Outline.Rounded([new(1.15f, 0), new(2.35f, 0), new(2.35f, 0.08f), new(1.15f, 0.08f)], 0.03f, lathe: true)),
            palette.DangerDeep, tag: Tags.Enemy);
        var sides = new Dictionary<string, SceneObject>();
        var routes = new Dictionary<string, SceneObject[]>();
        foreach (var (name, angle) in (ReadOnlySpan<(string, float)>)[("Right", 0), ("Back", 90), ("Left", 180), ("Front", 270)])
        {
            var side = root.Child(name + "Pad", Vector3.Zero, new(0, -angle, 0));
            side.Solid("Pad", Shape.Sector(pad - 0.38f, pad + 0.38f, 0.14f, -9, 9).Turned(new(-90, 0, 0)).At(new(0, padTop - 0.07f, 0)), palette.Goal);
            side.Sensor(name, Shape.Sector(pad - 0.38f, pad + 0.38f, 0.3f, -9, 9).Turned(new(-90, 0, 0)).At(new(0, padTop + 0.15f, 0)), Tags.Platform);
            side.Visual("Leg", Shape.Rod(new(pad, 0.08f, 0), new(pad, padTop - 0.1f, 0), 0.06f), palette.Metal);
            sides[name] = side;
            routes[name] = [.. Route(angle, pad, padTop, gutter, gutterY).Select((point, i) => root.Child(name + "Way" + i, point))];
            var chute = root.ToLocal(side.ToWorld(new(pad + 0.15f, padTop, 0)));
            root.Groove(palette, [chute, new(Angles.Cos(angle) * (gutter - 0.15f), gutterY + 0.12f, Angles.Sin(angle) * (gutter - 0.15f)),
                new(Angles.Cos(angle) * gutter, gutterY, Angles.Sin(angle) * gutter)], 0.55f, BallRadius + 0.03f);
        }

        var ring = Enumerable.Range(0, 49).Select(i => new Vector3(gutter * Angles.Cos(7.5f * i), gutterY, gutter * Angles.Sin(7.5f * i)));
        root.Groove(palette, ring, 0.55f, BallRadius + 0.03f);
        var cup = new Vector3(0, gutterY, -gutter);
        root.Visual("Cup", Shape.Lathe(Outline.Rounded([new(0.1f, 0), new(0.45f, 0.32f), new(0.39f, 0.34f), new(0.06f, 0.05f)], 0.03f, lathe: true)),
            palette.Goal, cup - new Vector3(0, BallRadius + 0.12f, 0));
        root.Sensor("Goal", Shape.Sphere(0.16f), Tags.Pass, cup + new Vector3(0, 0.05f, 0.25f));

        var ball = NewBall<Level6Ball>(root, palette, rod.ToWorld(start));
        root.Add(Framing.Camera(new(0, 0.55f, -0.5f), 12.0f, 32, prompt: "Tap to Throw"));
        var level = root.Add(new Level6
        {
            duration = 1.3f,
            target = ball,
            wayposition = marks,
            Ball = () => NewBall<Level6Ball>(root, palette, rod.ToWorld(start)),
            Rod = rod,
            left = sides["Left"],
            right = sides["Right"],
            front = sides["Front"],
            back = sides["Back"],
            leftPos = routes["Left"],
            rightPos = routes["Right"],
            frontPos = routes["Front"],
            backPos = routes["Back"],
            confettiLeft = root.Confetti(palette, 0.8f, new(-1.2f, 0.4f, -2.2f)),
            confettiRight = root.Confetti(palette, 0.8f, new(1.2f, 0.4f, -2.2f)),
        });
        ball.Get<Level6Ball>().level6 = level;
    }

    /// <summary>From a pad out down its chute to the gutter, and round the gutter the short way to the cup at the front.</summary>
    private static IEnumerable<Vector3> Route(float angle, float pad, float padTop, float gutter, float gutterY)
    {
        Vector3 At(float degrees, float radius, float y) => new(radius * Angles.Cos(degrees), y, radius * Angles.Sin(degrees));
        yield return At(angle, pad + 0.5f, padTop + BallRadius - 0.05f);
        yield return At(angle, gutter, gutterY + BallRadius + 0.02f);
        // The cup is at 270°, the front; the back pad's ball goes round by the right.
        var way = angle switch { 0 => -90f, 90 => -180f, 180 => 90f, _ => 0f };
        var steps = (int)MathF.Ceiling(MathF.Abs(way) / 20);
        for (var i = 1; i <= steps; i++)
            yield return At(angle + way * i / steps, gutter, gutterY + BallRadius + 0.02f);
    }

    /// <summary>
    /// A rail that the ball shuttles along through a left and a right hoop, past two three-armed turnstiles behind it
    /// that step round a sixth of a turn each cycle, so an arm lies across the rail every other cycle, the two out of step.
    /// </summary>
    private static void Shuttle()
    {
        var root = new SceneObject("Level9");
        var palette = Palettes.Kelp;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 7.9f, 4.0f);
        Vector3[] path = [new(-3.5f, 1.0f, 0), new(-1.75f, 0.75f, 0), new(0, 0.9f, 0), new(1.75f, 0.75f, 0), new(3.5f, 1.0f, 0)];
        var curve = Polyline.CatmullRom(path);
        root.Visual("Rail", Shape.Tube(curve.Points.Select(point => point - new Vector3(0, BallRadius + 0.05f, 0)), 0.06f), palette.Metal);
        foreach (var end in (ReadOnlySpan<Vector3>)[path[0], path[^1]])
            root.Post(palette, end with { Y = 0 }, end.Y - BallRadius - 0.05f, 0.06f);
        var marks = path.Select((point, i) => root.Child("Way" + i, point)).ToArray();
        foreach (var (name, at) in (ReadOnlySpan<(string, float)>)[("Left", 0.42f), ("Right", 0.58f)])
        {
            var point = curve.PointAt(at);
            root.Hoop(palette, point, new(0, 90, 0), BallRadius * 2.2f, name);
            root.Post(palette, point with { Y = 0 }, point.Y - BallRadius * 2.2f, 0.04f);
        }

        // A sixth of the way in from either end the ball meets the turnstiles about 1.3 s apart in each leg; the nearer
        // they stand to the middle, the shorter the moment at which a ball finds each clear in its turn.
        var first = Turnstile(root, palette, curve.PointAt(0.166f), 0);
        var second = Turnstile(root, palette, curve.PointAt(0.834f), 60);
        var start = path[0];
        var ball = NewBall<Level9Ball>(root, palette, start);
        root.Add(Framing.Camera(new(0.45f, 0.8f, 0.3f), 16.0f, 30, yaw: -40, prompt: "Tap to Roll"));
        var level = root.Add(new Level9
        {
            duration = 2.0f,
            target = ball,
            wayposition = marks,
            Ball = () => NewBall<Level9Ball>(root, palette, start),
            Platform1 = first,
            Platform2 = second,
            confettiLeft = root.Confetti(palette, 0.8f, new(-1.6f, 0.3f, -1.2f)),
            confettiRight = root.Confetti(palette, 0.8f, new(1.6f, 0.3f, -1.2f)),
        });
        ball.Get<Level9Ball>().level9 = level;
    }

    /// <summary>
    /// A turnstile of three arms on a post behind the rail, an arm pointing at the rail when <paramref name="offset"/> is 0.
    /// The turnstile itself stands unturned, the pose its steps start from: each step turns it to a sixth of a turn on from
    /// where it stands, so one built already a sixth round would never move. The offset turns the arms on their hub instead.
    /// </summary>
    private static SceneObject Turnstile(SceneObject root, Palette palette, Vector3 crossing, float offset)
    {
        // Pointing at the rail an arm reaches just across it; a sixth of a turn round, its tip stays clear of the ball.
        const float behind = 1.0f, arm = 1.15f;
        var hub = crossing with { Z = behind };
        root.Post(palette, hub with { Y = 0 }, hub.Y - 0.12f, 0.09f);
        var turnstile = root.Child("Turnstile", hub);
        turnstile.Visual("Hub", Shape.Cylinder(0.2f, 0.24f, 0.07f), palette.Trim);
        for (var i = 0; i < 3; i++)
        {
            // An arm at 0° points along −z, at the rail.
            var yaw = offset + 120 * i;
            var direction = Vector3.Transform(-Vector3.UnitZ, Angles.FromEuler(new(0, yaw, 0)));
            turnstile.Solid("Arm", Shape.Capsule(0.1f, arm - 0.15f).Turned(new(90, 0, 0)).At(direction * ((arm + 0.15f) / 2), new(0, yaw, 0)),
                palette.Danger, tag: Tags.Enemy);
        }

        return turnstile;
    }
}
