using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public static partial class Level4Templates
{
    /// <summary>
    /// A rounded die swings quickly from a shepherd's crook over a spinner of two arcs on spokes, which turns in the
    /// swing's own plane. The die dips through the spinner's rim and gets by while a gap between the arcs is on top;
    /// a half turn comes round for every swing, so one good tap keeps good.
    /// </summary>
    private static void TwinArcs()
    {
        const float length = 2.6f, half = 0.27f, ring = 0.9f, bar = 0.08f, bite = 0.1f, arc = 55, arcAt = 0;
        var foot = new Vector3(0, 2.2f, 0);
        var root = new SceneObject("Level4");
        var toy = new DiskPendulumToy(root, 2.8f);
        var palette = toy.Palette;
        var pivot = foot + new Vector3(0, length, 0);

        var hub = new Vector3(0, foot.Y - half + bite - bar - ring, 0);
        root.Post(palette, new(-0.45f, 0, 0), hub.Y + 0.1f, 0.08f);
        root.Visual("Axle", Shape.Rod(hub with { X = -0.45f }, hub, 0.05f), palette.Metal);
        // Arcs in the spinner's own x-y plane, turned to face along x; 0° points up.
        var arcs = Enumerable.Range(0, 2).Select(i => arcAt + 90 + i * 180f)
            .Select(angle => Shape.Arc(ring, bar, angle - arc / 2, angle + arc / 2).Turned(new(0, 90, 0)));
        var spinner = root.Solid("Disk", Shape.Union(arcs), palette.Danger, hub, tag: Tags.Enemy);
        foreach (var angle in (ReadOnlySpan<float>)[arcAt, arcAt + 180])
            spinner.Visual("Spoke", Shape.Rod(Vector3.Zero, new(0, ring * Angles.Cos(angle), ring * Angles.Sin(angle)), 0.04f), palette.Trim);
        spinner.Visual("Boss", Shape.Sphere(0.12f), palette.Metal);

        var (pendulum, _) = toy.Hang(pivot, -Level4.SwingTo(4), length, Shape.Box(new(half * 2, half * 2, half * 2), half * 0.45f), half);
        // The crook rises behind the swing and bends over it, clear of the die at either end.
        var crook = new[] { new Vector3(-1.1f, 0, -0.6f), new(-1.1f, pivot.Y - 0.5f, -0.6f), new(-0.85f, pivot.Y + 0.3f, -0.45f),
            new(-0.35f, pivot.Y + 0.4f, -0.15f), new(0, pivot.Y + 0.2f, 0) };
        root.Solid("Crook", Shape.Tube(Polyline.CatmullRom(crook).Points, 0.07f), palette.Metal);
        root.Visual("Shoe", Shape.Cylinder(0.18f, 0.06f, 0.02f), palette.Metal, new(-1.1f, 0.03f, -0.6f));
        root.Visual("Hook", Shape.Rod(pivot + new Vector3(0, 0.2f, 0), pivot, 0.03f), palette.Metal);

        var gates = root.Child("Gates");
        var sparkles = new List<ParticleEffect>();
        foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("Pass", 0.75f), ("Pass2", -0.75f)])
        {
            var at = foot + new Vector3(0, length - MathF.Sqrt(length * length - z * z), z);
            var (gate, sparkle) = toy.GateAt(at, half * 2 + 0.45f, 0.42f, name);
            gate.SetParent(gates);
            sparkles.Add(sparkle);
        }

        root.Add(Framing.Camera(new(0, 2.6f, 0), 13.5f, 15, yaw: -80, prompt: "Tap to Swing"));
        toy.Level(4, 2.4f, pendulum, spinner, gates, [.. sparkles], deact: 0.35f);
    }
}
