using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public static partial class Level4Templates
{
    /// <summary>
    /// A lantern swings in front of a clock case over an egg-shaped cam that turns steadily; the cam's long end rises
    /// into the swing twice a turn, and the lantern gets by while the cam lies low. A gate either side of the foot.
    /// </summary>
    private static void Cam()
    {
        const float length = 2.7f, radius = 0.25f, bottom = 0.35f, tall = 0.85f, bite = 0.3f, camAt = 28;
        var foot = new Vector3(0, 2.0f, 0);
        var root = new SceneObject("Level4");
        var toy = new DiskPendulumToy(root, 2.7f);
        var palette = toy.Palette;
        var pivot = foot + new Vector3(0, length, 0);

        var hub = new Vector3(0, foot.Y - bottom + bite - tall, 0);
        root.Visual("Axle", Shape.Rod(hub with { X = -0.85f }, hub, 0.05f), palette.Metal);
        // The disk's own half-turn about z at rest is undone in the cam's shape.
        var egg = Shape.Ellipsoid(new(0.3f, tall, 0.4f)).Turned(new(camAt, 0, 0)).Turned(new(0, 0, 180));
        var cam = root.Solid("Disk", egg, palette.Danger, hub, new(0, 0, 180), tag: Tags.Enemy);
        cam.Visual("Boss", Shape.Cylinder(0.14f, 0.7f, 0.04f).Turned(new(0, 0, 90)), palette.Metal);

        var lantern = Shape.Capsule(radius, bottom * 2);
        var (pendulum, bob) = toy.Hang(pivot, -Level4.SwingTo(5), length, lantern, bottom);
        bob.Visual("Cap", Shape.Cone(radius * 0.9f, 0.06f, 0.18f), palette.Trim, new(0, bottom - 0.06f, 0));
        bob.Visual("Band", Shape.Arc(radius * 1.02f, 0.03f).Turned(new(90, 0, 0)), palette.PlayerLight);
        ClockCase(toy, pivot);

        var gates = root.Child("Gates");
        var sparkles = new List<ParticleEffect>();
        foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("Pass", 0.65f), ("Pass2", -0.65f)])
        {
            var at = foot + new Vector3(0, length - MathF.Sqrt(length * length - z * z), z);
            var (gate, sparkle) = toy.GateAt(at, radius * 2 + 0.45f, 0.5f, name);
            gate.SetParent(gates);
            sparkles.Add(sparkle);
        }

        root.Add(Framing.Camera(new(0, 2.6f, 0), 13, 14, yaw: -72, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -40, To = 40 });
        toy.Level(5, 1.8f, pendulum, cam, gates, [.. sparkles], deact: 0.5f);
    }

    /// <summary>A rounded board behind the swing with a dial at its head and a bracket out to the pivot.</summary>
    private static void ClockCase(DiskPendulumToy toy, Vector3 pivot)
    {
        var palette = toy.Palette;
        var height = pivot.Y + 0.5f;
        toy.Root.Solid("Case", Shape.Box(new(0.16f, height, 2.5f), 0.07f), palette.StandRim, new(-0.95f, height / 2, 0));
        toy.Root.Visual("Dial", Shape.Cylinder(0.55f, 0.08f, 0.03f).Turned(new(0, 0, 90)), palette.StandTop, new(-0.84f, height - 0.3f, 0));
        toy.Root.Visual("Bezel", Shape.Arc(0.56f, 0.04f).Turned(new(0, 90, 0)), palette.Trim, new(-0.8f, height - 0.3f, 0));
        toy.Root.Solid("Bracket", Shape.Rod(new(-0.87f, pivot.Y + 0.12f, 0), new(0.1f, pivot.Y + 0.12f, 0), 0.05f), palette.Metal);
        toy.Root.Visual("Hook", Shape.Rod(pivot + new Vector3(0, 0.12f, 0), pivot, 0.03f), palette.Metal);
    }
}
