using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

public static partial class Level2Templates
{
    /// <summary>
    /// A thin puck that rests in one of two turning cups, one at each end of its swing, each walled on one half only:
    /// it must leave and enter each by the open half. The left cup turns half a turn and back, the right a whole turn
    /// and back, in the time of one swing; each opens to the middle when the puck goes through its rim on a swing that
    /// ends as the left cup's turn ends, so a tap as the left cup starts a turn wins: the arrow's end.
    /// </summary>
    internal static GatePendulumParts Cups(SceneObject root)
    {
        var palette = Palettes.Glacier;
        const float bob = 0.16f, length = 2.4f, inner = 0.5f, outer = 0.58f, floor = 1.27f, rim = 2.0f;
        var pivot = new Vector3(0, 3.9f, 0);
        root.Plinth(palette, Outline.Rounded(Outline.Rectangle(4.2f, 5.6f), 1.2f));
        root.Arch(palette, 1.3f, pivot.Y - 1.3f, 0.07f);
        var puck = Shape.Cylinder(bob, 0.15f, 0.05f).Turned(new(0, 0, 90));
        var toy = new GatePendulumToy(root, palette, pivot, length, puck, bob, Rest(3));
        var rest = toy.BobAt(Rest(3));

        // Seen from above, the middle of a cup's opening points at its angle less the cup's turn; it faces the middle of
        // the swing at the turn that the cup has reached when the puck is half through the rim.
        SceneObject Cup(string name, float side, float turnAtRim)
        {
            var centre = new Vector3(0, floor, side * (MathF.Abs(rest.Z) - 0.2f));
            root.Visual("Spindle", Shape.Rod(new(0, 0, centre.Z), centre, 0.07f), palette.Metal);
            root.Visual("Foot", Shape.Cylinder(0.2f, 0.06f, 0.02f), palette.Metal, new(0, 0.03f, centre.Z));
            var cup = root.Child(name, centre);
            cup.Solid("Floor", Shape.Cylinder(outer, 0.06f, 0.025f), palette.DangerDeep, new(0, 0.03f, 0), tag: Tags.Enemy);
            var opening = (side > 0 ? 270 : 90) + turnAtRim;
            var wall = Shape.Sector(inner, outer, rim - floor, opening + 90, opening + 270).Turned(new(90, 0, 0));
            cup.Solid("Wall", wall.At(new(0, (rim - floor) / 2, 0)), palette.Danger, tag: Tags.Enemy);
            return cup;
        }

        var left = Cup("CylL", MathF.Sign(rest.Z), -58);
        var right = Cup("CylR", -MathF.Sign(rest.Z), 255);
        return new(toy, toy.GateAt(-7, "PassB"), Framing.Camera(new(0, 0.2f, 0), 15.5f, 20, yaw: -60, prompt: "Tap to Swing"))
        {
            Gate2 = toy.GateAt(7),
            CylL = left,
            CylR = right,
            Zone = new HintZone { From = 190, To = 200 },
        };
    }

    /// <summary>
    /// A disk with four slots standing in the arch, under the bob, that turns a quarter at each swing and rests
    /// between: a slot stands up at each rest. The bob crosses it half a swing after the tap, so a tap as the disk
    /// turns through the middle of a step brings the bob there as it rests: the arrow's end.
    /// </summary>
    internal static GatePendulumParts CrossDisk(SceneObject root)
    {
        const float bob = 0.2f;
        var pivot = new Vector3(0, 4.7f, 0);
        root.Plinth(Palettes.Glacier, Outline.Rounded(Outline.Rectangle(5.0f, 5.0f), 1.4f));
        root.Arch(Palettes.Glacier, 1.65f, pivot.Y - 1.65f, 0.075f);
        var (toy, disk) = SlotRig(root, pivot, 2.5f, 0.85f, Shape.Box(new(2 * bob), 0.08f), bob, Rest(4), 1.3f, [0, 90, 180, 270], 54);
        disk.Get<MeshRenderer>().Materials = [Palettes.Glacier.DangerDeep];
        return new(toy, toy.GateAt(-22, "PassB"), Framing.Camera(new(0, 1.4f, 0), 15.5f, 18, yaw: -58, prompt: "Tap to Swing"))
        {
            Gate2 = toy.GateAt(22),
            Disk = disk,
            Zone = new HintZone { From = 140, To = 200 },
        };
    }

    /// <summary>A six-slotted disk that turns a sixth at each swing, under a gantry on a six-sided stand.</summary>
    private static GatePendulumParts HexDisk(SceneObject root)
    {
        const float bob = 0.21f;
        var pivot = new Vector3(0, 4.6f, 0);
        root.Plinth(Palettes.Glacier, Outline.Rounded(Outline.Polygon(6, 2.9f), 0.5f));
        Gantry(root, Palettes.Glacier, pivot, 1.6f);
        var spindle = Shape.Lathe(Outline.Smooth([new(0, -bob), new(bob * 0.7f, -bob * 0.4f), new(bob, 0), new(bob * 0.7f, bob * 0.4f), new(0, bob)]));
        var (toy, disk) = SlotRig(root, pivot, 2.4f, 0.8f, spindle, bob, Rest(5), 1.35f, [30, 90, 150, 210, 270, 330], 44);
        return new(toy, toy.GateAt(-20), Framing.Camera(new(0, 1.4f, 0), 15.5f, 18, yaw: -64, prompt: "Tap to Swing"))
        {
            Disk = disk,
            Waiver = new HintWaiver
            {
                Reason = "The arrow sweeps in a third of the disk's step, so the moments it marks fall on three phases of the step; "
                    + "a disk that lets the bob through at all three lets it through at nearly every tap.",
            },
        };
    }

    /// <summary>
    /// The pendulum and, <paramref name="drop"/> below the bob's lowest point, a slotted disk standing across the swing
    /// on a post behind it; a slot at 90° stands straight up.
    /// </summary>
    private static (GatePendulumToy, SceneObject) SlotRig(SceneObject root, Vector3 pivot, float length, float drop, Shape bob, float bobRadius,
        float rest, float outer, float[] slots, float slotDegrees)
    {
        var palette = Palettes.Glacier;
        var toy = new GatePendulumToy(root, palette, pivot, length, bob, bobRadius, rest);
        var centre = pivot - new Vector3(0, length + drop, 0);
        root.Post(palette, new(0, 0, 0.4f), centre.Y, 0.08f);
        root.Visual("Axle", Shape.Rod(centre + new Vector3(0, 0, 0.4f), centre, 0.06f), palette.Metal);
        return (toy, root.SlottedDisk(palette, 0.38f, outer, 0.15f, slots, slotDegrees, centre, Tags.Enemy));
    }
}
