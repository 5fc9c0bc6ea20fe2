using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Prototypes;

/// <summary>
/// The two trial scenes: the first set's half-pipe and swinging bob, run from the HUD's start button with its path laid
/// out for the collider view; and a slide of balls behind a gate over a tray.
/// </summary>
public static class PrototypeTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Paths", PathTrial),
        new("NewAdLevel", SlideTrial),
    ];

    private static void PathTrial()
    {
        var root = new SceneObject("Paths");
        var toy = new JarBallToy(root, Palettes.Lagoon, JarObstacles.Pipe);
        var (parts, _) = JarObstacles.Swinger(toy);
        var piece = root.Piece("Piece", Shape.Sphere(JarBallToy.BallRadius).Painted(point => point.Y >= 0 ? 0 : 1), toy.Upper[0], toy.Path[0]);
        piece.Get<MeshRenderer>().Materials = [toy.Upper[0], toy.Lower[0]];
        var guide = root.Child("Guide");
        guide.Add(new DrawPath());
        foreach (var (point, i) in toy.Path.Select((point, i) => (point, i)))
            guide.Child("Node" + i, point);
        root.Add(Framing.Camera(new(-0.45f, 1.2f, 0), 13.8f, 28, yaw: -24, prompt: "Tap to Start"));
        root.Add(new Paths
        {
            target = piece,
            wayposition = toy.Markers,
            Pendulum = parts["Pendulum"],
            duration = 1.8f,
            Startbtn = Scene.Current.Find<GamePlayUI>()?.StartButton,
        });
    }

    /// <summary>
    /// A ramp of five balls on a rising and falling slide, held by a gate at its foot; each tap lifts the gate, and the
    /// balls that roll out land in a tray and are put back at the top of the queue.
    /// </summary>
    private static void SlideTrial()
    {
        var root = new SceneObject("NewAdLevel");
        var palette = Palettes.Lagoon;
        root.Add(new Backdrop(palette));
        root.Child("Base", new(0, -2.2f, 0)).Stand(palette, 3.0f);
        const float tilt = 12, length = 3.2f, radius = 0.22f;
        var slide = root.Child("Slide", new(0, -0.45f, 0), new(0, 0, -tilt));
        slide.Solid("Ramp", Shape.Box(new(length, 0.1f, 0.62f), 0.04f), palette.StandRim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            slide.Solid("Wall", Shape.Box(new(length, 0.3f, 0.06f), 0.02f), palette.Metal, new(0, 0.15f, side * 0.34f));
        slide.Solid("Back", Shape.Box(new(0.06f, 0.3f, 0.62f), 0.02f), palette.Metal, new(-length / 2, 0.15f, 0));
        root.Post(palette, new(-1.1f, -2.2f, 0.8f), 2.0f, 0.06f);
        var gate = slide.Solid("Gate", Shape.Box(new(0.08f, 0.5f, 0.62f), 0.03f), palette.Goal, new(length / 2 - 0.05f, 0.25f, 0));
        var balls = Enumerable.Range(0, 5).Select(i =>
        {
            var ball = root.Piece("Ball" + i, Shape.Sphere(radius), palette.Player, slide.ToWorld(new(length / 2 - 0.35f - i * 0.46f, 0.05f + radius, 0)));
            ball.Get<RigidBody>().Constraints = Freeze.None;
            ball.Get<RigidBody>().UseGravity = true;
            return ball;
        }).ToList();
        var level = new NewAdLevel { slide = slide, gate = gate, balls = balls, duration = 1.6f };
        var tray = root.Solid("Tray", Shape.Lathe(Outline.Rounded([new(0, 0), new(0.8f, 0), new(0.85f, 0.25f), new(0.78f, 0.25f), new(0.72f, 0.06f), new(0, 0.06f)],
            0.02f, lathe: true)), palette.Trim, new(2.0f, -2.2f, 0));
        tray.Add(new NewAdLevelFail { level = level });
        root.Add(Framing.Camera(new(0.3f, -1.0f, 0), 11.5f, 24, prompt: "Tap to Open"));
        root.Add(level);
    }
}
