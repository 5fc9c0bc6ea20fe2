using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

public static partial class Level2Templates
{
    /// <summary>
    /// A round glass disk on an axle across the swing, just under the bob's lowest point, that flips to and fro between
    /// 30° either side of upright. Lying flat it lets the bob over; standing up it is in the way. It lies flat at the
    /// middle of each flip, so the bob gets over when it starts from rest as the disk starts a flip: the arrow's end.
    /// </summary>
    internal static GatePendulumParts FlipDisk(SceneObject root)
    {
        var palette = Palettes.Glacier;
        const float radius = 0.9f, hinge = 1.05f, bob = 0.26f, length = 2.5f;
        var pivot = new Vector3(0, hinge + bob + 0.22f + length, 0);
        root.Stand(palette, 2.9f);
        root.Arch(palette, 1.55f, pivot.Y - 1.55f, 0.07f);
        var toy = new GatePendulumToy(root, palette, pivot, length, Shape.Sphere(bob), bob, Rest(1));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * (radius + 0.2f), 0, 0), hinge, 0.06f);
        root.Visual("Axle", Shape.Rod(new(-radius - 0.2f, hinge, 0), new(radius + 0.2f, hinge, 0), 0.04f), palette.Metal);
        var glass = Shape.Cylinder(radius, 0.07f, 0.03f).Painted(point => new Vector2(point.X, point.Z).Length() > radius - 0.09f ? 1 : 0)
            .Turned(new(90, 0, 0));
        var disk = root.Solid("Disk", glass, palette.Glass, new(0, hinge, 0), new(30, 0, 0), Tags.Enemy);
        disk.Get<MeshRenderer>().Materials = [palette.Glass, palette.Danger];
        return new(toy, toy.GateAt(-30), Framing.Camera(new(0, 0.3f, 0), 15.5f, 20, yaw: -62, prompt: "Tap to Swing"))
        {
            Disk = disk,
            ShardsAt = () => new(0, hinge, 0),
            Zone = new HintZone { From = 175, To = 200 },
        };
    }

    /// <summary>
    /// A belt of upright glass panes, evenly spaced, that runs along the swing under a gantry; the bob skims the panes'
    /// tops at the bottom of its swing, so it must dip between two of them. The belt moves one pane on at every swing.
    /// </summary>
    internal static GatePendulumParts Conveyor(SceneObject root)
    {
        var palette = Palettes.Glacier;
        const float bob = 0.26f, length = 2.2f, belt = 0.55f, paneCount = 5;
        const float spacing = level2Glass.Spacing;
        var lowest = new Vector3(0, 1.5f, 0);
        var pivot = lowest + new Vector3(0, length, 0);
        root.Plinth(palette, Outline.Rounded(Outline.Rectangle(3.4f, 7.6f), 0.8f));
        Gantry(root, palette, pivot, 1.3f);
        var toy = new GatePendulumToy(root, palette, pivot, length, Shape.Ellipsoid(new(0.2f, bob, 0.2f)), bob, Rest(2));

        root.Visual("Belt", Shape.Box(new(1.25f, 0.1f, 7.0f), 0.04f), palette.StandRim, new(0, belt - 0.05f, -0.2f));
        foreach (var end in (ReadOnlySpan<float>)[-3.3f, 2.9f])
        {
            root.Visual("Leg", Shape.Rod(new(0, 0, end), new(0, belt - 0.1f, end), 0.06f), palette.Metal);
            root.Visual("Hood", Shape.Sector(0.95f, 1.05f, 0.7f, 0, 180), palette.Metal, new(0, belt - 0.05f, end));
        }

        var top = lowest.Y - bob + 0.025f;
        var paneShape = Shape.Box(new(1.0f, top - belt, 0.05f), 0.02f).Painted(point => point.Y > (top - belt) / 2 - 0.03f ? 1 : 0);
        var conveyor = root.Child("Conveyor", new(0, 0, -spacing / 2));
        var panes = new List<SceneObject>();
        for (var k = paneCount / 2; k >= -paneCount / 2; k--)
        {
            var pane = conveyor.Solid("Pane", paneShape, palette.Glass, new(0, (top + belt) / 2, k * spacing), tag: Tags.Enemy);
            pane.Get<MeshRenderer>().Materials = [palette.Glass, palette.Danger];
            panes.Add(pane);
        }

        root.Sensor("Recycle", Shape.Box(new(1.2f, 1.0f, 0.1f)), "", new(0, belt + 0.4f, 3.05f)).Add(new level2Glass { glassList = panes });
        return new(toy, toy.GateAt(28, stemX: 0.85f), Framing.Camera(new(0, 0.1f, 0), 16.5f, 22, yaw: -62, prompt: "Tap to Swing"))
        {
            Conveyor = conveyor,

            // The arrow starts from its end as a tap would bring the bob down between two panes, and before the belt's
            // second step, which would start it again.
            HintDelay = 0.467f,
            Zone = new HintZone { From = 175, To = 200 },
        };
    }

    /// <summary>Two posts and a bar across them, with a knob at the middle where the pendulum hangs.</summary>
    private static void Gantry(SceneObject root, Palette palette, Vector3 pivot, float halfWidth)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * halfWidth, 0, pivot.Z), pivot.Y, 0.07f);
        root.Visual("Bar", Shape.Rod(new(-halfWidth, pivot.Y, pivot.Z), new(halfWidth, pivot.Y, pivot.Z), 0.07f), palette.Metal);
        root.Visual("Knob", Shape.Sphere(0.17f), palette.Trim, pivot);
    }
}
