using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>
/// The five jar-ball toys of the first set: a half-pipe with a hoop at its foot, and, from the second on, something
/// that crosses the pipe in time with the ball's run.
/// </summary>
public static class Level1Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level1.1", () => Build(1, 1.6f, toy => ([], null))),
        new("Level1.2", () => Build(2, 2.2f, toy => JarObstacles.Ram(toy))),
        new("Level1.3", () => Build(3, 2.0f, JarObstacles.Stamper)),
        new("Level1.4", () => Build(4, 1.8f, JarObstacles.Swinger)),
        new("Level1.5", () => Build(5, 2.1f, JarObstacles.Wheel)),
    ];

    /// <summary>The toy, its obstacle and its controller.</summary>
    /// <param name="obstacle">Adds the variant's obstacle and says which of the controller's parts it fills.</param>
    private static void Build(int subLevel, float duration, Func<JarBallToy, (Dictionary<string, SceneObject> Parts, Palette? Own)> obstacle)
    {
        var root = new SceneObject("Level1");
        var toy = new JarBallToy(root, Palettes.Lagoon, JarObstacles.Pipe);
        var (parts, _) = obstacle(toy);
        // On the second toy the hoop stands before the ram, so that the ram halts, drawn back, before the ball comes back to it.
        var hoop = new Vector3(subLevel == 2 ? -0.95f : 0.95f, 0.93f, 0);
        var gates = toy.Gates(subLevel, hoop, Vector3.UnitX);
        root.Add(Framing.Camera(new(-0.45f, 1.2f, 0), 13.8f, 28, yaw: -24, prompt: "Tap to Drop"));
        if (JarBallToy.Zone(subLevel) is { } zone)
            root.Add(zone);
        var passEffect = subLevel >= 4 ? root.Sparkle(toy.Palette, 1, new(0.95f, 0.93f, 0)) : null;
        root.Add(new Level1(toy, gates, parts, passEffect) { subLevel = subLevel, duration = duration });
    }
}
