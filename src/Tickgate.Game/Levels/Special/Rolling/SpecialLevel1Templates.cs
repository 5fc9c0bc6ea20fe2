using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path.JarBall;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The jar-ball bonus toys, on a rosette stand in gold light, with the half-pipe as a grooved channel on stilts. The
/// first has a bob of its own swinging over the dip, as the rules move nothing there; the others carry the jar
/// levels' obstacles.
/// </summary>
public static class SpecialLevel1Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("SpecialLevel1.1", () => Build(1, 1.8f, OwnSwinger)),
        new("SpecialLevel1.2", () => Build(2, 2.2f, toy => Level1Templates.Ram(toy, length: 0.84f))),
        new("SpecialLevel1.3", () => Build(3, 2.0f, Level1Templates.Stamper)),
        new("SpecialLevel1.4", () => Build(4, 1.8f, Level1Templates.Swinger)),
        new("SpecialLevel1.5", () => Build(5, 2.1f, Level1Templates.Wheel)),
    ];

    private static void Build(int subLevel, float duration, Func<JarBallToy, (Dictionary<string, SceneObject> Parts, Palette? Own)> obstacle)
    {
        var root = new SceneObject("SpecialLevel1");
        var toy = new JarBallToy(root, Palettes.BonusJar, Level1Templates.Pipe, Rosette);
        var (parts, _) = obstacle(toy);
        var twoGates = subLevel == 4;
        // Past the dip, so that the ball meets the ram soon after the pass that halts it, and often before it halts.
        var hoop = new Vector3(0.95f, 0.93f, 0);
        var first = toy.GateAt(hoop, Vector3.UnitX, twoGates ? "Pass1" : "Pass", chime: subLevel <= 2);
        var second = twoGates ? toy.GateAt(new(-0.95f, 0.93f, 0), Vector3.UnitX, "Pass2", chime: false) : null;
        root.Add(Framing.Camera(new(-0.35f, 1.15f, 0), 13.4f, 25, yaw: 30, prompt: "Tap to Drop"));
        root.Add(new SpecialLevel1
        {
            subLevel = subLevel,
            duration = duration,
            wayposition = toy.Markers,
            Ball = toy.NewBall<SpecialLevel1Ball>,
            ballJar = toy.Jar,
            passGameObj = first,
            audioObj = second ?? root.Children.FirstOrDefault(child => child.Tag == Tags.Audio),
            upperBall = toy.Upper,
            lowerBall = toy.Lower,
            confetti = toy.Confetti,
            passEffect = subLevel >= 4 ? root.Sparkle(toy.Palette, 1, hoop) : null,
            cube = parts.GetValueOrDefault("cube"),
            rightPlatform = parts.GetValueOrDefault("rightPlatform"),
            Pendulum = parts.GetValueOrDefault("Pendulum"),
            pendulumRing = parts.GetValueOrDefault("pendulumRing"),
        });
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

    /// <summary>A bob on a rod that swings across the dip from a bracket above it, between 15° either side.</summary>
    private static (Dictionary<string, SceneObject>, Palette?) OwnSwinger(JarBallToy toy)
    {
        var (parts, own) = Level1Templates.Swinger(toy);
        parts["Pendulum"].Add(new Path.Beads.Swing(new(-15, 0, 0), 1.8f));
        return ([], own);
    }
}
