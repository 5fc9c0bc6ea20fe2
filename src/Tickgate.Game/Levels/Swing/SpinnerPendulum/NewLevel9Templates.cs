using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.SpinnerPendulum;

/// <summary>
/// The amber toys: a striped spinning top swings from a little crane and twirls as it goes, past traffic cones on
/// turntables, a tilting plank and a level-crossing barrier; the bonus toy swings a bauble that bursts on a hit.
/// </summary>
public static partial class NewLevel9Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("NewLevel9.1", () => Build(1, 0.9f, Cones)),
        new("NewLevel9.2", () => Build(2, 1.6f, Plank)),
        new("NewLevel9.3", () => Build(3, 0.9f, Barrier)),
        new("NewLevel9.4", () => Build(4, 0.9f, Lanterns)),
        new("NewLevel9.5", () => Build(5, 1.0f, Posts)),
        new("NewLevel9.6", () => Build(6, 1.6f, TwinTables)),
    ];

    private static Palette Palette => Palettes.Amber;

    private const float Length = 3;
    private const float Low = 2.0f;
    private const float BobRadius = 0.2f;

    /// <summary>A spinning top, point down, striped so that its turning shows.</summary>
    private static readonly Shape Top = Shape.Lathe(Outline.Smooth([new(0, -1), new(0.35f, -0.7f), new(1, -0.1f), new(0.9f, 0.25f), new(0.35f, 0.55f),
        new(0.18f, 1), new(0, 1)])).Scaled(new(BobRadius)).Painted(point => MathF.Atan2(point.Z, point.X) is > 0 and < 1.1f or < -2 and > -3.1f ? 1 : 0);

    /// <summary>A round glass bauble with a cap.</summary>
    private static readonly Shape Bauble = Shape.Sphere(BobRadius).Painted(point => point.Y > BobRadius * 0.35f ? 1 : 0);

    /// <summary>The spinning bob's pose at rest, by variant: the retry puts it back there.</summary>
    private static Vector3 BobRest(int subLevel) => subLevel switch
    {
        1 or 3 => new(90, 90, 0),
        2 => new(90, 0, 0),
        _ => Vector3.Zero,
    };


    /// <summary>What a toy hands its controller besides the pendulum.</summary>
    private sealed record Obstacles(CameraPos Camera, HintZone Zone)
    {
        public SceneObject? Disk { get; init; }
        public SceneObject? Disk2 { get; init; }
    }

    private static void Build(int subLevel, float duration, Func<SceneObject, Obstacles> obstacles)
    {
        var root = new SceneObject("NewLevel9");
        root.Stand(Palette, 2.6f);
        var rig = new SwingRig(root, Palette, new(0, Low + Length, 0), Length);
        var rest = -NewLevel9.SwingTo(subLevel);
        var pendulum = root.Child("Pendulum", rig.Pivot, new(rest, 0, 0));
        var bob = Hang(pendulum, subLevel == 6 ? Shape.Sphere(0.04f) : Top, BobRest(subLevel), subLevel != 6);
        var contacts = bob;
        if (subLevel == 6)
            contacts = Hang(pendulum, Bauble, Vector3.Zero, solid: true);
        pendulum.Visual("Eye", Shape.Sphere(0.08f), Palette.Trim);
        Crane(root, rig.Pivot);
        var parts = obstacles(root);
        root.Add(parts.Camera);
        root.Add(parts.Zone);
        var gate = MathF.Abs(rest) - 10;
        var first = rig.HoopAt(-gate * MathF.Sign(rest), Tags.Pass, BobRadius);
        var second = rig.HoopAt(gate * MathF.Sign(rest), Tags.Pass2, BobRadius);
        second.Hide();
        var part = contacts.Add(new NewLevel9Pendulum { exposionObj = subLevel == 6 ? () => Pop(contacts.Position) : null });
        part.level = root.Add(new NewLevel9
        {
            subLevel = subLevel,
            duration = duration,
            Pendulum = pendulum,
            Disk = parts.Disk,
            Disk2 = parts.Disk2,
            passCollider = first,
            passCollider2 = second,
            confetti = rig.Confetti,
            passEffect = root.Sparkle(Palette, 1, first.Position),
        });
    }

    /// <summary>
    /// A bob at the thread's end carrying the thread and its own kinematic body, so that whatever either touches
    /// reaches the bob's contact part; it stands in <paramref name="rest"/> and the shape is drawn upright in it.
    /// </summary>
    private static SceneObject Hang(SceneObject pendulum, Shape shape, Vector3 rest, bool solid)
    {
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Angles.FromEuler(rest)));
        var bob = solid
            ? pendulum.Solid("Bob", shape.Between(-up * BobRadius, up * BobRadius), Palette.Player, new(0, -Length, 0), rest, Tags.Pendulum)
            : pendulum.Visual("Bob", shape, Palette.Thread, new(0, -Length, 0), rest);
        if (!solid)
            return bob;
        bob.Get<MeshRenderer>().Materials = [Palette.Player, Palette.PlayerLight];
        bob.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        bob.Solid("Thread", Shape.Rod(up * BobRadius, up * Length, 0.03f), Palette.Thread, tag: Tags.Pendulum);
        return bob;
    }

    /// <summary>A little burst of the bauble's glass where it was, shown in its place.</summary>
    private static SceneObject Pop(Vector3 at)
    {
        var holder = new SceneObject("Pop");
        holder.Child("Burst", at).Add(new ParticleEffect(new ParticleStyle
        {
            Burst = 36,
            Speed = (1.5f, 3.5f),
            Gravity = 0.8f,
            Lifetime = (0.4f, 0.75f),
            Size = (0.09f, 0.03f),
            Form = ParticleForm.Chip,
            Colours = [Palette.Piece, Palette.Piece.Lighter(0.4f), Rgba.White],
        })
        { PlayOnAwake = true });
        return holder;
    }

    /// <summary>A little crane at the back corner: a tower, a jib out over the pivot and a counterweight behind.</summary>
    private static void Crane(SceneObject root, Vector3 pivot)
    {
        var foot = new Vector3(-1.3f, 0, -1.3f);
        var top = foot with { Y = pivot.Y + 0.25f };
        root.Post(Palette, foot, top.Y, 0.09f);
        var over = pivot with { Y = top.Y };
        root.Solid("Jib", Shape.Rod(top, over + Vector3.Normalize(over - top) * 0.12f, 0.06f), Palette.Metal);
        root.Solid("Counter", Shape.Rod(top, top - Vector3.Normalize(over - top) * 0.7f, 0.05f), Palette.Metal);
        root.Visual("Weight", Shape.Box(new(0.3f, 0.3f, 0.3f), 0.06f), Palette.Trim, top - Vector3.Normalize(over - top) * 0.7f + new Vector3(0, -0.1f, 0));
        root.Visual("Cab", Shape.Box(new(0.32f, 0.26f, 0.32f), 0.06f), Palette.StandRim, top + new Vector3(0, -0.3f, 0));
        root.Visual("Hook", Shape.Rod(over, pivot, 0.025f), Palette.Metal);
    }

    private static CameraPos Camera(float y, float distance, float yaw = -70) =>
        Framing.Camera(new(0, y, 0), distance, 14, yaw: yaw, prompt: "Tap to Swing");

    /// <summary>A round table on a post, with its top at the height given.</summary>
    private static SceneObject Table(SceneObject root, Vector3 at, float radius, float top, string name = "Disk")
    {
        root.Post(Palette, at with { Y = 0 }, top - 0.1f, 0.09f);
        var table = root.Child(name, at with { Y = top });
        table.Visual("Top", Shape.Cylinder(radius, 0.1f, 0.04f).At(new(0, -0.05f, 0)), Palette.Trim);
        return table;
    }

    /// <summary>Traffic cones standing round a table's rim at the given angles.</summary>
    private static Shape Cones(float ring, float height, float radius, params float[] at) =>
        Shape.Union(at.Select(angle => Shape.Cone(radius, radius * 0.2f, height, 0.03f).At(new(ring * Angles.Cos(angle), height / 2, ring * Angles.Sin(angle)))));

    /// <summary>Two traffic cones on a table under the foot of the swing that turns half round at every swing.</summary>
    private static Obstacles Cones(SceneObject root)
    {
        var top = Low - BobRadius - 0.1f;
        var table = Table(root, Vector3.Zero, 0.75f, top);
        table.Solid("Cones", Cones(0.55f, BobRadius * 2 + 0.3f, 0.27f, 0, 180), Palette.Danger, tag: Tags.Enemy);
        return new(Camera(2.5f, 11.5f), new HintZone { From = 170, To = 200 }) { Disk = table };
    }

    /// <summary>Two paper lanterns on posts round a table that turns against the swing, half round at every swing.</summary>
    private static Obstacles Lanterns(SceneObject root)
    {
        var top = Low - BobRadius - 0.1f;
        var table = Table(root, Vector3.Zero, 0.8f, top);
        var lanterns = new[] { 90f, 270 }.Select(angle => new Vector3(0.6f * Angles.Cos(angle), 0, 0.6f * Angles.Sin(angle)))
            .Select(at => Shape.Ellipsoid(new(0.18f, 0.2f, 0.18f)).At(at + new Vector3(0, BobRadius * 2, 0)) + Shape.Cylinder(0.04f, BobRadius * 2, 0.01f).At(at + new Vector3(0, BobRadius, 0)));
        table.Solid("Lanterns", Shape.Union(lanterns).Turned(new(0, -13.3f, 0)), Palette.Danger, tag: Tags.Enemy);
        return new(Camera(2.5f, 11.5f), new HintZone { From = -200, To = -195 }) { Disk = table };
    }

    /// <summary>A plank on a trestle just under the foot of the swing tilts to and fro in the swing's plane; its ends rise into the way.</summary>
    private static Obstacles Plank(SceneObject root)
    {
        const float half = 0.95f;
        var hinge = new Vector3(0, Low - BobRadius - 0.08f, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(Palette, new(side * 0.3f, 0, 0), hinge.Y, 0.06f);
        root.Visual("Pin", Shape.Rod(hinge with { X = -0.3f }, hinge with { X = 0.3f }, 0.04f), Palette.Metal);
        var plank = root.Solid("Disk", Shape.Box(new(0.4f, 0.1f, half * 2), 0.04f), Palette.Danger, hinge, new(35, 0, 0), Tags.Enemy);
        return new(Camera(2.4f, 11.5f), new HintZone { From = 170, To = 200 }) { Disk = plank };
    }

    /// <summary>Two still posts either side of the foot of the swing, clear of the top's way.</summary>
    private static Obstacles Posts(SceneObject root)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Solid("Post", Shape.Capsule(0.1f, Low + 0.3f).At(new(side * 0.45f, (Low + 0.3f) / 2, 0)), Palette.Danger, tag: Tags.Enemy);
        return new(Camera(2.4f, 11.5f), new HintZone());
    }

    /// <summary>
    /// A table under the foot of the swing with two cones, turned half round at every swing by a gear beside it,
    /// which turns the other way in mesh, out of the bauble's reach.
    /// </summary>
    private static Obstacles TwinTables(SceneObject root)
    {
        const float rim = 0.8f, gear = 0.45f;
        var top = Low - BobRadius - 0.1f;
        var table = Table(root, Vector3.Zero, rim, top);
        table.Solid("Cones", Cones(0.55f, BobRadius * 2 + 0.3f, 0.2f, 0, 180), Palette.Danger, tag: Tags.Enemy);
        table.Visual("Teeth", SwingRig.Teeth(rim, 26), Palette.Trim, new(0, -0.05f, 0));
        var driver = Table(root, new(rim + gear + 0.1f, 0, 0), gear, top, "Disk2");
        driver.Visual("Teeth", SwingRig.Teeth(gear, 15), Palette.Trim, new(0, -0.05f, 0));
        driver.Visual("Knob", Shape.Cylinder(0.07f, 0.3f, 0.03f).At(new(gear * 0.6f, 0.15f, 0)), Palette.Metal);
        return new(Camera(2.4f, 11.5f), new HintZone()) { Disk = table, Disk2 = driver };
    }

    /// <summary>
    /// A level-crossing barrier under the foot of the swing rocks up and down on a post to one side; raised, it catches
    /// the top or its thread, so the top gets by only while the barrier passes level, on the way up and the way down. A vane on the crane's tower swings round as the barrier rocks.
    /// </summary>
    private static Obstacles Barrier(SceneObject root)
    {
        const float hingeX = -0.9f, reach = 0.55f;
        var hinge = new Vector3(hingeX, Low - 0.45f, 0);
        root.Post(Palette, hinge with { Y = 0 }, hinge.Y - 0.1f, 0.08f);
        var arm = Shape.Capsule(0.06f, -hingeX + reach).Turned(new(0, 0, 90)).At(new((-hingeX + reach) / 2, 0, 0));
        var barrier = root.Solid("Disk", arm.Painted(point => MathF.Floor(point.X / 0.25f) % 2 == 0 ? 1 : 0), Palette.Danger, hinge, new(0, 0, -25),
            Tags.Enemy);
        barrier.Get<MeshRenderer>().Materials = [Palette.Danger, new Material(Rgba.White, 0.5f)];
        root.Visual("Hinge", Shape.Sphere(0.12f), Palette.Trim, hinge);
        var vane = root.Child("Disk2", new(-1.3f, Low + Length + 0.45f, -1.3f), new(0, 0, 25));
        vane.Visual("Vane", Shape.Prism([new(-0.3f, -0.02f), new(0.25f, -0.02f), new(0.3f, 0.12f), new(-0.3f, 0.05f)], 0.03f), Palette.Trim);
        root.Visual("VaneRod", Shape.Cylinder(0.025f, 0.2f).At(new(0, 0.1f, 0)), Palette.Metal, new(-1.3f, Low + Length + 0.25f, -1.3f));
        return new(Camera(2.4f, 11.5f), new HintZone { From = 150, To = 200 }) { Disk = barrier, Disk2 = vane };
    }
}
