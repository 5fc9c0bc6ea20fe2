using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The loop toys: a pearl laps an upright racetrack of wire, lap after lap, past a hazard that works the track in time
/// with the laps; three clean laps win.
/// </summary>
public static class Level13Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level13.1", Still),
        new("Level13.2", Poppers),
        new("Level13.3", Hands),
        new("Level13.4", Roller),
        new("Level13.5", Sweepers),
    ];

    private const float Half = 1, Bend = 0.8f, Clear = 0.09f;

    /// <summary>Nothing guards the track: a pinwheel in the middle turns a half turn with every half lap.</summary>
    private static void Still()
    {
        const float low = 0.9f;
        var root = new SceneObject("Level13");
        var toy = new LoopToy(root, low, Half, Bend, new(0, low + Bend, -0.32f), Vector3.Zero);
        Finish(root, toy, 1, 2.4f, root.Child("Hurdle"), Front(low));
    }

    /// <summary>
    /// One plunger lifts a bar of forks: two under the lower straight pop up through the track, while the one over the
    /// top straight, which rests across it, lifts clear. The pearl gets round only while the bar is up.
    /// </summary>
    private static void Poppers()
    {
        const float low = 0.9f, rest = 0.0194f, top = low + 2 * Bend;
        var root = new SceneObject("Level13");
        var toy = new LoopToy(root, low, Half, Bend, new(-2.1f, 1.1f, 1.1f), new(-90, 0, 0));
        var palette = toy.Palette;
        var hurdle = root.Child("Hurdle", new(0, rest, 0));
        var tip = low - LoopToy.PearlRadius - 0.03f - rest;
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            Fork(hurdle, palette, new(x, tip, 0), 1);
            root.Visual("Sleeve", Shape.Cylinder(0.13f, 0.3f, 0.04f).At(new(0, 0.15f, 0)), palette.Metal, new(x, 0, 0));
            hurdle.Visual("Plunger", Shape.Rod(new(x, 0.1f, 0), new(x, tip - 0.47f, 0), 0.04f), palette.Metal);
        }

        var gantry = top + 0.75f;
        // The top fork rests low enough to catch the pearl and lifts clear of it early in the rise.
        Fork(hurdle, palette, new(0, top + 0.05f - rest, 0), -1);
        hurdle.Visual("Hanger", Shape.Rod(new(0, top + 0.52f - rest, 0), new(0, gantry + 0.2f - rest, 0), 0.04f), palette.Metal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 0.9f, 0, 0.7f), gantry + 0.05f, 0.05f);
        root.Visual("Gantry", Shape.Rod(new(-0.9f, gantry + 0.05f, 0.7f), new(0.9f, gantry + 0.05f, 0.7f), 0.06f), palette.Metal);
        root.Visual("Arm", Shape.Rod(new(0, gantry + 0.05f, 0.7f), new(0, gantry + 0.05f, 0), 0.05f), palette.Metal);
        root.Visual("Guide", Shape.Cylinder(0.09f, 0.22f, 0.03f), palette.Trim, new(0, gantry + 0.05f, 0));
        // The bar is up once a lap, and the pearl reaches the top fork in time at the arrow's right-hand turn.
        Finish(root, toy, 2, 2.6f, hurdle, Front(low), zone: new() { From = 195, To = 200 });
    }

    /// <summary>A fork of two prongs either side of the wire, joined by a yoke beyond its tips; it points up or down.</summary>
    private static void Fork(SceneObject hurdle, Palette palette, Vector3 tip, float up)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            hurdle.Solid("Prong", Shape.Capsule(0.06f, 0.5f).At(tip + new Vector3(0, -up * 0.25f, side * 0.16f)), palette.Danger, tag: Tags.Enemy);
        hurdle.Solid("Yoke", Shape.Rod(tip + new Vector3(0, -up * 0.47f, -0.16f), tip + new Vector3(0, -up * 0.47f, 0.16f), 0.06f), palette.Danger,
            tag: Tags.Enemy);
    }

    /// <summary>A paddle wheel turns in front of the track under the lower straight; its paddles sweep up past the wire, just clear of it.</summary>
    private static void Hands()
    {
        const float low = 1.3f;
        var root = new SceneObject("Level13");
        var toy = new LoopToy(root, low, Half, Bend, new(2.2f, 1.1f, 1.2f), new(-90, 0, 0));
        var palette = toy.Palette;
        var hub = new Vector3(0.2f, low - 0.5f, -0.16f);
        var hurdle = root.Child("Hurdle", hub, new(0, 0, 90));
        foreach (var side in (ReadOnlySpan<float>)[-22.5f, 157.5f])
            hurdle.Solid("Paddle", Shape.Sector(0.15f, 0.78f, 0.07f, side - 22, side + 22), palette.Danger, tag: Tags.Enemy);
        hurdle.Visual("Hub", Shape.Cylinder(0.16f, 0.12f, 0.04f).Turned(new(90, 0, 0)), palette.Trim);
        root.Visual("Axle", Shape.Rod(hub, hub with { Z = 0.6f }, 0.05f), palette.Metal);
        root.Post(palette, hub with { Y = 0, Z = 0.6f }, hub.Y + 0.05f, 0.06f);
        // A paddle passes the wire once a lap, and the pearl gets by at the arrow's left-hand turn.
        Finish(root, toy, 3, 2.4f, hurdle, Front(low), zone: new() { From = -200, To = -188 });
    }

    /// <summary>
    /// Two striped wheels on one axle, a stride apart along the wire, spin as they roll to and fro under the lower
    /// straight, their tyres just clearing the wire.
    /// </summary>
    private static void Roller()
    {
        const float radius = 0.63f, low = 2 * radius + Clear + 0.02f, start = 1.46f, end = Level13.RollerReach, x = 0.45f;
        // The wheels' run ends at a fixed world z, so the track stands just short of there: the wheels linger under the wire
        // at that end, and the pearl gets by only while they are back at the start.
        const float plane = 2;
        var root = new SceneObject("Level13");
        var toy = new LoopToy(root, low, Half, Bend, new(2.2f, 1.1f, plane - 1), new(-90, 0, 0), depth: 3, startAt: 18, plane: plane);
        var palette = toy.Palette;
        var hurdle = root.Child("Hurdle", new(x, radius, start), new(0, 0, 90));
        foreach (var along in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            var wheel = hurdle.Solid("Wheel", Shape.Cylinder(radius, 0.22f, 0.06f)
                .Painted(point => (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / (MathF.PI / 4)) % 2), palette.Danger, new(0, along, 0),
                tag: Tags.Enemy);
            wheel.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
            root.Visual("Lane", Shape.Box(new(0.4f, 0.02f, end - start + 2 * radius + 0.3f), 0.01f), palette.StandRim, new(x - along, 0.01f, (start + end) / 2));
        }

        hurdle.Visual("Axle", Shape.Cylinder(0.05f, 1.3f, 0.02f), palette.Metal);
        // The pearl waits part way down the left bend, so that it meets the wheels as they start their run.
        Finish(root, toy, 4, 2.4f, hurdle, Front(low, 12, plane), zone: new() { From = 190, To = 200 });
    }

    /// <summary>Two arms sweep just clear of the wire: a long one over the top straight, a short one under the lower.</summary>
    private static void Sweepers()
    {
        const float low = 0.9f, top = low + 2 * Bend;
        var root = new SceneObject("Level13");
        var toy = new LoopToy(root, low, Half, Bend, new(2.3f, 1.1f, 1.2f), new(-90, 0, 0), startAt: 1);
        var palette = toy.Palette;
        var hurdle = Arm(root, palette, new(0, top + LoopToy.PearlRadius - Clear, -0.9f), 1.2f, -1);
        var lower = Arm(root, palette, new(0.3f, low - LoopToy.PearlRadius + Clear, 0.9f), 1.05f, 1);
        // Both arms are out of the way together once a lap, at the arrow's right-hand turn.
        Finish(root, toy, 5, 2.4f, hurdle, Front(low), lower, new() { From = 190, To = 200 });
    }

    /// <summary>A flat arm on a post, reaching along x from its pivot, that turns about the post.</summary>
    private static SceneObject Arm(SceneObject root, Palette palette, Vector3 pivot, float length, float towards)
    {
        root.Post(palette, pivot with { Y = 0 }, pivot.Y - 0.05f, 0.06f);
        var arm = root.Child("Arm", pivot);
        arm.Solid("Bar", Shape.Box(new(length, 0.08f, 0.12f), 0.03f).At(new(towards * length / 2, 0, 0)), palette.Danger, tag: Tags.Enemy);
        arm.Visual("Cap", Shape.Cylinder(0.1f, 0.14f, 0.04f), palette.Trim);
        return arm;
    }

    private static CameraPos Front(float low, float distance = 11, float plane = 0) => Framing.Camera(new(0, low + Bend - 0.1f, plane), distance, 16, yaw: -12, prompt: "Tap to Start");

    private static void Finish(SceneObject root, LoopToy toy, int subLevel, float duration, SceneObject hurdle, CameraPos camera,
        SceneObject? second = null, HintZone? zone = null)
    {
        Staging.Stage(root, camera, zone);
        root.Add(new Level13
        {
            subLevel = subLevel,
            duration = duration,
            passCountRequired = 2,
            Hurdle = hurdle,
            hurdleCollider = second,
            Spinner = toy.Spinner,
            cPath = toy.Path,
            Bead = toy.NewBead,
            firstBead = toy.FirstBead,
            confetti = toy.Confetti,
        });
    }
}
