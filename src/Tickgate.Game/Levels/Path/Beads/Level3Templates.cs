using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The bead toys of the fourth set: a bead threaded on a wire drops from a high post to a goal cup, past a hazard that
/// crosses the wire just above it, so that it strikes the bead and never the wire.
/// </summary>
public static class Level3Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level3.1", Shuttle),
        new("Level3.2", Crown),
        new("Level3.3", Swinger),
        new("Level3.4", Carousel),
        new("Level3.5", Staircase),
    ];

    /// <summary>The wire's height where the hazard crosses it, and the hazard's underside just above it.</summary>
    private const float Crossing = 1.3f, Clearance = 0.07f;

    private static readonly Vector3[] Slope =
        [new(-2.3f, 2.5f, 0), new(-1.3f, 1.85f, 0), new(0, Crossing, 0), new(1.3f, 1.0f, 0), new(2.3f, 0.85f, 0)];

    /// <summary>
    /// A red carriage runs to and fro on an overhead rail across the wire, out one way, home, out the other way, home;
    /// its block hangs just above the wire and clears it only at the far ends of its run.
    /// </summary>
    private static void Shuttle()
    {
        const float home = 4.65f, top = 2.6f;
        var root = new SceneObject("Level3");
        root.Position = new(0, 0, home);
        var toy = new BeadToy(root, Slope, new(-2.2f, 0, -1.3f));
        var palette = toy.Palette;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(0.55f, 0, side * 1.5f), top + 0.1f, 0.06f);
        root.Visual("Rail", Shape.Rod(new(0.55f, top + 0.1f, -1.5f), new(0.55f, top + 0.1f, 1.5f), 0.06f), palette.Metal);
        var carriage = root.Child("Pendulum");
        carriage.Visual("Trolley", Shape.Box(new(0.28f, 0.2f, 0.36f), 0.06f), palette.Metal, new(0.55f, top - 0.02f, 0));
        carriage.Visual("Arm", Shape.Rod(new(0.55f, top - 0.05f, 0), new(0, top - 0.05f, 0), 0.045f), palette.Metal);
        var bottom = Crossing + Clearance;
        carriage.Solid("Block", Shape.Box(new(0.34f, top - 0.05f - bottom, 0.84f), 0.1f), palette.Danger, new(0, (top - 0.05f + bottom) / 2, 0),
            tag: Tags.Pendulum);
        Finish(root, toy, 1, 1.6f, carriage, Gated(toy, Slope), camera: Framing.Camera(new(0, 1.5f, home), 14, 20, yaw: -24, prompt: "Tap to Drop"),
            waiver: new() { Reason = "The carriage's cycle lasts 2.2 durations and the arrow's one, so any zone meets every phase of the carriage." });
    }

    /// <summary>
    /// A long pendulum from an arch swings a weight, long along its swing, over the wire; the bead gets by only while the
    /// weight is out near either end of its swing.
    /// </summary>
    private static void Swinger()
    {
        const float length = 4.2f, bob = 0.25f, reach = 1.14f;
        var root = new SceneObject("Level3");
        var toy = new BeadToy(root, Slope, new(-2.2f, 0, -1.3f));
        var palette = toy.Palette;
        var pivot = new Vector3(0, Crossing + Clearance + bob + length, 0);
        root.Arch(palette, 1.6f, pivot.Y - 1.6f, 0.07f, new(0, 0, 0)).Parent!.LocalEuler = new(0, 90, 0);
        var pendulum = root.Child("Pendulum", pivot, new(-10, 0, 0));
        pendulum.Visual("Rod", Stands.Thread(length, 0.035f), palette.Metal);
        pendulum.Solid("Bob", Shape.Capsule(bob, reach).Turned(new(90, 0, 0)), palette.Danger, new(0, -length, 0), tag: Tags.Pendulum);
        // The bead crosses under the pivot half a swing after the tap, so a tap at the arrow's turn meets the weight out at one end.
        Finish(root, toy, 3, 1.4f, pendulum, Gated(toy, Slope), camera: Framing.Camera(new(0, 2.4f, 0), 15.5f, 16, yaw: -24, prompt: "Tap to Drop"),
            zone: new() { From = 195, To = 200 });
    }

    /// <summary>
    /// The bead leaves the end of its wire, flies in between the teeth of a turning crown and lands on one of its four
    /// sectors, which rolls it on to that sector's cup. The teeth stand every eighth of a turn.
    /// </summary>
    private static void Crown()
    {
        const float top = 0.8f, offset = 38.5f;
        var root = new SceneObject("Level3");
        Vector3[] wire = [new(-3.0f, 2.4f, 0), new(-2.35f, 1.6f, 0), new(-1.7f, top + 0.32f, 0)];
        var toy = new BeadToy(root, wire, new(-1.6f, 0, -1.9f), goal: false);
        var table = new Turntable(root, toy.Palette, new(0, top, 0), offset, teeth: 2);
        Vector3[] flight = [new(-Turntable.Rim, top + 0.27f, 0), new(-Turntable.Landing, top + BeadToy.BeadRadius, 0)];
        SceneObject[] markers = [.. toy.Markers, .. flight.Select((point, i) => root.Child("Flight" + i, point))];
        Finish(root, toy, 2, 1.3f, table.Pendulum, markers, Framing.Camera(new(-0.6f, 1.1f, 0), 12.5f, 34, yaw: -35, prompt: "Tap to Drop"),
            new() { From = 186, To = 200 }, table: table);
    }

    /// <summary>
    /// A carousel arm turns one way over a crown that turns the other: the bead waits on the hub, rides the arm's wire
    /// out and down, and flies in over the rim between the teeth to land on a sector, which carries it to its cup.
    /// </summary>
    private static void Carousel()
    {
        const float top = 0.8f, high = 2.7f, reach = 1.75f, offset = -1.5f;
        var root = new SceneObject("Level3");
        var arm = root.Child("Pend");
        Vector3[] wire = [new(0, high, 0), new(-0.8f, high + 0.04f, 0), new(-reach + 0.1f, high - 0.25f, 0), new(-reach, top + 0.9f, 0),
            new(-1.62f, top + 0.34f, 0)];
        var toy = new BeadToy(root, wire, new(1.7f, 0, 1.9f), goal: false, arm: arm);
        var palette = toy.Palette;
        var table = new Turntable(root, palette, new(0, top, 0), offset, teeth: 2);
        root.Visual("Column", Shape.Cylinder(0.07f, high - 0.3f, 0.03f).At(new(0, (high - 0.3f) / 2, 0)), palette.Metal);
        arm.Visual("Hub", Shape.Cylinder(0.16f, 0.14f, 0.05f), palette.Trim, new(0, high - BeadToy.BeadRadius - 0.1f, 0));
        arm.Visual("Tip", Shape.Sphere(0.06f), palette.Trim, wire[^1]);
        Vector3[] flight = [new(-Turntable.Rim, top + 0.27f, 0), new(-Turntable.Landing, top + BeadToy.BeadRadius, 0)];
        SceneObject[] markers = [.. toy.Markers, .. flight.Select((point, i) => arm.Child("Flight" + i, point))];
        Finish(root, toy, 4, 1.3f, table.Pendulum, markers, Framing.Camera(new(-0.2f, 1.3f, 0), 12.5f, 36, yaw: -30, prompt: "Tap to Drop"),
            table: table, pend: arm, timer: root.Child("Timer"));
    }

    /// <summary>
    /// The wire steps down a staircase, drop by drop, and its last run passes under a long pendulum that swings across
    /// it from an arch; the bead must reach the crossing while the weight is out at one end of its swing.
    /// </summary>
    private static void Staircase()
    {
        const float run = 0.53f, length = 2.1f, bob = 0.24f, crossing = 0.9f;
        var root = new SceneObject("Level3");
        Vector3[] corners = [new(-2.2f, 4.05f, 0), new(-2.05f, 4.05f, 0), new(-2.05f, 2.45f, 0), new(-1.75f, 2.45f, 0), new(-1.75f, crossing, 0),
            new(-1.75f + 1.15f, crossing, 0)];
        var stair = Rounded(corners, 0.1f);
        var toy = new BeadToy(root, stair, new(1.9f, 0, 1.4f));
        var palette = toy.Palette;
        foreach (var step in corners[1..^1])
            root.Post(palette, step with { Y = 0, Z = -0.3f }, step.Y + 0.02f, 0.035f).Visual("Bracket", Shape.Rod(new(0, step.Y, 0), new(0, step.Y, 0.3f), 0.03f),
                palette.Metal);
        var pivot = new Vector3(run - 1.75f, crossing + Clearance + bob + length, 0);
        root.Arch(palette, 2.15f, pivot.Y - 2.15f, 0.07f, pivot with { Y = 0 }).Parent!.LocalEuler = new(0, 90, 0);
        var pendulum = root.Child("Pendulum", pivot, new(-52, 0, 0));
        pendulum.Visual("Rod", Stands.Thread(length, 0.035f), palette.Metal);
        pendulum.Solid("Bob", Shape.Sphere(bob), palette.Danger, new(0, -length, 0), tag: Tags.Pendulum);
        Finish(root, toy, 5, 1.6f, pendulum, Gated(toy, stair), Framing.Camera(new(-0.7f, 2.1f, 0), 15, 16, yaw: -28, prompt: "Tap to Drop"),
            new() { From = -45, To = 45 }, ballEase: Linear);
    }

    /// <summary>The corners of a stepped wire, each rounded by a point a little way along either leg.</summary>
    private static Vector3[] Rounded(Vector3[] corners, float radius) =>
    [
        corners[0],
        .. corners[1..^1].Index().SelectMany(corner => new[]
        {
            corner.Item + Vector3.Normalize(corners[corner.Index] - corner.Item) * radius,
            corner.Item + Vector3.Normalize(corners[corner.Index + 2] - corner.Item) * radius,
        }),
        corners[^1],
    ];

    /// <summary>The hoop on the wire's last run, before the goal cup.</summary>
    private static SceneObject[] Gated(BeadToy toy, Vector3[] path)
    {
        toy.GateAt(Vector3.Lerp(path[^2], path[^1], 0.45f), path[^1] - path[^2]);
        return toy.Markers;
    }

    private static void Finish(SceneObject root, BeadToy toy, int sublevel, float duration, SceneObject pendulum, SceneObject[] markers, CameraPos camera,
        HintZone? zone = null, HintWaiver? waiver = null, Turntable? table = null, SceneObject? pend = null, SceneObject? timer = null,
        Easing? ballEase = null)
    {
        Staging.Stage(root, camera, zone, waiver);
        root.Add(new Level3
        {
            sublevel = sublevel,
            subLevel = sublevel,
            duration = duration,
            wayposition = markers,
            frontPos = table?.Markers[0] ?? [],
            rightPos = table?.Markers[1] ?? [],
            backPos = table?.Markers[2] ?? [],
            leftPos = table?.Markers[3] ?? [],
            Pendulum = pendulum,
            Pend = pend,
            emptyGO = timer,
            ballEase = ballEase ?? InOutSine,
            Ball = toy.NewBead,
            firstBead = toy.FirstBead,
            mat1 = toy.Mat1,
            mat2 = toy.Mat2,
            rings = toy.Rings,
            confetti = toy.Confetti,
            passEffect = table?.Effects[0] ?? root.Sparkle(toy.Palette, 0.8f, markers[^1].LocalPosition),
            passEffect2 = table?.Effects[3],
            passEffect3 = table?.Effects[2],
            passEffect4 = table?.Effects[1],
        });
    }
}
