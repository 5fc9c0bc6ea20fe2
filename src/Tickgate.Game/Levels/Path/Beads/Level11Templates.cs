using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The shape-sorter toys: a shaped bead rides a wire down a hexagonal deck and leaps the gaps where a wheel or a
/// rising column of shape windows crosses it. Only a window of its own shape lets it through.
/// </summary>
public static class Level11Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level11.1", Carousel),
        new("Level11.2", Lift),
        new("Level11.3", Paternoster),
        new("Level11.4", RoundWheel),
        new("Level11.5", Wheel),
    ];

    /// <summary>The wire of the one-drop toys: a short run, a long drop, and a long run to the cup.</summary>
    private static Vector3[] OneDrop(float top, float low) => Stepped(new(-2.6f, top, 0), new(-1.7f, top, 0), new(-1.7f, low, 0), new(-1.7f + 3.3f * (top - low) / 2.5f, low, 0));

    /// <summary>
    /// The wire drops straight down through a level wheel of windows that turns about its post: triangles and
    /// circles by turns, and only the triangles are open.
    /// </summary>
    private static void Carousel()
    {
        const float top = 0, low = -2.5f, drop = -1.7f, cross = -1.15f, radius = 0.65f;
        var root = new SceneObject("Level11");
        var hurdle = root.Child("Hurdle", new(drop, cross, radius), new(0, 90, 0));
        var toy = new ShapeToy(root, Stepped(new(-2.6f, top, 0), new(drop, top, 0), new(drop, low, 0), new(1.6f, low, 0)), new(1.3f, 0, 2.1f),
            Tags.Triangle, [(new(drop, cross, 0), 0.42f)]);
        SorterWheel.Build(hurdle, toy.Palette, Tags.Triangle, [Tags.Triangle, Tags.Circle, Tags.Triangle, Tags.Circle], 0.3f, 1f, 1.2f, 14,
            offset: -81);
        root.Post(toy.Palette, new(drop, ShapeToy.Floor, radius), cross - ShapeToy.Floor - 0.07f, 0.07f);
        toy.Support(new(0.2f, low, 0));
        Finish(root, toy, 1, 2f, hurdle, Framing.Camera(new(-0.4f, -1.5f, 0), 13, 24, yaw: -22, prompt: "Tap to Drop"), new() { From = -20, To = 20 });
    }

    /// <summary>A column of slats rises out of a slot in the deck into a hood; between the slats, triangles stand open and circles are plugged.</summary>
    private static void Lift()
    {
        const float low = -2, height = 0.703f;
        var root = new SceneObject("Level11");
        var wire = OneDrop(0.5f, low);
        var toy = new ShapeToy(root, wire, new(1.3f, 0, 2.1f), Tags.Triangle, [(new(0, low, 0), 0.32f)], goal: Tags.Pass);
        var (hurdle, hurdles, respawn) = Column(root, toy, new(0, -0.8f, 0), height);
        toy.Support(new(-1.0f, low, 0));
        toy.Support(new(0.8f, low, 0));
        // The column's open windows come round once every two sweeps of the arrow, at its left-hand turn.
        Finish(root, toy, 2, 1.8f, hurdle, Framing.Camera(new(-0.4f, -1.4f, 0), 13, 22, yaw: -22, prompt: "Tap to Drop"), new() { From = -200, To = -194 },
            hurdles: hurdles,
            hurdleHeight: height, respawn: respawn);
    }

    /// <summary>
    /// A round bead takes two drops, through a sparkle hoop before the column and another after it; the column's open
    /// windows are round here and its plugs are triangles.
    /// </summary>
    private static void Paternoster()
    {
        const float height = 0.703f;
        var root = new SceneObject("Level11");
        Vector3[] corners = [new(-2.7f, 1, 0), new(-1.85f, 1, 0), new(-1.85f, -0.8f, 0), new(0.35f, -0.8f, 0), new(0.35f, -2.5f, 0), new(1.6f, -2.5f, 0)];
        var toy = new ShapeToy(root, Stepped(corners), new(2.0f, 0, 1.6f), Tags.Circle, [(new(-0.75f, -0.8f, 0), 0.32f)]);
        var palette = toy.Palette;
        var (hurdle, hurdles, respawn) = Column(root, toy, new(-0.75f, -0.25f, 0), height);
        var sparkles = ((ReadOnlySpan<Vector3>)[new(-1.4f, -0.8f, 0), new(1.0f, -2.5f, 0)]).ToArray().Select(at =>
        {
            root.Hoop(palette, at, new(0, 90, 0), 0.36f, name: "Chime", tag: Tags.Haptic);
            root.Post(palette, at with { Y = ShapeToy.Floor, Z = -0.36f }, at.Y - ShapeToy.Floor, 0.035f);
            return root.Sparkle(palette, 0.6f, at);
        }).ToArray();
        toy.Support(new(-0.2f, -0.8f, 0));
        // The open windows come round once every two sweeps of the arrow, at its right-hand turn.
        Finish(root, toy, 3, 1.8f, hurdle, Framing.Camera(new(-0.5f, -1.1f, 0), 14.5f, 18, yaw: -20, prompt: "Tap to Drop"), new() { From = 197, To = 200 },
            hurdles: hurdles,
            hurdleHeight: height, passEffect: sparkles[0], passEffect2: sparkles[1], respawn: respawn);
    }

    /// <summary>A tall wheel of eight round windows turns on its axle across the wire's last run; a round bead fits any of them.</summary>
    private static void RoundWheel()
    {
        const float low = -2, radius = 1.05f;
        var root = new SceneObject("Level11");
        var toy = new ShapeToy(root, OneDrop(0.5f, low), new(1.3f, 0, 2.1f), Tags.Circle, [(new(0, low, 0), 0.3f)], goal: Tags.Pass);
        var hurdle = Upright(root, toy, new(0, low + radius, 0), [.. Enumerable.Repeat(Tags.Circle, 8)], radius - 0.34f, radius + 0.34f, radius + 0.52f, 4);
        toy.Support(new(-1.0f, low, 0));
        // A window comes round with every sweep of the arrow, at its right-hand turn.
        Finish(root, toy, 4, 2.2f, hurdle, Framing.Camera(new(-0.4f, -1.3f, 0), 13.5f, 20, yaw: -26, prompt: "Tap to Drop"), new() { From = 186, To = 200 });
    }

    /// <summary>An upright wheel of triangle windows and circle plugs turns across the wire's last run.</summary>
    private static void Wheel()
    {
        const float low = -2.2f, radius = 0.65f;
        var root = new SceneObject("Level11");
        var toy = new ShapeToy(root, OneDrop(0.3f, low), new(1.3f, 0, 2.1f), Tags.Triangle, [(new(0, low, 0), 0.3f)]);
        var hurdle = Upright(root, toy, new(0, low + radius, 0), [Tags.Triangle, Tags.Circle, Tags.Triangle, Tags.Circle], 0.3f, 1, 1.2f, 14, 26.25f);
        toy.Support(new(-1.0f, low, 0));
        // A triangle window comes round once every two sweeps of the arrow, at its right-hand turn.
        Finish(root, toy, 5, 2, hurdle, Framing.Camera(new(-0.4f, -1.4f, 0), 13, 22, yaw: -24, prompt: "Tap to Drop"), new() { From = 188, To = 200 });
    }

    /// <summary>
    /// A rising column of slats, the first hurdle on top: each hurdle is a slat with the window above it, open or
    /// plugged by turns. The slats rise out of a slot in the deck, and a hood over the column takes each one back.
    /// </summary>
    private static (SceneObject Hurdle, List<SceneObject> Hurdles, Level11HurdleRespawn Respawn) Column(SceneObject root, ShapeToy toy, Vector3 top, float spacing)
    {
        var palette = toy.Palette;
        var column = root.Child("Hurdle");
        // Open windows and plugs alternate; an even count keeps them alternating as the top one goes back to the bottom.
        var count = ((int)MathF.Ceiling((top.Y - ShapeToy.Floor) / spacing) + 3) / 2 * 2;
        var hurdles = Enumerable.Range(0, count).Select(i =>
        {
            var hurdle = column.Child("Hurdle" + i, top - new Vector3(0, 0.35f + spacing * i, 0));
            hurdle.Solid("Slat", Shape.Box(new(0.14f, 0.12f, 1.3f), 0.04f), palette.Danger, tag: Tags.Pendulum);
            var window = Shape.Box(new(0.1f, spacing - 0.14f, 1.1f), 0.03f).At(new(0, spacing / 2, 0));
            var kind = i % 2 == 0 ? toy.Shape : toy.Shape == Tags.Triangle ? Tags.Circle : Tags.Triangle;
            if (kind == toy.Shape)
                hurdle.Sensor("Open", window, kind);
            else
                hurdle.Sensor("Plug", window, kind).Add(new MeshRenderer(window, palette.DangerDeep));
            hurdle.Visual("Mark", Shape.Prism(Outline.Rounded(ShapeToy.Emblem(kind, 0.1f), 0.015f), 0.02f, 0.008f),
                kind == toy.Shape ? palette.Goal : palette.StandTop, new(-0.08f, spacing / 2, 0.48f), new(0, 90, 0));
            return hurdle;
        }).ToList();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(top.X, ShapeToy.Floor, side * 0.74f), top.Y + 0.4f - ShapeToy.Floor, 0.05f);
        root.Visual("Hood", Shape.Box(new(0.4f, 1, 1.62f), 0.08f), palette.Trim, top + new Vector3(0, 0.6f, 0));
        var respawn = root.Sensor("Respawn", Shape.Box(new(0.3f, 0.1f, 1)), Tags.Respawn, top + new Vector3(0, 0.15f, 0)).Add(new Level11HurdleRespawn());
        root.Visual("Slot", Shape.Box(new(0.3f, 0.02f, 1.45f), 0.01f), palette.Metal, new(top.X, ShapeToy.Floor + 0.005f, 0));
        return (column, hurdles, respawn);
    }

    /// <summary>An upright sorter wheel across the wire, on an axle from a bracket that stands behind the wire.</summary>
    private static SceneObject Upright(SceneObject root, ShapeToy toy, Vector3 centre, string[] windows, float inner, float outer, float rim, float spoke,
        float offset = 0)
    {
        var palette = toy.Palette;
        var hurdle = root.Child("Hurdle", centre, new(0, 0, 90));
        SorterWheel.Build(hurdle, palette, toy.Shape, windows, inner, outer, rim, spoke, offset);
        var elbow = centre + new Vector3(0.3f, 0, 0);
        // The bracket stands behind the wire, away from the camera.
        root.Visual("Axle", Shape.Rod(centre, elbow, 0.06f), palette.Metal);
        root.Visual("Bracket", Shape.Rod(elbow, elbow with { Z = 0.9f }, 0.05f), palette.Metal);
        root.Post(palette, elbow with { Y = ShapeToy.Floor, Z = 0.9f }, centre.Y - ShapeToy.Floor, 0.06f);
        return hurdle;
    }

    /// <summary>
    /// Anchors for a wire of straight legs: the corners, each rounded by a point a little way along either leg, and
    /// points all along the legs between, which keep the curve from bowing out.
    /// </summary>
    private static Vector3[] Stepped(params Vector3[] corners)
    {
        const float round = 0.15f, spacing = 0.35f;
        List<Vector3> anchors = [corners[0]];
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            var along = Vector3.Normalize(to - from);
            var (start, end) = (i == 1 ? 0 : round, Vector3.Distance(from, to) - (i == corners.Length - 1 ? 0 : round));
            var steps = Math.Max(1, (int)MathF.Round((end - start) / spacing));
            anchors.AddRange(Enumerable.Range(i == 1 ? 1 : 0, steps + (i == 1 ? 0 : 1)).Select(k => from + along * (start + (end - start) * k / steps)));
        }

        return [.. anchors];
    }

    private static void Finish(SceneObject root, ShapeToy toy, int subLevel, float duration, SceneObject hurdle, CameraPos camera, HintZone? zone = null,
        HintWaiver? waiver = null, List<SceneObject>? hurdles = null, float hurdleHeight = 0, ParticleEffect? passEffect = null,
        ParticleEffect? passEffect2 = null, Level11HurdleRespawn? respawn = null)
    {
        Staging.Stage(root, camera, zone, waiver);
        var level = root.Add(new Level11
        {
            subLevel = subLevel,
            duration = duration,
            Hurdle = hurdle,
            hurdles = hurdles ?? [],
            hurdleHeight = hurdleHeight,
            cPath = toy.Path,
            Bead = toy.NewBead,
            firstBead = toy.FirstBead,
            mat1 = toy.Mat1,
            mat2 = toy.Mat2,
            rings = toy.Rings,
            confetti = toy.Confetti,
            passEffect = passEffect ?? toy.GoalSparkle,
            passEffect2 = passEffect2,
        });
        respawn?.level = level;
    }
}
