using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path.Rollers;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The roller bonus toy: a striped drum rolls to and fro along a grooved bench, through a lit gate, while a circular
/// saw plunges into the groove beyond the gate, spinning as it drops and lifts. Saw and drum keep the same beat, so a
/// drum that slips under the saw on its first two crossings slips under it for ever.
/// </summary>
public static class Level15Templates
{
    private const float Radius = 0.32f, Length = 0.86f, Reach = 2.2f, SawAt = 1.0f, SawRadius = 0.75f, Column = 2.9f;

    public static IEnumerable<LevelTemplate> All => [new("Level15", Build)];

    private static void Build()
    {
        var root = new SceneObject("Level15");
        var palette = Palettes.BonusRoller;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 6.6f, 3.0f);
        Bench(root, palette);
        var rollerPos = new[] { -Reach, 0, Reach }.Select((x, i) => root.Child("RollerPos" + i, new(x, Radius + 0.03f, 0))).ToArray();
        var gate = Arch(root, palette, -0.6f);
        var wayposition = new[] { 2.1f, 0.8f }.Select((y, i) => root.Child("Way" + i, new(SawAt, y, 0))).ToArray();
        var disk = Saw(root, palette, wayposition[0].Position);

        var roller = Roller(root, palette);
        (roller.Position, roller.Euler) = (rollerPos[0].Position, new(0, -90, 90));
        root.Add(Framing.Camera(new(0.3f, 0.7f, 0), 12.5f, 30, yaw: -64, prompt: "Tap to Roll"));
        var level = root.Add(new Level15
        {
            target = roller,
            rollerPos = rollerPos,
            wayposition = wayposition,
            Disk = disk,
            Roller = () => Roller(root, palette),
            duration = 1.6f,
            ballEase = InOutSine,
            confetti = root.Confetti(palette, 1.4f, new(0, 1.2f, 0)),
            dust = root.Puff(0.8f, gate.Position),
        });
        roller.Get<Level15Roller>().level15 = level;
    }

    /// <summary>An arch over the groove, lit like every gate, with the pass trigger inside it.</summary>
    private static SceneObject Arch(SceneObject root, Palette palette, float x)
    {
        const float half = 0.62f, height = 1.0f;
        root.Visual("Arch", Shape.Tube([new(x, 0, -half), new(x, height, -half), new(x, height, half), new(x, 0, half)], 0.045f), palette.Goal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Visual("Lamp", Shape.Sphere(0.08f), new Material(palette.Gate.Lighter(0.4f), 0.6f, 0.6f), new(x, height, side * half));
        return root.Gate(palette, new(x, height / 2, 0), new(0, 90, 0), height, frame: false);
    }

    /// <summary>The groove the drum runs in, with a stop at each end.</summary>
    private static void Bench(SceneObject root, Palette palette)
    {
        var (from, to) = (-Reach - Radius - 0.3f, Reach + Radius + 0.3f);
        root.Visual("Groove", Shape.Box(new(to - from, 0.04f, Length + 0.24f), 0.015f), palette.StandRim, new(0, 0.005f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            root.Visual("Lip", Shape.Rod(new(from, 0.05f, side * (Length / 2 + 0.14f)), new(to, 0.05f, side * (Length / 2 + 0.14f)), 0.05f), palette.Metal);
            root.Visual("Stop", Shape.Box(new(0.12f, 0.34f, Length + 0.36f), 0.05f), palette.Metal, new(side * (to + 0.06f), 0.17f, 0));
        }
    }

    /// <summary>
    /// A toothed blade facing along the groove on an axle, whose end slides up and down in the slot of a guide beside
    /// the groove; the blade spins about the axle as it goes.
    /// </summary>
    private static SceneObject Saw(SceneObject root, Palette palette, Vector3 top)
    {
        const float guide = 0.62f, gap = 0.07f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Visual("Guide", Shape.Box(new(0.1f, Column, 0.08f), 0.03f), palette.Metal, new(SawAt + guide, Column / 2, side * (gap + 0.04f)));
        root.Visual("Cap", Shape.Box(new(0.16f, 0.1f, 2 * gap + 0.24f), 0.04f), palette.Metal, new(SawAt + guide, Column + 0.05f, 0));
        root.Visual("Foot", Shape.Box(new(0.5f, 0.08f, 0.5f), 0.03f), palette.Metal, new(SawAt + guide, 0.04f, 0));
        var disk = root.Child("Disk", top);
        var teeth = Outline.Star(18, SawRadius * 0.9f, SawRadius);
        disk.Solid("Blade", Shape.Prism(teeth, 0.06f, 0.01f).Turned(new(0, 90, 0)), palette.Danger, tag: Tags.Enemy);
        disk.Visual("Hub", Shape.Cylinder(0.2f, 0.14f, 0.04f).Turned(new(0, 0, 90)), palette.DangerDeep);
        disk.Visual("Hole", Shape.Cylinder(0.09f, 0.1f, 0.02f).Turned(new(0, 0, 90)), palette.DangerDeep, new(0, SawRadius * 0.55f, 0));
        disk.Visual("Axle", Shape.Rod(Vector3.Zero, new(guide + 0.1f, 0, 0), 0.05f), palette.Metal);
        disk.Visual("Collar", Shape.Cylinder(0.1f, 0.06f, 0.02f).Turned(new(0, 0, 90)), palette.Trim, new(guide - 0.09f, 0, 0));
        return disk;
    }

    /// <summary>A striped drum lying across the groove; its shell turns as it travels, so it rolls rather than slides.</summary>
    private static SceneObject Roller(SceneObject root, Palette palette)
    {
        var drum = Shape.Cylinder(Radius, Length, 0.06f);
        var roller = root.Child("Roller");
        roller.Tag = Tags.Player;
        roller.Add(new Collider(drum));
        roller.Add(new RigidBody { UseGravity = false, Constraints = Freeze.All });
        var shell = roller.Visual("Shell", drum.Painted(point => point.X * point.Z >= 0 ? 0 : 1), palette.Player);
        shell.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        roller.Add(new Rolls { Shell = shell, Radius = Radius });
        roller.Add(new Level15Roller());
        return roller;
    }
}
