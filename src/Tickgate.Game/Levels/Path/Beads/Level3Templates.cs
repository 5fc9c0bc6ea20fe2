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
            zone: new() { From = 176, To = 200 });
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

    /// <summary>The hoop on the wire's last run, before the goal cup.</summary>
    private static SceneObject[] Gated(BeadToy toy, Vector3[] path)
    {
        toy.GateAt(Vector3.Lerp(path[^2], path[^1], 0.45f), path[^1] - path[^2]);
        return toy.Markers;
    }

    private static void Finish(SceneObject root, BeadToy toy, int sublevel, float duration, SceneObject pendulum, SceneObject[] markers, CameraPos camera,
        HintZone? zone = null, HintWaiver? waiver = null, Turntable? table = null)
    {
        root.Add(camera);
        if (zone is not null)
            root.Add(zone);
        if (waiver is not null)
            root.Add(waiver);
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
            Ball = toy.NewBead,
            firstBead = toy.FirstBead,
            mat1 = toy.Mat1,
            mat2 = toy.Mat2,
            rings = toy.Rings,
            ring_height = BeadToy.RingHeight,
            confetti = toy.Confetti,
            passEffect = table?.Effects[0] ?? root.Sparkle(toy.Palette, 0.8f, markers[^1].LocalPosition),
            passEffect2 = table?.Effects[3],
            passEffect3 = table?.Effects[2],
            passEffect4 = table?.Effects[1],
        });
    }
}
