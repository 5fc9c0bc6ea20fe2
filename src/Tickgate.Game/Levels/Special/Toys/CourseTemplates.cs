using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The two obstacle courses of the character queue: a leap from a high ledge past a wrecking ball onto a springy mat,
/// and a springboard dive down a well past a turning bar and a spinning pair of paddles. The queue waits on the start
/// deck beside the runner.
/// </summary>
public static class CourseTemplates
{
    public static IEnumerable<LevelTemplate> All => [new("NewLevel16.1", () => Build(1)), new("NewLevel16.2", () => Build(2))];

    private static readonly Look[] Looks =
    [
        new(Rgba.Hex("#ff6a00"), Rgba.Hex("#2b3f8c"), Rgba.Hex("#f2c6a0"), Rgba.Hex("#5a3418"), Rgba.White),
        new(Rgba.Hex("#2f80ff"), Rgba.Hex("#333344"), Rgba.Hex("#c98c5f"), Rgba.Hex("#1d1a18"), Rgba.Hex("#ffd23f")),
        new(Rgba.Hex("#d12fc8"), Rgba.Hex("#29b6a0"), Rgba.Hex("#f6d5bb"), Rgba.Hex("#e8b84a"), Rgba.Hex("#2b2b35")),
        new(Rgba.Hex("#21a05a"), Rgba.Hex("#6b4428"), Rgba.Hex("#8f5d3b"), Rgba.Hex("#111111"), Rgba.White),
    ];

    private static void Build(int sublevel)
    {
        var root = new SceneObject("NewLevel16");
        var course = sublevel == 1 ? Leap(root) : Dive(root);
        var line = root.Child("Queue");
        var ags = Enumerable.Range(0, 4).Select(i => Runner.Build(line, "Waiting", Looks[(i + 1) % 4], course.Height,
            course.Start + new Vector3(-0.7f - course.Gap * i, 0, 0.85f), new(0, 90, 0))).ToList();
        var player1 = Player(root, Looks[0], course.Start, course.Height);
        var player2 = sublevel == 1 ? Player(root, Looks[2], course.Start, course.Height) : null;
        player2?.Hide();
        var level = root.Add(new NewLevel16
        {
            player1 = player1,
            player2 = player2,
            player = player1,
            pendulum = course.Pendulum,
            disk = course.Disk,
            agsParent = line,
            ags = ags,
            playerGap = course.Gap,
            forceIntensity = course.Force,
            duration = course.Duration,
            sublevel = sublevel,
            confetti = course.Confetti,
        });
        foreach (var runner in (ReadOnlySpan<SceneObject?>)[player1, player2])
            runner?.Add(new NewLevel16Player { level = level });
        course.Mat?.Add(new NewLevel16Knoz { level = level });
    }

    /// <summary>What a course gives the level: its start, its obstacles, the queue's spacing and its timings.</summary>
    private sealed record Course(Vector3 Start, SceneObject Pendulum, SceneObject? Disk, SceneObject? Mat, ParticleEffect Confetti, float Gap,
        float Height, float Force = 0, float Duration = 2);

    /// <summary>A runner in play: held still until its run, facing along the course.</summary>
    private static SceneObject Player(SceneObject root, Look look, Vector3 at, float height)
    {
        var runner = Runner.Build(root, "Player", look, height, at, new(0, 90, 0));
        runner.Get<Collider>().Material = new PhysicsMaterial(Friction: 0.1f);
        runner.Add(new RigidBody { Mass = 1, UseGravity = false, Constraints = Freeze.All });
        return runner;
    }

    /// <summary>
    /// The leap: a high ledge, a gap with a wrecking ball that swings across the way, and a springy mat below that
    /// leads on to the flag.
    /// </summary>
    private static Course Leap(SceneObject root)
    {
        var palette = Palettes.CourseLeap;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 13, 4.4f).LocalPosition = new(-3.6f, -0.5f, 0.3f);
        const float ledge = 2, edge = -4.75f;
        root.Solid("Ledge", Shape.Box(new(5.5f, 0.3f, 2.4f), 0.08f), palette.StandTop, new(edge - 2.75f, ledge - 0.15f, 0.35f));
        root.Solid("Cliff", Shape.Box(new(5.1f, ledge - 0.3f, 2.1f), 0.1f), palette.StandRim, new(edge - 2.85f, (ledge - 0.3f) / 2 - 0.5f + 0.25f, 0.35f));
        root.Solid("Platform", Shape.Box(new(6.1f, 0.3f, 1.8f), 0.08f), palette.StandTop, new(-0.85f, -0.15f, 0.2f));
        // The mat stands a hair above the platform, clear of the contact reach: a springy pad bounces at any touch at
        // all, and one resting on the platform would bounce the waiting runner as the level opens.
        var mat = root.Child("Mat", new(-2.75f, 0.01f, 0));
        mat.Tag = Tags.Pass2;
        var pad = Shape.Box(new(2.2f, 0.12f, 1.2f), 0.05f).At(new(0, 0.06f, 0));
        mat.Add(new MeshRenderer(pad, new Material(palette.Gate, 0.5f)));
        mat.Add(new Collider(pad));
        var ball = WreckingBall(root, palette, new(-4.25f, 6.6f, 0), 4.4f);
        Flag(root, palette, new(1.7f, 0, 0));
        root.Solid("Buffer", Shape.Box(new(0.25f, 0.5f, 1.6f), 0.1f), palette.Trim, new(2.05f, 0.25f, 0.2f));
        // From behind the waiting runners, down the course to the flag.
        root.Add(Framing.Camera(new(-2.3f, 1.7f, 0.4f), 17.5f, 26, yaw: -62, prompt: "Tap to Leap"));
        return new(new(-6.6f, ledge, 0), ball, null, mat, root.Confetti(palette, 1, new(1.2f, 0.8f, 0)), 0.55f, Height: 1, Force: 1);
    }

    /// <summary>A ball on a long rod from a frame above the gap, resting to one side of the way and swinging across it.</summary>
    private static SceneObject WreckingBall(SceneObject root, Palette palette, Vector3 pivot, float length)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(pivot.X, -0.2f, side * 1.9f), pivot.Y + 0.2f, 0.09f);
        root.Visual("Beam", Shape.Rod(new(pivot.X, pivot.Y, -2), new(pivot.X, pivot.Y, 2), 0.1f), palette.Metal);
        var pendulum = root.Child("Pendulum", pivot, new(12, 0, 0));
        pendulum.Visual("Hinge", Shape.Cylinder(0.12f, 0.3f).Turned(new(0, 0, 90)), palette.Trim);
        pendulum.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -length + 0.4f, 0), 0.05f), palette.Metal);
        var ball = Shape.Sphere(0.45f).Painted(point => MathF.Abs(point.Y) < 0.08f ? 1 : 0);
        pendulum.Solid("Ball", ball, palette.Danger, new(0, -length, 0), tag: Tags.Enemy).Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        return pendulum;
    }

    /// <summary>
    /// The dive: a start deck ending in a springboard, and a well below with a bar turning across it and, lower down,
    /// a pair of paddles spinning four times as fast; the goal is the lit pad at the bottom.
    /// </summary>
    private static Course Dive(SceneObject root)
    {
        var palette = Palettes.CourseTower;
        root.Add(new Backdrop(palette));
        const float bottom = -3.91f, axis = -2.2f;
        root.Plinth(palette, 7.5f, 4.2f).LocalPosition = new(-2.6f, bottom - 0.3f, 0.3f);
        root.Solid("Deck", Shape.Box(new(3, 0.3f, 2.2f), 0.08f), palette.StandTop, new(-4.6f, -0.15f, 0.35f));
        root.Solid("Column", Shape.Box(new(2.6f, -bottom - 0.3f, 1.9f), 0.1f), palette.StandRim, new(-4.6f, (bottom - 0.3f) / 2 - 0.15f + 0.3f, 0.35f));
        root.Solid("Board", Shape.Box(new(0.5f, 0.08f, 0.7f), 0.03f), palette.Trim, new(-3.05f, 0.04f, 0), tag: Tags.Trampoline);
        foreach (var angle in (ReadOnlySpan<float>)[45, 135, 225, 315])
        {
            var foot = new Vector3(axis + 1.35f * Angles.Cos(angle), bottom, 1.35f * Angles.Sin(angle));
            root.Post(palette, foot, 0.2f - bottom, 0.05f);
        }

        root.Visual("Ring", Shape.Arc(1.35f, 0.04f).Turned(new(90, 0, 0)), palette.Metal, new(axis, 0.2f, 0));
        root.Visual("Pole", Shape.Cylinder(0.07f, -0.9f - bottom).At(new(0, (-0.9f + bottom) / 2, 0)), palette.Metal, new(axis, 0, 0));
        var bar = root.Child("Pendulum", new(axis, -0.9f, 0));
        bar.Solid("Bar", Shape.Box(new(2.3f, 0.2f, 0.22f), 0.08f), palette.Danger, tag: Tags.Enemy);
        bar.Visual("Cap", Shape.Cylinder(0.14f, 0.26f), palette.Metal);
        var disk = root.Child("Disk", new(axis, -2.6f, 0));
        foreach (var middle in (ReadOnlySpan<float>)[0, 180])
            disk.Solid("Paddle", Shape.Sector(0.1f, 1.05f, 0.14f, middle - 25, middle + 25).Turned(new(90, 0, 0)), palette.DangerDeep, tag: Tags.Enemy);
        disk.Visual("Hub", Shape.Cylinder(0.16f, 0.2f), palette.Metal);
        var goal = root.Child("Goal", new(-1.5f, bottom, 0));
        goal.Visual("Pad", Shape.Cylinder(0.45f, 0.08f, 0.03f).At(new(0, -0.05f, 0)), new Material(palette.Gate, 0.6f, 0.35f));
        goal.Sensor("Pass", Shape.Box(new(0.5f, 0.6f, 0.5f)), Tags.Pass, new(0, 0.35f, 0));
        root.Add(Framing.Camera(new(-2.7f, -1.3f, 0.2f), 12.5f, 14, yaw: 22, prompt: "Tap to Dive"));
        return new(new(-4.55f, 0, 0), bar, disk, null, root.Confetti(palette, 1, new(-1.5f, bottom + 0.5f, 0)), 0.4f, Height: 0.6f, Duration: 4.8f);
    }

    /// <summary>A chequered flag over the finish, with its trigger across the way.</summary>
    private static void Flag(SceneObject root, Palette palette, Vector3 at)
    {
        root.Sensor("Pass", Shape.Box(new(0.2f, 1.2f, 1.2f)), Tags.Pass, at + new Vector3(0, 0.6f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, at + new Vector3(0, 0, side * 0.7f), 1.6f, 0.05f);
        root.Visual("Banner", Shape.Box(new(0.05f, 0.3f, 1.45f), 0.02f).Painted(point => ((int)MathF.Floor((point.Z + 2) * 6.9f) + (point.Y > 0 ? 1 : 0)) % 2),
            palette.Goal, at + new Vector3(0, 1.45f, 0)).Get<MeshRenderer>().Materials = [palette.Goal, new Material(Rgba.White, 0.4f)];
    }
}
