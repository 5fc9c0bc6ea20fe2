using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public static partial class Level4Templates
{
    /// <summary>
    /// A striped ball hangs from a tripod over a paddle drum that winds a turn and a bit each way. The bob gets by
    /// over the drum while its two paddles lie low; they stand so that they lie low for the swing out and the swing back.
    /// </summary>
    private static void Drum()
    {
        const float length = 3, bobRadius = 0.32f, reach = 0.75f, bite = 0.28f, bladeAt = 75, blade = 70, tilt = -145;
        var foot = new Vector3(0, 1.6f, 0);
        var root = new SceneObject("Level4");
        var toy = new DiskPendulumToy(root, 2.9f);
        var palette = toy.Palette;
        var pivot = foot + new Vector3(0, length, 0);

        var axle = new Vector3(0, foot.Y - bobRadius + bite - reach, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            root.Post(palette, new(side * 0.62f, 0, 0), axle.Y, 0.06f);
            root.Visual("Bearing", Shape.Cylinder(0.1f, 0.08f).Turned(new(0, 0, 90)), palette.Trim, axle + new Vector3(side * 0.62f, 0, 0));
        }

        // The drum's mount is wound back about the axle, so that the drum reads as the arrow's cue near the end of its
        // wind, where it turns slowly enough to be seen there; the blades are drawn as they stand at rest, and the
        // disk's own half-turn about z at rest is undone in its shape.
        var mount = root.Child("Mount", axle, new(tilt, 0, 0));
        var blades = Enumerable.Range(0, 2).Select(i => bladeAt - tilt + i * 180f).Select(angle =>
            Shape.Sector(0.28f, reach, 0.7f, angle + 90 - blade / 2, angle + 90 + blade / 2, 0.04f).Turned(new(0, 90, 0)));
        var drum = mount.Solid("Disk", Shape.Union(blades).Turned(new(0, 0, 180)), palette.Danger, Vector3.Zero, new(0, 0, 180), tag: Tags.Enemy);
        drum.Visual("Core", Shape.Cylinder(0.32f, 0.74f, 0.06f).Turned(new(0, 0, 90)), palette.Trim);
        drum.Visual("Axle", Shape.Cylinder(0.05f, 1.3f).Turned(new(0, 0, 90)), palette.Metal);

        var ball = Shape.Sphere(bobRadius).Painted(point => MathF.Abs(point.Y) < bobRadius * 0.22f ? 1 : 0);
        var (pendulum, bob) = toy.Hang(pivot, -Level4.SwingTo(2), length, ball, bobRadius);
        bob.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        Tripod(toy, pivot);
        var (gate, sparkle) = toy.GateAt(foot, bobRadius * 2 + 0.5f, 0.4f);

        root.Add(Framing.Camera(new(0, 2.2f, 0), 13, 16, yaw: -66, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -178, To = -162 });
        toy.Level(2, 1.8f, pendulum, drum, gate, [sparkle, root.Sparkle(palette, 1.4f, foot)]);
    }

    /// <summary>Three splayed legs to a cap over the pivot, all clear of the swing's plane.</summary>
    private static void Tripod(DiskPendulumToy toy, Vector3 pivot)
    {
        var cap = pivot + new Vector3(0, 0.22f, 0);
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(1.5f, 0, 0.9f), new(1.5f, 0, -0.9f), new(-1.7f, 0, 0)])
        {
            toy.Root.Solid("Leg", Shape.Rod(foot, cap, 0.06f), toy.Palette.Metal);
            toy.Root.Visual("Shoe", Shape.Cylinder(0.14f, 0.06f, 0.02f), toy.Palette.Metal, foot + new Vector3(0, 0.03f, 0));
        }

        toy.Root.Visual("Cap", Shape.Sphere(0.14f), toy.Palette.Trim, cap);
        toy.Root.Visual("Hook", Shape.Rod(cap, pivot, 0.03f), toy.Palette.Metal);
    }
}
