using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public static partial class Level4Templates
{
    /// <summary>
    /// A plumb bob on a thread from a gallows swings over a crown wheel that leans towards the player on a slanted
    /// spindle and turns two thirds round and back. Its teeth stand across the foot of the swing except at one gap,
    /// which is there as the wheel turns fastest, each way: the bob gets by each time it comes down then.
    /// </summary>
    private static void Crown()
    {
        const float length = 3, bobRadius = 0.3f, tilt = 32, rim = 1.1f, tooth = 0.5f, gapAt = -40, gapHalf = 85;
        var root = new SceneObject("Level4");
        var toy = new DiskPendulumToy(root, 2.9f);
        var palette = toy.Palette;
        var pivot = Foot + new Vector3(0, length, 0);

        // The wheel's hub lies on the swing's plane, a rim's reach beyond the foot, so the rim crosses the swing there.
        var plateTop = Foot.Y - bobRadius - 0.12f;
        var hub = new Vector3(0, plateTop - 0.06f, rim);
        var mount = root.Child("Mount", hub, new(tilt, 90, 0));
        var axis = mount.ToWorld(Vector3.UnitY) - hub;
        root.Solid("Spindle", Shape.Rod(hub - axis * (hub.Y / axis.Y), hub - axis * 0.1f, 0.09f), palette.Metal);
        var teeth = Enumerable.Range(0, 36).Select(i => i * 10f).Where(angle => Math.Abs(Angles.Shortest(angle - gapAt)) > gapHalf)
            .Select(angle => Shape.Capsule(0.08f, tooth).At(new(rim * Angles.Sin(angle), 0.06f + tooth / 2 - 0.04f, rim * Angles.Cos(angle))));
        var disk = mount.Solid("Disk", Shape.Union(teeth), palette.Danger, tag: Tags.Enemy);
        disk.Visual("Plate", Shape.Cylinder(rim + 0.14f, 0.12f, 0.05f), palette.Trim);
        disk.Visual("Cap", Shape.Sphere(0.16f), palette.Metal, new(0, 0.08f, 0));

        var plumb = Shape.Lathe([new(0, -bobRadius * 1.1f), new(bobRadius * 0.55f, -bobRadius * 0.35f), new(bobRadius, 0.05f),
            new(bobRadius * 0.8f, bobRadius * 0.55f), new(0.06f, bobRadius * 0.8f), new(0, bobRadius * 0.8f)]);
        var (pendulum, _) = toy.Hang(pivot, -Level4.SwingTo(1), length, plumb, bobRadius * 0.8f);
        toy.Gallows(new(-1.6f, 0, 0), pivot);
        var (gate, sparkle) = toy.GateAt(Foot, bobRadius * 2 + 0.5f, 0.4f);

        root.Add(Framing.Camera(new(0, 1.9f, 0.2f), 12.5f, 18, yaw: -58, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = 186, To = 200 });
        toy.Level(1, 1.6f, pendulum, disk, gate, [sparkle]);
    }
}
