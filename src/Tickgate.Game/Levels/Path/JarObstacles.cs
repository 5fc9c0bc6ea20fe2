using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// The first set's half-pipe and the obstacles that cross it, each filling parts of <see cref="JarObstacleLevel"/>; the
/// turning-arm, bonus and trial toys lay them out again.
/// </summary>
public static class JarObstacles
{
    public static readonly Vector3[] Pipe = [new(-1.9f, 2.4f, 0), new(-1.3f, 1.15f, 0), new(0, 0.65f, 0), new(1.3f, 1.15f, 0), new(1.9f, 2.4f, 0)];

    /// <summary>
    /// A block on a gantry over the pipe's foot that drops onto the pipe and lifts clear, driven by a lever whose
    /// counterweight slides on the right. Its frame hangs upside down, so that the block's local heights of −2.17 and
    /// −1.51 are clear and closed.
    /// </summary>
    public static (Dictionary<string, SceneObject>, Palette?) Stamper(JarBallToy toy)
    {
        var palette = toy.Palette;
        var root = toy.Root;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(0, 0, side * 0.75f), 2.6f, 0.07f);
        root.Visual("Crossbar", Shape.Rod(new(0, 2.6f, -0.75f), new(0, 2.6f, 0.75f), 0.08f), palette.Metal);
        var frame = root.Child("PressFrame", new(0, -0.8f, 0), new(0, 0, 180));
        var cube = frame.Solid("Cube", Shape.Box(new(0.62f, 0.6f, 0.62f), 0.12f), palette.Danger, new(0, -2.17f, 0), tag: Tags.Pendulum);
        cube.Visual("Rod", Shape.Rod(new(0, -0.3f, 0), new(0, -1.6f, 0), 0.05f), palette.Metal);

        var slide = root.Child("Counterweight", new(0, 0.12f, 1.35f));
        slide.Visual("Slot", Shape.Box(new(1.1f, 0.08f, 0.2f), 0.03f), palette.Metal, new(1.16f, -0.06f, 0));
        var platform = slide.Visual("Weight", Shape.Box(new(0.36f, 0.22f, 0.36f), 0.08f), palette.Trim, new(0.87f, 0.08f, 0));
        return (new() { ["cube"] = cube, ["rightPlatform"] = platform }, null);
    }

    /// <summary>
    /// A ram on a gantry that strikes square onto the pipe's right slope and draws back, driven by a lever whose
    /// counterweight slides beside it. The ram meets the ball most of the way along its run, so that a tap made as the
    /// arrow crosses the middle of its bar sends the ball under the ram while it is drawn back.
    /// </summary>
    /// <param name="length">The block's length along the pipe: the longer, the longer it bars the way.</param>
    public static (Dictionary<string, SceneObject>, Palette?) Ram(JarBallToy toy, float length = 0.8f)
    {
        const float reach = 0.85f;
        var palette = toy.Palette;
        var root = toy.Root;
        var pipe = Polyline.CatmullRom(Pipe);
        var at = pipe.PointAt(reach);
        var along = pipe.DirectionAt(reach);
        // Out of the pipe, square to it, on the side the ball rolls on.
        var normal = Vector3.Normalize(new Vector3(-along.Y, along.X, 0));
        if (normal.Y < 0)
            normal = -normal;
        // The frame's local +y points into the pipe, so the block's local heights of −2.17 and −1.51 are drawn back, a
        // hair over the ball, and striking the pipe.
        var angle = float.RadiansToDegrees(MathF.Atan2(normal.X, -normal.Y));
        var frame = root.Child("PressFrame", at - normal * 1.51f, new(0, 0, angle));
        var cube = frame.Solid("Cube", Shape.Box(new(length, 0.6f, 0.62f), 0.12f), palette.Danger, new(0, -2.17f, 0), tag: Tags.Pendulum);
        cube.Visual("Rod", Shape.Rod(new(0, -0.3f, 0), new(0, -1.9f, 0), 0.06f), palette.Metal);
        var guide = at + normal * 2.1f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, guide with { Y = 0, Z = side * 0.75f }, guide.Y + 0.06f, 0.07f);
        root.Visual("Crossbar", Shape.Rod(guide with { Z = -0.75f }, guide with { Z = 0.75f }, 0.08f), palette.Metal);
        root.Visual("Sleeve", Shape.Rod(guide - normal * 0.14f, guide + normal * 0.14f, 0.11f), palette.Trim);

        var slide = root.Child("Counterweight", new(0, 0.12f, 1.35f));
        slide.Visual("Slot", Shape.Box(new(1.1f, 0.08f, 0.2f), 0.03f), palette.Metal, new(1.16f, -0.06f, 0));
        var platform = slide.Visual("Weight", Shape.Box(new(0.36f, 0.22f, 0.36f), 0.08f), palette.Trim, new(0.87f, 0.08f, 0));
        return (new() { ["cube"] = cube, ["rightPlatform"] = platform }, null);
    }

    /// <summary>A bob on a rod that swings across the pipe from a bracket above it, between 15° either side.</summary>
    public static (Dictionary<string, SceneObject>, Palette?) Swinger(JarBallToy toy)
    {
        var palette = toy.Palette;
        var root = toy.Root;
        var pivotAt = new Vector3(0, 3.55f, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 0.55f, 0, 0.9f), pivotAt.Y + 0.1f, 0.07f);
        root.Visual("Bracket", Shape.Rod(new(-0.55f, pivotAt.Y + 0.1f, 0.9f), new(0.55f, pivotAt.Y + 0.1f, 0.9f), 0.07f), palette.Metal);
        root.Visual("Arm", Shape.Rod(new(0, pivotAt.Y + 0.1f, 0.9f), pivotAt, 0.06f), palette.Metal);
        var pendulum = root.Child("Pendulum", pivotAt, new(15, 0, 0));
        pendulum.Visual("Knob", Shape.Sphere(0.14f), palette.Trim);
        pendulum.Solid("Rod", Stands.Thread(2.6f, 0.045f), palette.Metal, tag: Tags.Pendulum);
        pendulum.Solid("Bob", Shape.Sphere(0.34f), palette.Danger, new(0, -2.9f, 0), tag: Tags.Pendulum);
        return (new() { ["Pendulum"] = pendulum }, null);
    }

    /// <summary>
    /// A wheel with one slot, standing across the pipe, that spins and swings back on a hanger that rocks. The pipe
    /// crosses the wheel's rim where the slot lingers as the wheel turns about.
    /// </summary>
    public static (Dictionary<string, SceneObject>, Palette?) Wheel(JarBallToy toy)
    {
        var palette = toy.Palette;
        var root = toy.Root;
        const float reach = 0.9f, slot = 230;
        var crossing = new Vector3(0, 0.65f, 0);

        // In the mount's frame +x is the world's −z; the slot's angle is measured from there towards +y.
        var hub = crossing - new Vector3(0, reach * Angles.Sin(slot), -reach * Angles.Cos(slot));
        var top = hub.Y + 1.5f;
        root.Post(palette, new(0, 0, -1.15f), top, 0.08f);
        var pendulum = root.Child("Pendulum", new(0, top, -1.15f));
        pendulum.Visual("Hanger", Shape.Rod(Vector3.Zero, new(0, -1.5f, 0), 0.06f) + Shape.Rod(new(0, -1.5f, 0), new(0, -1.5f, hub.Z + 1.15f), 0.06f),
            palette.Metal);
        var mount = pendulum.Child("Mount", new(0, -1.5f, hub.Z + 1.15f), new(0, 90, 0));
        // At rest the wheel stands inside the hint band, so the arrow starts with the level, in step with the slot.
        var wheel = mount.Child("Ring", Vector3.Zero, new(0, 0, -20));
        wheel.SlottedDisk(palette, 0.5f, 1.25f, 0.18f, [slot], 130, tag: Tags.Pendulum);
        return (new() { ["Pendulum"] = pendulum, ["pendulumRing"] = wheel }, null);
    }
}
