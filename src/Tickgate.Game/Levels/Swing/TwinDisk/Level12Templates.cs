using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.TwinDisk;

/// <summary>
/// The five seaside toys of the tide set: a buoy swings from a garden-swing frame over turntables, a paddle wheel
/// and a pair of geared tables; it must slip between what they carry to reach each gate.
/// </summary>
public static partial class Level12Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level12.1", () => Build(1, 1.6f, 5, Paddles)),
        new("Level12.2", () => Build(2, 2.2f, 5, Bollards)),
        new("Level12.3", () => Build(3, 1.5f, 4, Wheel)),
        new("Level12.4", () => Build(4, 1.5f, 4, Gears)),
        new("Level12.5", () => Build(5, 1.5f, 4, Lighthouse)),
    ];

    private static Palette Palette => Palettes.Tide;

    /// <summary>The height of the bob's centre at the foot of its swing.</summary>
    private const float Low = 1.8f;

    private const float BobRadius = 0.17f;

    /// <summary>A round-bellied buoy with a short mast, its thread tied to the mast's tip.</summary>
    private static readonly Shape Buoy = Shape.Lathe(Outline.Smooth([new(0, -1), new(0.65f, -0.85f), new(1, -0.25f), new(0.95f, 0.3f),
        new(0.5f, 0.75f), new(0.2f, 1), new(0, 1)])).Scaled(new(BobRadius));

    /// <summary>What a toy hands its controller besides the pendulum.</summary>
    private sealed record Obstacles(CameraPos Camera, HintZone Zone)
    {
        public SceneObject? Disk { get; init; }
        public SceneObject? Disk2 { get; init; }
        public SceneObject? Hurdle { get; init; }
    }

    /// <summary>A toy of the set: its frame, its buoy at rest, its two gates and its obstacles.</summary>
    private static void Build(int subLevel, float duration, float length, Func<SceneRig, Obstacles> obstacles)
    {
        var root = new SceneObject("Level12");
        root.Stand(Palette, 2.6f);
        var rig = new SwingRig(root, Palette, new(0, Low + length, 0), length);
        var rest = -Level12.SwingTo(subLevel);
        var pendulum = rig.Hang("Pendulum", rest, Buoy, BobRadius);
        var contacts = pendulum.Add(new Level12Pendulum());
        rig.SwingFrame(1.35f, 1.6f, 0.045f);
        var parts = obstacles(new(root, rig));
        root.Add(parts.Camera);
        root.Add(parts.Zone);
        // The gates stand just short of the swing's ends, where the buoy has left everything behind it.
        var gate = MathF.Abs(rest) - 1.6f;
        var first = rig.HoopAt(-gate * MathF.Sign(rest), Tags.Pass, BobRadius);
        // The far gate opens once the near one is passed; the buoy rests inside it.
        var second = rig.HoopAt(gate * MathF.Sign(rest), Tags.Pass2, BobRadius);
        second.Hide();
        contacts.level = root.Add(new Level12
        {
            subLevel = subLevel,
            duration = duration,
            Pendulum = pendulum,
            Disk = parts.Disk,
            Disk2 = parts.Disk2,
            Hurdle = parts.Hurdle,
            level3Curve = InOutCubic,
            passCollider = first,
            passCollider2 = second,
            confetti = rig.Confetti,
            passEffect = subLevel == 1 ? root.Sparkle(Palette, 1, first.Position) : null,
        });
    }

    private sealed record SceneRig(SceneObject Root, SwingRig Rig);

    private static CameraPos Camera(float y, float distance) => Framing.Camera(new(0, y + 0.3f, 0), distance + 2.5f, 14, yaw: -32, prompt: "Tap to Swing");

    /// <summary>A round table on a post, turning about the upright under the pivot, with its top at the given height.</summary>
    private static SceneObject Table(SceneObject root, Vector3 at, float radius, float top, float restYaw, string name = "Disk")
    {
        root.Post(Palette, at with { Y = 0 }, top - 0.1f, 0.09f);
        var table = root.Child(name, at with { Y = top }, new(0, restYaw, 0));
        table.Visual("Top", Shape.Cylinder(radius, 0.1f, 0.04f).At(new(0, -0.05f, 0)), Palette.Trim);
        table.Visual("Cap", Shape.Sphere(0.07f), Palette.Metal, new(0, 0.02f, 0));
        return table;
    }

    /// <summary>Upright curved paddles round a table's rim, each <paramref name="width"/> degrees wide, from its top to above the buoy.</summary>
    private static Shape Paddles(float inner, float outer, float height, float width, params float[] at) =>
        Shape.Union(at.Select(angle => Shape.Sector(inner, outer, height, angle - width / 2, angle + width / 2, 0.025f)
            .Turned(new(90, 0, 0)).At(new(0, height / 2, 0))));

    /// <summary>
    /// A table turning half round at every swing carries two short curved paddles either side of its middle; the buoy
    /// passes through the middle and gets by while neither paddle stands across its way in or out.
    /// </summary>
    private static Obstacles Paddles(SceneRig scene)
    {
        var top = Low - BobRadius - 0.1f;
        var table = Table(scene.Root, Vector3.Zero, 0.52f, top, 45);
        // The paddles stand so that the buoy gets by when the arrow turns at the bar's right end.
        table.Solid("Paddles", Paddles(0.38f, 0.45f, BobRadius * 2 + 0.28f, 26, 0, 180).Turned(new(0, 22.5f, 0)), Palette.Danger, tag: Tags.Enemy);
        return new(Camera(2.9f, 12.5f), new HintZone { From = 165, To = 200 }) { Disk = table };
    }

    /// <summary>Four bollards round a table that turns half round against the swing; the buoy passes between them.</summary>
    private static Obstacles Bollards(SceneRig scene)
    {
        const float ring = 0.92f, radius = 0.035f;
        var top = Low - BobRadius - 0.1f;
        var height = BobRadius * 2 + 0.25f;
        var table = Table(scene.Root, Vector3.Zero, ring + 0.14f, top, 315);
        var posts = Enumerable.Range(0, 4).Select(i => i * 90f).Select(angle =>
            Shape.Capsule(radius, height).At(new(ring * Angles.Cos(angle), height / 2, ring * Angles.Sin(angle))));
        table.Solid("Bollards", Shape.Union(posts).Turned(new(0, -24.5f, 0)), Palette.Danger, tag: Tags.Enemy);
        return new(Camera(2.9f, 12.5f), new HintZone { From = 170, To = 200 }) { Disk = table };
    }

    /// <summary>
    /// A two-bladed paddle wheel turning in the swing's own plane under the foot of the swing, on a sled that slides a
    /// little along the swing and back; a blade standing up is in the buoy's way.
    /// </summary>
    private static Obstacles Wheel(SceneRig scene)
    {
        const float blade = 0.7f, bite = 0.25f;
        var root = scene.Root;
        var hub = new Vector3(0, Low - BobRadius + bite - blade, 0);
        root.Visual("Rails", Shape.Box(new(0.9f, 0.06f, 1.6f), 0.02f).At(new(0.3f, 0.03f, -0.1f)), Palette.StandRim);
        var sled = root.Child("Hurdle", Vector3.Zero);
        sled.Visual("Sled", Shape.Box(new(0.5f, 0.12f, 0.6f), 0.04f).At(new(0.45f, 0.12f, 0)), Palette.Metal);
        sled.Visual("Mast", Shape.Cylinder(0.07f, hub.Y, 0.02f).At(new(0.45f, hub.Y / 2, 0)), Palette.Metal);
        sled.Visual("Axle", Shape.Rod(new(0.45f, hub.Y, 0), new(0.08f, hub.Y, 0), 0.045f), Palette.Metal);
        var wheel = sled.Child("Disk", hub);
        wheel.Solid("Blades", Shape.Capsule(0.06f, blade * 2).Scaled(new(1.6f, 1, 1)).Turned(new(12, 0, 0)), Palette.Danger, tag: Tags.Enemy);
        wheel.Visual("Boss", Shape.Cylinder(0.12f, 0.16f, 0.04f).Turned(new(0, 0, 90)), Palette.Trim);
        return new(Camera(2.6f, 11.5f), new HintZone { From = -200, To = -165 }) { Disk = wheel, Hurdle = sled };
    }

    /// <summary>
    /// A table under the foot of the swing, with two stout bollards, is turned by a gear beside it; the gear turns the
    /// other way, in mesh, out of the buoy's reach.
    /// </summary>
    private static Obstacles Gears(SceneRig scene)
    {
        const float ring = 0.6f, radius = 0.21f, gear = 0.4f;
        var root = scene.Root;
        var top = Low - BobRadius - 0.1f;
        var height = BobRadius * 2 + 0.25f;
        var table = Table(root, Vector3.Zero, ring + radius + 0.12f, top, 0, "Disk2");
        var posts = new[] { 0f, 180 }.Select(angle => Shape.Capsule(radius, height).At(new(ring * Angles.Cos(angle), height / 2, ring * Angles.Sin(angle))));
        table.Solid("Bollards", Shape.Union(posts), Palette.Danger, tag: Tags.Enemy);
        table.Visual("Teeth", SwingRig.Teeth(ring + radius + 0.12f, 24), Palette.Trim, new(0, -0.05f, 0));
        var driver = Table(root, new(ring + radius + 0.24f + gear + 0.05f, 0, 0), gear, top, 0, "Disk");
        driver.Visual("Teeth", SwingRig.Teeth(gear, 18), Palette.Trim, new(0, -0.05f, 0));
        driver.Visual("Knob", Shape.Cylinder(0.08f, 0.35f, 0.03f).At(new(gear * 0.6f, 0.17f, 0)), Palette.Metal);
        return new(Camera(2.6f, 11.5f), new HintZone { From = 130, To = 200 }) { Disk = driver, Disk2 = table };
    }

    /// <summary>
    /// A table with two curved paddles turns under the swing; on top of the frame a lamp turns in steps, and beside
    /// the table a little boat rocks at its mooring.
    /// </summary>
    private static Obstacles Lighthouse(SceneRig scene)
    {
        var root = scene.Root;
        var top = Low - BobRadius - 0.1f;
        var table = Table(root, Vector3.Zero, 0.75f, top, 0, "Disk2");
        table.Solid("Paddles", Paddles(0.55f, 0.63f, BobRadius * 2 + 0.28f, 60, 90, 270), Palette.Danger, tag: Tags.Enemy);

        var beam = scene.Rig.Pivot.Y + 0.045f * 1.2f;
        var lamp = root.Child("Disk", new(1.35f, beam + 0.32f, 0), new(0, 270, 180));
        root.Visual("Tower", Shape.Cone(0.14f, 0.1f, 0.3f, 0.03f).At(new(0, 0.15f, 0)), Palette.StandRim, new(1.35f, beam, 0));
        lamp.Visual("Lamp", Shape.Cylinder(0.13f, 0.12f, 0.04f), Palette.Trim);
        lamp.Visual("Lens", Shape.Sphere(0.07f).At(new(0.13f, 0, 0)), new Material(Palette.Gate.Lighter(0.4f), 0.6f, 0.8f));

        var boat = root.Child("Hurdle", new(-1.0f, 0.05f, 1.1f));
        boat.Visual("Hull", Shape.Ellipsoid(new(0.22f, 0.12f, 0.4f)).At(new(0, 0.12f, 0)), Palette.StandRim);
        boat.Visual("Sail", Shape.Prism([new(0, 0), new(0.3f, 0), new(0, 0.45f)], 0.02f).Turned(new(0, 90, 0)).At(new(0, 0.2f, 0.1f)), Palette.Trim);
        return new(Camera(2.7f, 12f), new HintZone { From = -200, To = -170 }) { Disk = lamp, Disk2 = table, Hurdle = boat };
    }
}
