using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.WheelPendulum;

/// <summary>
/// The five workshop toys of the slate set: a bell swings from a bracket in front of a backboard, past a rolling
/// wheel, a sliding saw, a twirling baton, a sliding fence and a piston; it rings through the gates at either side.
/// </summary>
public static partial class Level5Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level5.1", () => Build(1, 1.6f, Wheel)),
        new("Level5.2", () => Build(2, 1.8f, Saw)),
        new("Level5.3", () => Build(3, 1.6f, Baton)),
        new("Level5.4", () => Build(4, 1.6f, Fence)),
        new("Level5.5", () => Build(5, 1.9f, Piston)),
    ];

    private static Palette Palette => Palettes.Slate;

    private const float Length = 3;

    /// <summary>The backboard's front face, behind the swing.</summary>
    private const float Board = -1.45f;
    private const float BobRadius = 0.2f;

    /// <summary>A bell, its mouth down, hung from its crown.</summary>
    private static readonly Shape Bell = Shape.Lathe(Outline.Smooth([new(0, -1), new(1, -1), new(0.95f, -0.7f), new(0.7f, -0.2f), new(0.6f, 0.4f),
        new(0.4f, 0.85f), new(0.15f, 1), new(0, 1)])).Scaled(new(BobRadius));

    /// <summary>What a toy hands its controller besides the pendulum.</summary>
    private sealed record Obstacles(SceneObject Disk, CameraPos Camera, Component Hint)
    {
        public SceneObject? Carrier { get; init; }
        public SceneObject? Pendulum2 { get; init; }
    }

    /// <summary>A toy of the set, with its foot of swing at <paramref name="low"/>.</summary>
    private sealed record Toy(SceneObject Root, SwingRig Rig, float Low, float Duration);

    private static void Build(int subLevel, float duration, Func<Toy, Obstacles> obstacles) => Build(subLevel, duration, 2.2f, obstacles);

    private static void Build(int subLevel, float duration, float low, Func<Toy, Obstacles> obstacles)
    {
        var root = new SceneObject("Level5");
        root.Plinth(Palette, Outline.Rounded(Outline.Rectangle(4.2f, 4.6f), 1.1f));
        var rig = new SwingRig(root, Palette, new(0, low + Length, 0), Length);
        var rest = -Level5.SwingTo(subLevel);
        // On the piston toy a second bell swings, and this one hangs still at the board's edge.
        var pendulum = subLevel == 5 ? Still(rig) : rig.Hang("Pendulum", rest, Bell, BobRadius * 0.9f);
        Backboard(rig);
        var parts = obstacles(new(root, rig, low, duration));
        root.Add(parts.Camera);
        root.Add(parts.Hint);
        var gate = subLevel == 5 ? 16 : 13;
        var first = rig.HoopAt(-gate, Tags.Pass, BobRadius);
        var second = subLevel == 1 ? null : rig.HoopAt(gate, Tags.Pass2, BobRadius);
        second?.Hide();
        var level = root.Add(new Level5
        {
            subLevel = subLevel,
            duration = duration,
            Pendulum = pendulum,
            Pendulum2 = parts.Pendulum2,
            Disk = parts.Disk,
            emptyGO = parts.Carrier,
            passCollider = first,
            passCollider2 = second,
            confetti = rig.Confetti,
            passEffect = root.Sparkle(Palette, 1, first.Position),
        });
        foreach (var swinging in (ReadOnlySpan<SceneObject?>)[pendulum, parts.Pendulum2])
            swinging?.Add(new Level5Pendulum()).level5 = level;
    }

    /// <summary>A small bell that hangs still from a hook at the backboard's front edge.</summary>
    private static SceneObject Still(SwingRig rig)
    {
        var hook = new Vector3(Board + 0.25f, rig.Pivot.Y - 0.4f, 1.25f);
        rig.Root.Visual("StillHook", Shape.Rod(hook with { X = Board }, hook, 0.025f), Palette.Metal);
        var still = rig.Root.Child("Pendulum", hook);
        still.Visual("Thread", Stands.Thread(0.6f, 0.02f), Palette.Thread);
        still.Visual("Bell", Bell.Scaled(new(0.6f)), Palette.Trim, new(0, -0.7f, 0));
        return still;
    }

    /// <summary>A tall backboard behind the swing, like a clock case's, with a bracket out to the pivot.</summary>
    private static void Backboard(SwingRig rig)
    {
        var (root, pivot) = (rig.Root, rig.Pivot);
        var height = pivot.Y + 0.4f;
        root.Solid("Board", Shape.Box(new(0.14f, height, 3.0f), 0.06f), new Material(Palette.Rim.Lighter(0.3f), 0.35f), new(Board - 0.07f, height / 2, 0));
        root.Solid("Bracket", Shape.Rod(new(Board, pivot.Y + 0.12f, 0), new(0, pivot.Y + 0.12f, 0), 0.06f), rig.Palette.Metal);
        root.Visual("Knuckle", Shape.Sphere(0.1f), rig.Palette.Trim, new(0, pivot.Y + 0.12f, 0));
        root.Visual("Hook", Shape.Rod(new(0, pivot.Y + 0.12f, 0), pivot, 0.025f), rig.Palette.Metal);
    }

    private static CameraPos Camera(float y, float distance, float yaw = -62) =>
        Framing.Camera(new(0, y, 0), distance, 14, yaw: yaw, prompt: "Tap to Swing");

    /// <summary>
    /// A wheel with a wide bite out of it stands under the foot of the swing on a turning fork: it rolls over once and
    /// turns half round at every swing, and the bell gets over it through the bite, which is on top as the wheel faces it.
    /// </summary>
    private static Obstacles Wheel(Toy toy)
    {
        // The mouth is on top, facing the swing, as the bell comes down to it from a tap a moment before the arrow's left end.
        const float radius = 1.0f, bite = 0.14f, mouth = 114, thick = 0.12f, MouthAt = 168.75f;
        var root = toy.Root;
        var hub = new Vector3(0, toy.Low - BobRadius + bite - radius, 0);
        var wheel = root.Solid("Disk", Shape.Sector(0.16f, radius, thick, MouthAt + mouth / 2, MouthAt + 360 - mouth / 2, 0.04f), Palette.Danger, hub, new(0, 0, 270),
            Tags.Enemy);
        wheel.Visual("Hub", Shape.Cylinder(0.16f, thick + 0.16f, 0.04f).Turned(new(90, 0, 0)), Palette.Metal);
        // The fork turns with the wheel, from the same moment, so its arms keep either side of it.
        var fork = root.Child("Fork", hub with { Y = 0 });
        var arm = thick / 2 + 0.1f;
        fork.Visual("Yoke", Shape.Tube([new(0, hub.Y, -arm), new(0, hub.Y - radius - 0.1f, -arm), new(0, hub.Y - radius - 0.1f, arm), new(0, hub.Y, arm)],
            0.045f), Palette.Metal);
        fork.Visual("Stem", Shape.Cylinder(0.07f, hub.Y - radius - 0.1f, 0.02f).At(new(0, (hub.Y - radius - 0.1f) / 2, 0)), Palette.Metal);
        fork.RotateLocal(new(0, 90, 0), toy.Duration * 0.5f).Ease(Linear).Incremental();
        return new(wheel, Camera(2.4f, 12), new HintZone { From = -200, To = -192 });
    }

    /// <summary>
    /// A round saw with a notch stands across the swing on a carriage that slides to and fro along a rail, turning as
    /// it goes; its notch is on top in the middle of each slide, and the bell slips through it there.
    /// </summary>
    private static Obstacles Saw(Toy toy)
    {
        const float radius = 1.2f, bite = 0.35f, notch = 76, slide = 0.67f;
        var root = toy.Root;
        var hub = new Vector3(-slide, toy.Low - BobRadius + bite - radius, 0);
        // The notch stands up at the middle of the slide, when the saw has turned to 87.5° about its axle.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Angles.FromEuler(new(87.5f, 90, 90))));
        var at = float.RadiansToDegrees(MathF.Atan2(up.Z, up.X));
        var blade = Shape.Sector(0.14f, radius, 0.08f, notch / 2, 360 - notch / 2, 0.03f).Turned(new(90, 0, 0)).Turned(new(0, -at, 0));
        var saw = root.Solid("Disk", blade, Palette.Danger, hub, new(35, 90, 90), Tags.Enemy);
        saw.Visual("Hub", Shape.Cylinder(0.14f, 0.2f, 0.04f), Palette.Metal);
        root.Visual("Rail", Shape.Box(new(2.4f, 0.08f, 0.16f), 0.03f).At(new(0, 0.04f, -0.3f)), Palette.Metal);
        var carriage = root.Child("Carriage", new(-slide, 0, -0.3f));
        carriage.Visual("Shoe", Shape.Box(new(0.3f, 0.14f, 0.24f), 0.04f).At(new(0, 0.12f, 0)), Palette.Trim);
        carriage.Visual("Upright", Shape.Cylinder(0.05f, hub.Y, 0.02f).At(new(0, hub.Y / 2, 0)), Palette.Metal);
        carriage.Visual("Axle", Shape.Rod(new(0, hub.Y, 0), new(0, hub.Y, 0.3f), 0.045f), Palette.Metal);
        carriage.MoveX(slide, toy.Duration).Ease(Linear).Yoyo();
        return new(saw, Camera(2.2f, 12, -48), new HintZone { From = 185, To = 200 });
    }

    /// <summary>A baton with a knob at each end twirls in the swing's own plane under its foot, on an axle from the backboard.</summary>
    private static Obstacles Baton(Toy toy)
    {
        const float half = 0.7f, bite = 0.25f;
        var root = toy.Root;
        var hub = new Vector3(0, toy.Low - BobRadius + bite - half - 0.09f, 0);
        var bar = Shape.Capsule(0.05f, half * 2).Turned(new(0, 0, 90)) + Shape.Sphere(0.09f).At(new(half, 0, 0)) + Shape.Sphere(0.09f).At(new(-half, 0, 0));
        var baton = root.Solid("Disk", bar, Palette.Danger, hub, new(0, 0, 90), Tags.Enemy);
        root.Visual("Axle", Shape.Rod(new(Board, hub.Y, 0), hub, 0.05f), Palette.Metal);
        root.Visual("Boss", Shape.Sphere(0.1f), Palette.Trim, hub);
        return new(baton, Camera(2.4f, 11.5f), new HintZone { From = -200, To = -185 });
    }

    /// <summary>
    /// A picket fence across the swing slides to and fro, easing out at each end; the bell passes through its one
    /// gap, which is under the swing halfway through the slide out and the slide back.
    /// </summary>
    private static Obstacles Fence(Toy toy)
    {
        const float from = 0.2f, gap = 0.45f, picket = 0.16f, space = 0.06f;
        var root = toy.Root;
        var door = -(from + (1 - from) * 0.75f);
        var carrier = root.Child("Carrier", new(from, 0, 0));
        var height = toy.Low + BobRadius + 0.2f;
        var pickets = new List<Shape>();
        for (var x = -1.7f; x < 0.55f; x += picket + space)
        {
            if (MathF.Abs(x + picket / 2 - door) < gap / 2 + picket / 2)
                continue;
            pickets.Add(Shape.Box(new(picket, height, 0.07f), 0.025f).At(new(x + picket / 2, height / 2 + 0.1f, 0)));
        }

        var fence = carrier.Solid("Disk", Shape.Union(pickets), Palette.Danger, tag: Tags.Enemy);
        carrier.Visual("Rail", Shape.Box(new(2.3f, 0.08f, 0.12f), 0.03f).At(new(-0.6f, 0.14f, 0)), Palette.Trim);
        root.Visual("Track", Shape.Box(new(3.4f, 0.06f, 0.3f), 0.02f).At(new(-0.2f, 0.03f, 0)), Palette.Metal);
        return new(fence, Camera(2.4f, 12, -40), new HintZone { From = -200, To = -189 }) { Carrier = carrier };
    }

    /// <summary>
    /// A piston rises out of a sleeve beside the foot of the swing, bobs down and comes back up, in the time of one
    /// full swing; the bell passes over it going out and coming back, and gets by only while it is down both times.
    /// A little bob hangs still from the board's edge.
    /// </summary>
    private static Obstacles Piston(Toy toy)
    {
        const float at = 0.45f, radius = 0.1f, bite = 0.1f;
        var root = toy.Root;
        var height = toy.Low - BobRadius + bite - 0.02f;
        var piston = root.Solid("Disk", Shape.Cylinder(radius, height, 0.03f).At(new(0, height / 2, 0)) + Shape.Sphere(0.15f).At(new(0, height - 0.05f, 0)),
            Palette.Danger, new(0, 0.02f, at), tag: Tags.Enemy);
        root.Visual("Sleeve", Shape.Lathe(Outline.Rounded([new(radius + 0.02f, 0), new(0.19f, 0), new(0.19f, 1.1f), new(radius + 0.02f, 1.1f)], 0.03f,
            lathe: true)), Palette.Metal, new(0, 0, at));
        var swinging = toy.Rig.Hang("Pendulum2", -Level5.SwingTo(5), Bell, BobRadius * 0.9f);
        return new(piston, Camera(2.4f, 11.5f), new HintWaiver
        {
            Reason = "The arrow sweeps there and back in two base times while the piston comes round in one and a half, so the moments "
                + "it marks fall on three phases of the piston's cycle; a piston that let the bell by at all three would let it by at nearly every tap.",
        })
        { Pendulum2 = swinging };
    }
}
