using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.TwoPhase;

/// <summary>
/// The café toys: a gumball swings on its rod through a gate at the foot of its swing, past whisks that spin beside it
/// or a wafer that tumbles; the special toy swings a second gumball across the first once three passes are in.
/// </summary>
public static class Set30Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set30.1", Whisks),
        new("Set30.2", () => Tumbler(2)),
        new("Set30.3", () => Tumbler(3)),
        new("Set30.5", Wiper),
        new("Set30.6", TwoPhase),
    ];

    private static Palette Palette => CafeToy.Palette;
    private static readonly Vector3 Down = -Vector3.UnitY;
    private const float Length = 2.4f, Radius = 0.22f;
    private static readonly Vector3 Pivot = new(0, 3.9f, 0);

    /// <summary>Two whisks either side of the foot of the swing spin their crossed paddles through its path; the gumball must pass between turns.</summary>
    private static void Whisks()
    {
        var root = new SceneObject("Set30");
        var toy = new CafeToy(root, Pivot);
        var (pendulum, contacts) = toy.Pendulum("Pendulum", Pivot, new(-Set30.SwingTo(1), 0, 0), Down, Length, Radius);
        var foot = toy.BobAt(Vector3.Zero, Down, Length);
        SceneObject Whisk(string name, float side)
        {
            var at = foot + new Vector3(side * 0.72f, 0, 0);
            root.Visual("WhiskPost", Shape.Rod(at with { Y = 0 }, at - new Vector3(0, 0.25f, 0), 0.06f), Palette.Metal);
            var paddles = Shape.Box(new(0.14f, 1.3f, 0.12f), 0.05f) + Shape.Box(new(1.3f, 0.14f, 0.12f), 0.05f)
                + Shape.Cylinder(0.12f, 0.3f, 0.04f).Turned(new(0, 0, 90)).Slot(1);
            var whisk = root.Solid(name, paddles.Turned(new(0, 90, 0)), Palette.Danger, at, new(0, 90, 0), Tags.Enemy);
            whisk.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.Metal];
            return whisk;
        }

        var gate = toy.GateAt(toy.BobAt(new(12, 0, 0), Down, Length), new(12, 0, 0), 0.7f);
        Finish(root, toy, pendulum, contacts, 1, 2, gate, cyl1: Whisk("cyl1", -1), cyl2: Whisk("cyl2", 1));
        root.Add(Framing.Camera(new(0, 2.1f, 0), 11.5f, 15, yaw: -58, prompt: "Tap to Swing"));
    }

    /// <summary>
    /// A spoon tumbles on a knuckle beside the foot of the swing, its bowl dipping into the gumball's path once a turn;
    /// the second of these is a fork on a knuckle tilted on its stalk, whose tumble at rest starts the arrow.
    /// </summary>
    private static void Tumbler(int subLevel)
    {
        var root = new SceneObject("Set30");
        var toy = new CafeToy(root, Pivot);
        var (pendulum, contacts) = toy.Pendulum("Pendulum", Pivot, new(-Set30.SwingTo(subLevel), 0, 0), Down, Length, Radius);
        var foot = toy.BobAt(Vector3.Zero, Down, Length);
        var at = foot + new Vector3(subLevel == 2 ? 0.95f : 0.6f, 0, 0);
        root.Visual("Stalk", Shape.Rod(at with { Y = 0 }, at - new Vector3(0, 0.1f, 0), 0.05f), Palette.Metal);
        root.Visual("Knuckle", Shape.Sphere(0.1f), Palette.Metal, at);
        var holder = root.Child("Tilt", at, subLevel == 3 ? new(45, 0, 0) : default);
        var disk = holder.Solid("Disk", subLevel == 2 ? Spoon() : Fork(), Palette.Danger, tag: Tags.Enemy);
        disk.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];
        var gate = toy.GateAt(toy.BobAt(new(-12, 0, 0), Down, Length), new(-12, 0, 0), 0.7f);
        Finish(root, toy, pendulum, contacts, subLevel, subLevel == 2 ? 2 : 3, gate, disk: disk);
        if (subLevel == 3)
        {
            root.Add(new HintWaiver
            {
                Reason = "The arrow turns every quarter of the fork's cycle, but the fork's three turns at once bring it back to a pose only "
                    + "every two swings: each arrow position falls on eight phases of the tumble, and a fork that let the gumball by "
                    + "at all eight would let it by at nearly every tap.",
            });
        }
        root.Add(Framing.Camera(new(0.3f, 1.8f, 0), 10, 15, yaw: subLevel == 2 ? -58 : -48, prompt: "Tap to Swing"));
    }

    /// <summary>A spoon held at its handle's end, pointing along −x: a handle and a shallow bowl.</summary>
    private static Shape Spoon() =>
        Shape.Rod(Vector3.Zero, new(-0.55f, 0, 0), 0.045f) + Shape.Ellipsoid(new(0.2f, 0.06f, 0.14f)).At(new(-0.7f, 0, 0)).Slot(1);

    /// <summary>A fork held at its handle's end, pointing along −x: a handle, a neck and three tines.</summary>
    private static Shape Fork() =>
        Shape.Rod(Vector3.Zero, new(-0.5f, 0, 0), 0.045f) + Shape.Box(new(0.1f, 0.05f, 0.24f), 0.02f).At(new(-0.53f, 0, 0)).Slot(1) +
        Shape.Union(new[] { -0.09f, 0f, 0.09f }.Select(z => Shape.Capsule(0.025f, 0.3f).Turned(new(0, 0, 90)).At(new(-0.7f, 0, z)))).Slot(1);

    /// <summary>
    /// A gumball on a long level jib sweeps to and fro over the plate, through a gate near one end of its sweep; in the
    /// middle, where it runs fastest, a rolled wafer tumbles end over end below its path, and its tip rises into the
    /// gumball's way twice a turn.
    /// </summary>
    private static void Wiper()
    {
        const float jib = 3.1f, half = 0.6f, stick = 0.1f, poke = 0.14f, rest = -40;
        var swing = Set30.SwingTo(5);
        var stalkTop = new Vector3(0, half + 0.12f, 0);
        var hubHeight = stalkTop.Y + half + Radius - poke;
        var arm = -Vector3.UnitZ;
        var middle = (rest + swing) / 2;
        var hub = new Vector3(0, hubHeight, -0.9f) - Vector3.Transform(arm * jib, Angles.FromEuler(new(0, middle, 0)));
        var root = new SceneObject("Set30");
        var toy = new CafeToy(root, hub, reach: 0.5f);
        var (pendulum, contacts) = toy.Pendulum("Pendulum", hub, new(0, rest, 0), arm, jib, Radius);
        Vector3 BobAt(float yaw) => toy.BobAt(new(0, yaw, 0), arm, jib);
        var at = BobAt(middle) with { Y = stalkTop.Y };
        root.Visual("Stalk", Shape.Rod(at with { Y = 0 }, at - new Vector3(0, 0.06f, 0), 0.05f), Palette.Metal);
        root.Visual("Knuckle", Shape.Sphere(0.08f), Palette.Metal, at);
        var bands = Enumerable.Range(0, 5).Select(i => Shape.Cylinder(stick + 0.012f, 0.05f, 0.01f).Turned(new(90, 0, 0)).At(new(0, 0, (i - 2) * 0.2f)));
        var wafer = (Shape.Rod(new(0, 0, -half + stick), new(0, 0, half - stick), stick) + Shape.Union(bands).Slot(1)).Turned(new(65, 0, 0));
        var disk = root.Solid("Disk", wafer, Palette.Danger, at, tag: Tags.Enemy);
        disk.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];
        var gateYaw = swing - 10;
        var gate = toy.GateAt(BobAt(gateYaw), new(0, gateYaw + 90, 0), 0.7f);
        Finish(root, toy, pendulum, contacts, 5, 2, gate, disk: disk);
        root.Add(new HintWaiver
        {
            Reason = "The wafer's pose that starts the arrow comes twice in its four-second tumble, 2.7 s apart, and the first after "
                + "the attempt begins is the one that starts it: the arrow then runs two thirds of its cycle apart in the two cases, "
                + "and no stretch of the bar wins in both.",
        });
        root.Add(Framing.Camera(new(-0.5f, 1.1f, 0.1f), 9.5f, 38, yaw: -35, prompt: "Tap to Swing"));
    }

    /// <summary>
    /// The special toy: a gumball swings through its gate past a wafer that spins and tumbles beside the foot of its
    /// swing; after three passes a second gumball drops in on a short arm above the wafer, and a second tap swings it
    /// across the wafer's top, through a gate of its own, while the first swings on past the wafer's other end.
    /// </summary>
    private static void TwoPhase()
    {
        var root = new SceneObject("Set30");
        var toy = new CafeToy(root, Pivot);
        SceneObject Burst() => root.Shards(1).Object;
        var (pendulum, contacts) = toy.Pendulum("Pendulum", Pivot, new(-Set30.SwingTo(6), 0, 0), Down, Length, Radius, Burst);
        var foot = toy.BobAt(Vector3.Zero, Down, Length);
        var at = foot + new Vector3(0.78f, -0.15f, 0);
        root.Visual("Stalk", Shape.Rod(at with { Y = 0 }, at, 0.05f), Palette.Metal);
        var disk = root.Solid("Disk", Shape.Box(new(1.2f, 0.14f, 0.45f), 0.05f).Painted(point => point.Y > 0 ? 1 : 0), Palette.Danger, at, tag: Tags.Enemy);
        disk.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];

        // The second piece hangs from its own knuckle above the wafer: its rod lies along its local −z, so that with
        // the turns it is given it hangs straight down in the middle of its swing, in the x-y plane.
        const float reach = 1.25f;
        var side = new Vector3(1.05f, 3.35f, 0);
        root.Visual("Arm", Shape.Tube([new(1.05f, 0, 0.9f), new(1.05f, 3.65f, 0.9f), side + new Vector3(0, 0.3f, 0)], 0.08f), Palette.Metal);
        root.Visual("PostFoot", Shape.Cylinder(0.28f, 0.12f, 0.05f), Palette.Metal, new(1.05f, 0.06f, 0.9f));
        var (second, secondContacts) = toy.Pendulum("cyl1", side, new(-60, 90, 0), -Vector3.UnitZ, reach, Radius, Burst);
        second.Hide();
        var gate = toy.GateAt(toy.BobAt(new(-18, 0, 0), Down, Length), new(-18, 0, 0), 0.7f);
        var gate2 = root.PostGate(Palette, side + Vector3.Transform(-Vector3.UnitZ * reach, Angles.FromEuler(new(-75, 90, 0))), new(0, 90, 0), 0.6f, 0.35f);
        var level = Finish(root, toy, pendulum, contacts, 6, 2, gate, disk: disk, cyl1: second, gate2: gate2);
        secondContacts.level4 = level;
        root.Add(Framing.Camera(new(0.4f, 2.0f, 0), 10.5f, 24, yaw: 22, prompt: "Tap to Swing"));
    }

    private static Set30 Finish(SceneObject root, CafeToy toy, SceneObject pendulum, Set30Pendulum contacts, int subLevel, float duration, SceneObject gate,
        SceneObject? disk = null, SceneObject? cyl1 = null, SceneObject? cyl2 = null, SceneObject? gate2 = null)
    {
        var level = root.Add(new Set30
        {
            subLevel = subLevel,
            duration = duration,
            // Each swinging piece with its gate, the second piece only on the special toy; then what stands in their way.
            Pendulum = pendulum,
            passCollider = gate,
            cyl1 = cyl1,
            passCollider2 = gate2,
            Disk = disk,
            cyl2 = cyl2,
            confetti = toy.Confetti,
            passEffect = root.Sparkle(Palette, 1, gate.Position),
        });
        contacts.level4 = level;
        return level;
    }
}
