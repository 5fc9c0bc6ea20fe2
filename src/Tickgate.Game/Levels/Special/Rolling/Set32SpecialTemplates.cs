using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Queue.Rolling;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The bonus ball run: a row of balls waits at the head of a trestle bridge high over a canyon, and each launch rolls
/// the front one along it, under three crossing booms that rock down across the track and up again, into a lit shed
/// at the far end. A ball that a boom strikes is thrown off the bridge, down into the canyon.
/// </summary>
public static class Set32SpecialTemplates
{
    private const float Radius = 1.5f, Half = 2.3f, Floor = -36.5f, Pivot = 4.2f, PivotX = 10, TrackEnd = 92;

    /// <summary>The row's spacing: half a turn of the ball, so that moving up a slot is a true roll.</summary>
    private static readonly float Spacing = MathF.PI * Radius;

    public static IEnumerable<LevelTemplate> All => [new("Set_32_SpecialLevel", Build)];

    private static void Build()
    {
        var root = new SceneObject("Set_32_SpecialLevel");
        var palette = Palettes.BonusRun;
        root.Add(new Backdrop(palette));
        root.Child("Canyon", new(20, Floor, 35)).Plinth(palette, 120, 150, 2);
        Bridge(root, palette, -24, TrackEnd);
        Shed(root, palette, 72);

        var balls = Enumerable.Range(0, 3).Select(i => Ball(root, palette, new(0, Radius, -Spacing * i))).ToArray();
        var generatepoint = root.Child("generatepoint", new(0, Radius, -Spacing * 3));

        // The ball rolls 30 units a second from z 0. Each boom lets a ball by for about 1.7 s of its 3 s rock, and the
        // booms stand so that a ball meets each a little further into its rock than the one before: the three open
        // stretches overlap for about a third of a second.
        float[] at = [7, 31.3f, 55.6f];
        var cylinders = at.Select(z => Boom(root, palette, z)).ToArray();

        root.Add(Framing.Camera(new(1.5f, -2, 21), 96, 25, -12, "Tap to Roll"));
        root.Add(new Set_32_SpecialLevel
        {
            Ball = () => Ball(root, palette, default),
            generatepoint = generatepoint,
            Balls = balls,
            Cylinder = cylinders,
            confetti = root.Confetti(palette, 9, new(0, 8, 62)),
        });
    }

    /// <summary>A waiting ball, two-toned so its roll shows, moved only by tweens.</summary>
    private static SceneObject Ball(SceneObject root, Palette palette, Vector3 at)
    {
        var ball = root.Solid("Ball", Shape.Sphere(Radius).Painted(point => point.X * point.Z >= 0 ? 0 : 1), palette.Player, at, tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        ball.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        ball.Add(new Set_32_Special_Ball());
        return ball;
    }

    /// <summary>The deck with a kerb each side, on piers that stand on the canyon floor.</summary>
    private static void Bridge(SceneObject root, Palette palette, float from, float to)
    {
        var middle = (from + to) / 2;
        root.Solid("Deck", Shape.Box(new(2 * Half + 1.6f, 1.2f, to - from), 0.3f), palette.StandTop, new(0, -0.6f, middle));
        root.Visual("Stripe", Shape.Box(new(0.5f, 0.04f, to - from - 2), 0.02f), new Material(palette.Accent, 0.4f), new(0, 0.01f, middle));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Solid("Kerb", Shape.Rod(new(side * Half, 0.18f, from + 0.4f), new(side * Half, 0.18f, to - 0.4f), 0.2f), palette.StandRim);
        for (var z = from + 6; z <= to - 4; z += 16)
        {
            root.Solid("Pier", Shape.Box(new(3.2f, -Floor - 1.2f, 2.4f), 0.4f), palette.StandRim, new(0, (Floor - 1.2f) / 2, z));
            root.Visual("Cap", Shape.Box(new(5.6f, 0.8f, 3), 0.25f), palette.Metal, new(0, -1.6f, z));
        }
    }

    /// <summary>
    /// A crossing boom across the track at <paramref name="z"/>, striped as a warning, on a tower that rises from the
    /// canyon floor beside the bridge. It rests raised, and the level rocks it down across the track and up again.
    /// </summary>
    private static SceneObject Boom(SceneObject root, Palette palette, float z)
    {
        root.Solid("Tower", Shape.Box(new(1.4f, Pivot - Floor - 0.6f, 1.4f), 0.3f), palette.Metal, new(PivotX + 0.9f, (Pivot + Floor - 0.6f) / 2, z));
        root.Visual("Lamp", Shape.Sphere(0.45f), new Material(palette.Hazard.Lighter(0.2f), 0.6f, 0.5f), new(PivotX + 0.9f, Pivot + 0.2f, z - 0.9f));
        var boom = root.Child("Cylinder", new(PivotX, Pivot, z), new(0, 0, -15));
        boom.Visual("Hub", Shape.Cylinder(0.55f, 0.6f, 0.15f).Turned(new(90, 0, 0)), palette.Trim);
        const float reach = PivotX + Half + 0.9f;
        const int bands = 8;
        var band = (reach - 0.6f) / bands;
        var arm = Shape.Union(Enumerable.Range(0, bands).Select(i =>
            Shape.Rod(new(-0.6f - band * i, 0, 0), new(-0.6f - band * (i + 1), 0, 0), 0.3f).Painted(_ => i % 2)));
        var part = boom.Solid("Arm", arm, palette.Danger, tag: Tags.Animy);
        part.Get<MeshRenderer>().Materials = [palette.Danger, new Material(Rgba.White, 0.5f)];
        boom.Visual("Weight", Shape.Box(new(2.2f, 0.9f, 0.9f), 0.25f), palette.Metal, new(1.6f, 0, 0));
        return boom;
    }

    /// <summary>A lit shed over the far end of the track; deep inside, a winning ball is put out of sight.</summary>
    private static void Shed(SceneObject root, Palette palette, float mouth)
    {
        const float length = 22, width = 2 * Half + 2.4f, height = 5.5f, wall = 0.8f;
        var shed = root.Child("Shed", new(0, 0, mouth));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            shed.Solid("Wall", Shape.Box(new(wall, height, length), 0.25f), palette.StandRim, new(side * (width / 2 + wall / 2), height / 2, length / 2));
        shed.Solid("Roof", Shape.Prism([new(-width / 2 - 1.2f, 0), new(width / 2 + 1.2f, 0), new(0, 2.6f)], length, 0.2f), palette.Metal,
            new(0, height, length / 2));
        Vector3[] frame = [new(-width / 2, 0, 0), new(-width / 2, height, 0), new(width / 2, height, 0), new(width / 2, 0, 0)];
        shed.Visual("Mouth", Shape.Tube(frame, 0.4f), new Material(palette.Gate, 0.6f, 0.35f), new(0, 0, -0.3f));
        // Clear of the deck, the kerbs and the walls, which it would put out of sight too.
        shed.Sensor("Swallow", Shape.Box(new(2 * Half - 0.6f, 3, 2)), Tags.Finish, new(0, 2, 12)).Add(new Swallow());
    }
}
