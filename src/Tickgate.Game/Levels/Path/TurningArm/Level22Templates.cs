using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.TurningArm;

/// <summary>
/// The turning-arm toys, on a six-sided deck in saffron light with a twin-rail run. The first has a paddle wheel that
/// turns flat over the dip of the run; the others carry the first set's obstacles on the same deck.
/// </summary>
public static class Level22Templates
{
    /// <summary>A dip that bends across the deck, so the run reads in depth.</summary>
    private static readonly Vector3[] Swoop = [new(-2.0f, 2.2f, 0.55f), new(-1.25f, 1.15f, 0.3f), new(0, 0.7f, 0), new(1.25f, 1.15f, -0.3f), new(2.0f, 2.2f, -0.55f)];

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level22.1", () => Build(1, 2.0f, Swoop, Paddles)),
        new("Level22.2", () => Build(2, 2.2f, JarObstacles.Pipe, toy => JarObstacles.Ram(toy, length: 0.84f))),
        new("Level22.3", () => Build(3, 2.0f, JarObstacles.Pipe, JarObstacles.Stamper)),
        new("Level22.4", () => Build(4, 1.8f, JarObstacles.Pipe, JarObstacles.Swinger)),
        new("Level22.5", () => Build(5, 2.1f, JarObstacles.Pipe, JarObstacles.Wheel)),
    ];

    private static void Build(int subLevel, float duration, Vector3[] path, Func<JarBallToy, (Dictionary<string, SceneObject> Parts, Palette? Own)> obstacle)
    {
        var root = new SceneObject("Level22");
        var toy = new JarBallToy(root, Palettes.Saffron, path, Deck);
        var (parts, _) = obstacle(toy);
        var hoop = subLevel switch
        {
            // Half-way up the far slope, where the ball passes right through on each leg, out of the paddles' reach
            // and clear of both ends: there it would still be in the hoop as it turned, and one pass would count twice.
            1 => (At: Swoop[3], Along: new Vector3(1, 0, -0.275f)),
            2 => (At: new Vector3(-0.95f, 0.93f, 0), Along: Vector3.UnitX),
            _ => (At: new Vector3(0.95f, 0.93f, 0), Along: Vector3.UnitX),
        };
        var gates = toy.Gates(subLevel, hoop.At, hoop.Along);
        foreach (var gate in new[] { gates.First, gates.Second }.OfType<SceneObject>())
            root.Post(toy.Palette, gate.LocalPosition with { Y = 0 }, gate.LocalPosition.Y - JarBallToy.BallRadius * 2.35f, 0.04f);
        root.Add(Framing.Camera(new(-0.4f, 1.1f, 0), 13.2f, 27, yaw: -36, prompt: "Tap to Drop"));
        if (JarBallToy.Zone(subLevel) is { } zone)
            root.Add(zone);
        var passEffect = subLevel >= 4 ? root.Sparkle(toy.Palette, 1, new(0.95f, 0.93f, 0)) : null;
        root.Add(new Level22(toy, gates, parts, passEffect) { subLevel = subLevel, duration = duration });
    }

    /// <summary>The six-sided deck, and two round rails that cradle the ball, tied across and held up at both ends.</summary>
    private static void Deck(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        root.Plinth(palette, Outline.Rounded(Outline.Polygon(6, 3.35f), 0.45f));
        var curve = Polyline.CatmullRom(toy.Path);
        var centre = curve.Points.Select(point => point - Vector3.UnitY * 0.2f).ToArray();
        var gauge = JarBallToy.BallRadius * 0.75f;
        Vector3 Side(int i) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Along(centre, i)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Visual("Rail", Shape.Tube(centre.Select((point, i) => point + Side(i) * side * gauge), 0.045f), palette.Metal);
        for (var i = 2; i < centre.Length - 2; i += 4)
            root.Visual("Tie", Shape.Rod(centre[i] - Side(i) * gauge * 1.3f - Vector3.UnitY * 0.04f, centre[i] + Side(i) * gauge * 1.3f - Vector3.UnitY * 0.04f,
                0.03f), palette.StandRim);
        foreach (var end in (ReadOnlySpan<Vector3>)[centre[0], centre[^1]])
            root.Post(palette, end with { Y = 0 }, end.Y - 0.05f, 0.065f);
    }

    private static Vector3 Along(Vector3[] points, int i) =>
        Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);

    /// <summary>
    /// A paddle wheel on a post behind the dip, turning flat: two paddles sweep across the run's lowest stretch, one
    /// every cycle. The paddles stand a quarter turn on from the wheel's frame so that they cross the dip between balls.
    /// </summary>
    internal static (Dictionary<string, SceneObject>, Palette?) Paddles(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        var hub = new Vector3(0, 0.72f, 1.35f);
        root.Post(palette, hub with { Y = 0 }, hub.Y - 0.1f, 0.1f);
        var wheel = root.Child("Pendulum", hub);
        wheel.Visual("Hub", Shape.Cylinder(0.2f, 0.26f, 0.08f), palette.Trim);
        wheel.Visual("Cap", Shape.Sphere(0.12f), palette.Trim, new(0, 0.16f, 0));
        var blades = wheel.Child("Blades", Vector3.Zero, new(0, 90, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            blades.Visual("Spoke", Shape.Rod(new(0, 0, side * 0.18f), new(0, 0, side * 0.75f), 0.05f), palette.Metal);
            blades.Solid("Paddle", Shape.Box(new(0.16f, 0.4f, 0.9f), 0.07f), palette.Danger, new(0, 0, side * 1.2f), tag: Tags.Pendulum);
        }

        return (new() { ["Pendulum"] = wheel }, null);
    }
}
