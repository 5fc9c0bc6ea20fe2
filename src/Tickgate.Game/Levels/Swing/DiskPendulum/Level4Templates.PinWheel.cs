using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public static partial class Level4Templates
{
    /// <summary>
    /// A spinning-top bob hangs from a portal beside a pin wheel that turns steadily; its four pins stand out across
    /// the swing, and the bob gets by between two of them. A gate either side of the foot lights its own sparkle.
    /// </summary>
    private static void PinWheel()
    {
        const float length = 2.6f, bobRadius = 0.28f, pin = 1.1f, bite = 0.05f, pinAt = 45, face = -0.55f;
        var foot = new Vector3(0, 2.5f, 0);
        var root = new SceneObject("Level4");
        var toy = new DiskPendulumToy(root, 2.8f);
        var palette = toy.Palette;
        var pivot = foot + new Vector3(0, length, 0);

        var hub = new Vector3(face, foot.Y - bobRadius + bite - 0.07f - pin, 0);
        root.Post(palette, hub with { Y = 0, X = face - 0.3f }, hub.Y, 0.08f);
        root.Visual("Axle", Shape.Rod(hub with { X = face - 0.3f }, hub, 0.06f), palette.Metal);
        var pins = Enumerable.Range(0, 4).Select(i => pinAt + i * 90f).Select(angle =>
            Shape.Capsule(0.07f, 0.95f).Turned(new(0, 0, 90)).At(new(0.45f, pin * Angles.Cos(angle), pin * Angles.Sin(angle))));
        var wheel = root.Solid("Disk", Shape.Union(pins), palette.Danger, hub, tag: Tags.Enemy);
        wheel.Visual("Face", Shape.Cylinder(pin + 0.12f, 0.1f, 0.04f).Turned(new(0, 0, 90)), palette.Trim);
        wheel.Visual("Boss", Shape.Cylinder(0.16f, 0.2f, 0.05f).Turned(new(0, 0, 90)), palette.Metal, new(0.1f, 0, 0));

        var top = Shape.Lathe([new(0, -bobRadius), new(bobRadius * 0.25f, -bobRadius * 0.7f), new(bobRadius, -0.02f), new(bobRadius * 0.9f, 0.1f),
            new(bobRadius * 0.3f, bobRadius * 0.55f), new(0.05f, bobRadius * 0.9f), new(0, bobRadius * 0.9f)]);
        var (pendulum, _) = toy.Hang(pivot, -Level4.SwingTo(3), length, top, bobRadius * 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(0, 0, side * 2.05f), pivot.Y + 0.12f, 0.07f);
        root.Solid("Lintel", Shape.Rod(new(0, pivot.Y + 0.12f, -2.05f), new(0, pivot.Y + 0.12f, 2.05f), 0.07f), palette.Metal);
        root.Visual("Hanger", Shape.Rod(pivot, pivot + new Vector3(0, 0.12f, 0), 0.035f), palette.Metal);

        // One trigger group, hidden after each pass: whichever gate the swing meets first names the sparkle.
        var gates = root.Child("Gates");
        var sparkles = new List<ParticleEffect>();
        foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("Pass (2)", 0.6f), ("Pass (3)", -0.6f)])
        {
            var at = foot + new Vector3(0, length - MathF.Sqrt(length * length - z * z), z);
            var (gate, sparkle) = toy.GateAt(at, bobRadius * 2 + 0.35f, 0.4f, name);
            gate.SetParent(gates);
            sparkles.Add(sparkle);
        }

        root.Add(Framing.Camera(new(0, 2.7f, 0), 14, 14, yaw: -76, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -198, To = -174 });
        toy.Level(3, 1.6f, pendulum, wheel, gates, [.. sparkles], deact: 0.6f);
    }
}
