using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.KnobBounce;

/// <summary>
/// The knob toys: a ball sits on a knob and, once tapped, bobs up and down through a hoop, past spinners on axles
/// beside its line. Each spinner's blades or slots come round once for every half bob, so the ball meets them the same
/// way each time; the tap picks how.
/// </summary>
public static class NewLevel17Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("NewLevel17.1", () => Build(1, 1.0f, 0.9f, "Pass1", new(-52.5f, 0), SlottedTable)),
        new("NewLevel17.2", () => Build(2, 0.7f, 0.56f, "Pass2", new(85.7f, 0), Paddles)),
        new("NewLevel17.3", () => Build(3, 0.9f, 0.9f, "Pass3", new(-38, 83), TableAndCross)),
        new("NewLevel17.4", () => Build(4, 0.95f, 0.9f, "Pass4", new(21.3f, 0), Door)),
        new("NewLevel17.5", () => Build(5, 0.9f, 0.9f, "Pass1", new(-28, 11), TwinCrosses)),
    ];

    /// <summary>What a variant adds to the toy: its knob, where the ball rests on it, and its spinners.</summary>
    private sealed record Parts(SceneObject Knob, float Rest, SceneObject Disk, SceneObject? Rod = null, SceneObject? Knob2 = null, bool Held = false);

    /// <summary>Where the ball's line meets the middle of its bob, and how far the spinners' axles stand from it.</summary>
    private const float Offset = 0.3f;

    private static readonly (float Start, float Top)[] Bobs = [(0.368f, 1), (0.096f, 0.65f), (0.088f, 1), (0.365f, 1), (0.338f, 1)];

    /// <summary>Where the spinners stand at rest, in degrees about their axles: the first, and the second where there is one.</summary>
    private readonly record struct Phase(float First, float Second);

    private static void Build(int subLevel, float duration, float gate, string gateName, Phase phase, Func<KnobToy, float, Phase, Parts> parts)
    {
        var root = new SceneObject("NewLevel17");
        var toy = new KnobToy(root, Palettes.Sage, gate, gateName);
        var (start, top) = Bobs[subLevel - 1];
        var made = parts(toy, start, phase);
        if (subLevel == 5)
            toy.Gate.Hide();
        var ball = toy.Ball(made.Rest, made.Held);
        var first = ball();
        root.Add(Framing.Camera(new(0.02f, (start + top) / 2 - 0.06f, 0), 3.4f, 14, yaw: -22, prompt: "Tap to Bounce"));
        var dust = toy.Dust;
        var level = root.Add(new NewLevel17
        {
            subLevel = subLevel,
            duration = duration,
            Ball = first,
            BallPrefab = ball,
            Disk = made.Disk,
            Rod = made.Rod,
            knob = made.Knob,
            knob2 = made.Knob2,
            ballJar = toy.Jar,
            passCollider = toy.Gate,
            passColliderDelay = 0.3f * duration,
            upperBall = toy.Upper,
            lowerBall = toy.Lower,
            confetti = toy.Confetti,
            passEffect = gateName == "Pass1" ? dust : null,
            passEffect2 = gateName == "Pass2" ? dust : null,
            passEffect3 = gateName == "Pass3" ? dust : null,
            passEffect4 = gateName == "Pass4" ? dust : null,
        });
        first.Get<NewLevel17Ball>().level = level;
    }

    /// <summary>The cap the ball sits on, on a stem that slides in a sleeve, so it can give under the ball.</summary>
    private static Parts Mushroom(KnobToy toy, float start, SceneObject disk, SceneObject? rod = null)
    {
        var palette = toy.Palette;
        const float rest = 0.3f;
        var capTop = start - KnobToy.BallRadius + 0.005f - rest;
        toy.Root.Visual("Sleeve", Shape.Cylinder(0.04f, 0.2f, 0.01f).At(new(0, 0.1f, 0)), palette.Metal, KnobToy.Line);
        var knob = toy.Root.Child("Knob", KnobToy.Line with { Y = rest });
        knob.Solid("Cap", Shape.Cylinder(0.1f, 0.04f, 0.015f), palette.Trim, new(0, capTop - 0.02f, 0), tag: Tags.Platform);
        knob.Visual("Stem", Shape.Rod(new(0, capTop - 0.04f, 0), new(0, -0.13f, 0), 0.02f), palette.Metal);
        return new(knob, start + 0.003f, disk, rod);
    }

    /// <summary>A low button on the stand.</summary>
    private static Parts Button(KnobToy toy, float start, SceneObject disk, SceneObject? rod = null)
    {
        var top = start - KnobToy.BallRadius + 0.005f;
        var knob = toy.Root.Solid("Knob", Shape.Cylinder(0.09f, top, top * 0.4f).At(new(0, top / 2, 0)), toy.Palette.Trim, KnobToy.Line, tag: Tags.Platform);
        return new(knob, start + 0.003f, disk, rod);
    }

    /// <summary>A level disk with four slots, on an axle beside the line, turning about the upright once in four durations.</summary>
    private static Parts SlottedTable(KnobToy toy, float start, Phase phase)
    {
        const float height = 0.684f;
        var axle = new Vector3(Offset, 0, 0);
        toy.Axle(axle, height - 0.016f);
        // The disk turns about its own z, which its mount stands upright.
        var mount = toy.Root.Child("Mount", axle with { Y = height }, new(90, 0, 0));
        var disk = mount.Child("Disk");
        disk.Child("Plate", default, new(0, 0, phase.First)).SlottedDisk(toy.Palette, 0.1f, 0.5f, 0.03f, [0, 90, 180, 270], 66);
        return Mushroom(toy, start, disk);
    }

    /// <summary>Two paddles on an axle beside the line, sweeping across it once a duration.</summary>
    private static Parts Paddles(KnobToy toy, float start, Phase phase)
    {
        const float height = 0.373f;
        var axle = new Vector3(Offset, 0, 0);
        toy.Axle(axle, height - 0.03f);
        var disk = toy.Root.Child("Disk", axle with { Y = height });
        var blades = disk.Child("Blades", default, new(0, phase.First, 0));
        var paddle = Shape.Box(new(0.38f, 0.06f, 0.2f), 0.02f).At(new(0.3f, 0, 0));
        blades.Solid("Paddles", paddle + paddle.Turned(new(0, 180, 0)), toy.Palette.Danger, tag: Tags.Enemy);
        blades.Visual("Hub", Shape.Cylinder(0.07f, 0.09f, 0.02f), toy.Palette.DangerDeep);
        return Button(toy, start, disk);
    }

    /// <summary>A slotted table low down and a cross high up on one axle, turning against each other.</summary>
    private static Parts TableAndCross(KnobToy toy, float start, Phase phase)
    {
        const float low = 0.5f, high = 0.66f;
        var axle = new Vector3(Offset, 0, 0);
        toy.Axle(axle, high - 0.02f);
        var disk = toy.Root.Child("Disk", axle with { Y = low });
        disk.Child("Plate", default, new(90, phase.First, 0)).SlottedDisk(toy.Palette, 0.08f, 0.5f, 0.03f, [0, 90, 180, 270], 66);
        var rod = toy.Root.Child("Rod", axle with { Y = high });
        Cross(toy, rod.Child("Arms", default, new(0, phase.Second, 0)), 0.02f);
        return Button(toy, start, disk, rod);
    }

    /// <summary>A four-winged revolving door on an axle beside the line.</summary>
    private static Parts Door(KnobToy toy, float start, Phase phase)
    {
        const float height = 0.6825f, tall = 0.24f;
        var axle = new Vector3(Offset, 0, 0);
        toy.Axle(axle, height + tall / 2 + 0.03f);
        // The door turns about the upright from a start a quarter turn about z, so its wings are drawn with that undone.
        var disk = toy.Root.Child("Disk", axle with { Y = height }, new(0, 0, 90));
        var wing = Shape.Box(new(0.4f, tall, 0.025f), 0.01f).At(new(0.29f, 0, 0));
        var wings = Shape.Union(Enumerable.Range(0, 4).Select(i => wing.Turned(new(0, phase.First + 90 * i, 0))));
        disk.Solid("Wings", wings.Turned(new(0, 0, -90)), toy.Palette.Danger, tag: Tags.Enemy);
        return Mushroom(toy, start, disk);
    }

    /// <summary>Two crosses on axles either side of the line, turning against each other; the ball sits on two rollers.</summary>
    private static Parts TwinCrosses(KnobToy toy, float start, Phase phase)
    {
        const float left = 0.71f, right = 0.63f;
        var palette = toy.Palette;
        var disk = toy.Root.Child("Disk", new(Offset, right, 0));
        Cross(toy, disk.Child("Arms", default, new(0, phase.First, 0)), 0.024f);
        toy.Axle(new(Offset, 0, 0), right - 0.02f);
        var rod = toy.Root.Child("Rod", new(-Offset, left, 0));
        Cross(toy, rod.Child("Arms", default, new(0, phase.Second, 0)), 0.024f);
        toy.Axle(new(-Offset, 0, 0), left - 0.02f);

        // The ball sits between two rollers, which spin under it.
        const float spread = 0.06f, roller = 0.05f;
        var axis = start - MathF.Sqrt(MathF.Pow(KnobToy.BallRadius + roller, 2) - spread * spread) + 0.003f;
        SceneObject Roller(float z)
        {
            var knob = toy.Root.Child("Knob", new(0, axis, z));
            knob.Solid("Roller", Shape.Cylinder(roller, 0.18f, 0.015f).Turned(new(0, 0, 90)), palette.Trim, tag: Tags.Platform);
            knob.Visual("Stripe", Shape.Box(new(0.17f, 0.012f, 0.02f)).At(new(0, roller, 0)), palette.StandRim);
            return knob;
        }

        var knob = Roller(-spread);
        var knob2 = Roller(spread);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Root.Visual("Cheek", Shape.Box(new(0.02f, axis + 0.03f, 0.2f), 0.008f).At(new(0, (axis + 0.03f) / 2, 0)), palette.Metal, new(side * 0.1f, 0, 0));
        return new(knob, start + 0.003f, disk, rod, knob2, Held: true);
    }

    /// <summary>Four round arms from a hub, level, the hazard family's colour.</summary>
    private static void Cross(KnobToy toy, SceneObject arms, float bar)
    {
        var arm = Shape.Rod(new(0.06f, 0, 0), new(0.5f, 0, 0), bar);
        arms.Solid("Cross", Shape.Union(Enumerable.Range(0, 4).Select(i => arm.Turned(new(0, 90 * i, 0)))), toy.Palette.Danger, tag: Tags.Enemy);
        arms.Visual("Hub", Shape.Cylinder(0.06f, 0.06f, 0.02f), toy.Palette.DangerDeep);
    }
}
