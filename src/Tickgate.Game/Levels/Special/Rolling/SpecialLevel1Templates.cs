using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The jar-ball bonus toys, on a rosette stand in gold light, with the half-pipe as a grooved channel on stilts. The
/// fourth swings a gilded bell across the dip, and the first swings the same bell by itself, as its rules move
/// nothing; the others carry the jar levels' obstacles.
/// </summary>
public static class SpecialLevel1Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("SpecialLevel1.1", () => Build(1, 1.8f, OwnBell)),
        new("SpecialLevel1.2", () => Build(2, 2.2f, toy => JarObstacles.Ram(toy, length: 0.84f))),
        new("SpecialLevel1.3", () => Build(3, 1.7f, JarObstacles.Stamper)),
        new("SpecialLevel1.4", () => Build(4, 1.8f, Bell)),
        new("SpecialLevel1.5", () => Build(5, 2.1f, JarObstacles.Wheel)),
    ];

    private static void Build(int subLevel, float duration, Func<JarBallToy, (Dictionary<string, SceneObject> Parts, Palette? Own)> obstacle)
    {
        var root = new SceneObject("SpecialLevel1");
        var toy = new JarBallToy(root, Palettes.BonusJar, JarObstacles.Pipe, Rosette);
        var (parts, _) = obstacle(toy);
        // Past the dip, so that the ball meets the ram soon after the pass that halts it, and often before it halts.
        var hoop = new Vector3(0.95f, 0.93f, 0);
        var gates = toy.Gates(subLevel, hoop, Vector3.UnitX);
        root.Add(Framing.Camera(new(-0.35f, 1.15f, 0), 13.4f, 25, yaw: 30, prompt: "Tap to Drop"));
        var passEffect = subLevel >= 4 ? root.Sparkle(toy.Palette, 1, hoop) : null;
        root.Add(new SpecialLevel1(toy, gates, parts, passEffect) { subLevel = subLevel, duration = duration });
    }

    /// <summary>A rosette stand with a scalloped edge, and the pipe as a grooved channel held up on three stilts.</summary>
    private static void Rosette(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        root.Plinth(palette, Outline.Radial(angle => 3.2f + 0.16f * Angles.Cos(12 * angle), 144));
        var depth = JarBallToy.BallRadius + 0.02f;
        root.Groove(palette, toy.Path, JarBallToy.BallRadius * 2.4f, depth);
        var curve = Polyline.CatmullRom(toy.Path);
        foreach (var along in (ReadOnlySpan<float>)[0.02f, 0.5f, 0.98f])
        {
            var under = curve.PointAt(along) - Vector3.UnitY * (depth + 0.1f);
            root.Post(palette, under with { Y = 0 }, under.Y, 0.06f);
        }
    }

    /// <summary>
    /// A gilded bell on a rod, hung from the top of an arch that the pipe runs through, swinging across the dip between
    /// 15° either side, in the arch's own plane; its lip swings clear of the groove.
    /// </summary>
    private static (Dictionary<string, SceneObject>, Palette?) Bell(JarBallToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float pivot = 3.55f, rod = 2.44f, half = 1.5f, size = 1.25f;
        root.Child("Frame", default, new(0, 90, 0)).Arch(palette, half, pivot - half + 0.1f, 0.06f);
        var pendulum = root.Child("Pendulum", new(0, pivot, 0), new(15, 0, 0));
        pendulum.Visual("Knob", Shape.Sphere(0.12f), palette.Trim);
        pendulum.Solid("Rod", Stands.Thread(rod, 0.04f), palette.Metal, tag: Tags.Pendulum);
        Vector2[] profile = [new(0, 0.3f), new(0.13f, 0.28f), new(0.21f, 0.17f), new(0.25f, -0.04f), new(0.35f, -0.19f), new(0.36f, -0.25f), new(0, -0.25f)];
        var bell = Shape.Lathe(Outline.Rounded(profile.Select(point => point * size), 0.04f, lathe: true));
        pendulum.Solid("Bell", bell, palette.Danger, new(0, -rod - 0.28f * size, 0), tag: Tags.Pendulum);
        pendulum.Visual("Band", Shape.Cylinder(0.3f * size, 0.06f, 0.02f), palette.DangerDeep, new(0, -rod - 0.42f * size, 0));
        return (new() { ["Pendulum"] = pendulum }, null);
    }

    /// <summary>The bell on a swing of its own, for the toy whose rules move nothing.</summary>
    private static (Dictionary<string, SceneObject>, Palette?) OwnBell(JarBallToy toy)
    {
        var (parts, own) = Bell(toy);
        parts["Pendulum"].Add(new Path.Beads.Swing(new(-15, 0, 0), 1.8f));
        return ([], own);
    }
}
