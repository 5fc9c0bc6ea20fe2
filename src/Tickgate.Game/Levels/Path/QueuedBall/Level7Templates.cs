using Tickgate.Game.Art.Kit;
using static Tickgate.Game.Levels.Path.QueuedBall.QueuedBallToy;

namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>
/// The queued-ball toys of the citrus set: a ball rolls along a twin-rail lane from the head of a chute of waiting
/// balls, past something that crosses the lane, to a gate near its far end.
/// </summary>
public static class Level7Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level7.1", () => Swing(1, 2.4f, -0.125f)),
        new("Level7.2", Stopper),
        new("Level7.3", Portcullis),
        new("Level7.4", GlassWheel),
        new("Level7.5", () => Swing(5, 2.2f, 0.51f)),
    ];

    /// <summary>From beside the queue, looking up the lane to the gate, so that the long toy stands in the tall screen.</summary>
    private static CameraPos Camera => Framing.Camera(new(0, -0.3f, 0.55f), 11.5f, 36, yaw: -115, prompt: "Tap to Roll");

    /// <summary>
    /// A stopper pops up between the rails on a slanted piston, and two signal arms beside the lane rise with it. The
    /// arrow's sweep is a fifth of the stopper's cycle, so no stretch of the bar keeps to one phase of it.
    /// </summary>
    private static void Stopper()
    {
        var root = new SceneObject("Level7");
        var toy = new QueuedBallToy(root);
        var palette = toy.Palette;
        Vector3 down = new(0.475f, -0.11f, 0), up = new(0.314f, 0.153f, 0);
        var along = Vector3.Normalize(up - down);
        var stopper = root.Solid("Stopper", Shape.Box(new(0.22f, 0.22f, 0.16f), 0.05f), palette.Danger, down, tag: Tags.Enemy);
        stopper.Visual("Piston", Shape.Rod(Vector3.Zero, -along * 0.5f, 0.04f), palette.Metal);
        var sleeveTop = down - along * 0.3f;
        root.Visual("Sleeve", Shape.Rod(sleeveTop, sleeveTop - along * ((sleeveTop.Y - Deck) / along.Y), 0.07f), palette.Metal);

        SceneObject Arm(string name, Vector3 pivot, Vector3 euler)
        {
            toy.Post(pivot, pivot.Y - 0.05f);
            var arm = root.Child(name, pivot, euler);
            arm.Visual("Blade", Shape.Box(new(0.46f, 0.07f, 0.04f), 0.02f).At(new(0.25f, 0, 0)), palette.DangerDeep);
            arm.Visual("Lamp", Shape.Sphere(0.05f), new Material(palette.Hazard.Lighter(0.3f), 0.6f, 0.5f), new(0.48f, 0, 0));
            arm.Visual("Hub", Shape.Cylinder(0.06f, 0.08f).Turned(new(90, 0, 0)), palette.Trim);
            return arm;
        }

        var left = Arm("LeftFlap", new(0.05f, Lane, 0.5f), new(0, 180, -24.73f));
        var right = Arm("RightFlap", new(0.75f, Lane, 0.5f), new(0, 0, 33.79f));
        root.Add(Camera);
        root.Add(new HintWaiver { Reason = "The arrow sweeps in a fifth of the stopper's cycle, so every stretch of the bar meets every phase of it." });
        toy.Level(2, 2.0f, leftFlap: left, rightFlap: right, stopper: stopper);
    }

    /// <summary>
    /// A red gate hangs across the lane between two guides and lifts clear for a while in each cycle. The arrow's
    /// cycle is five sixths of the gate's, so no stretch of the bar keeps to one phase of it.
    /// </summary>
    private static void Portcullis()
    {
        var root = new SceneObject("Level7");
        var toy = new QueuedBallToy(root);
        var palette = toy.Palette;
        const float x = -0.3f, top = 1.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Post(new(x, 0, side * 0.36f), top, 0.05f);
        root.Solid("Lintel", Shape.Box(new(0.16f, 0.12f, 0.9f), 0.04f), palette.Metal, new(x, top + 0.04f, 0));
        var frame = root.Child("Lift", new(x, Lane - 0.14f, 0));
        var block = frame.Solid("Gate", Shape.Box(new(0.26f, 0.55f, 0.56f), 0.06f).At(new(0, 0.275f, 0)), palette.Danger, tag: Tags.Enemy);
        foreach (var y in (ReadOnlySpan<float>)[0.14f, 0.41f])
            block.Visual("Stripe", Shape.Box(new(0.27f, 0.07f, 0.57f), 0.02f).At(new(0, y, 0)), palette.DangerDeep);
        block.Visual("Cable", Shape.Rod(new(0, 0.55f, 0), new(0, top - Lane + 0.12f, 0), 0.015f), palette.Thread);
        root.Add(Camera);
        root.Add(new HintWaiver { Reason = "The arrow's cycle is five sixths of the gate's, so every stretch of the bar meets every phase of it." });
        toy.Level(3, 2.2f, block: block);
    }

    /// <summary>A round pane of warm glass with four slots turns a quarter at a time across the lane; a ball that meets the glass shatters it.</summary>
    private static void GlassWheel()
    {
        const float x = -0.4f, reach = 0.62f, outer = 0.95f;
        var root = new SceneObject("Level7");
        var toy = new QueuedBallToy(root, gap: (x - 0.13f, x + 0.13f));
        var palette = toy.Palette;
        var hub = new Vector3(x, Lane + reach, 0);
        var glass = new Material(palette.Hazard.WithAlpha(0.42f), 0.9f);
        var disk = root.Child("GlassDisk", hub, new(0, 90, 0));
        float[] slots = [0, 90, 180, 270];
        var pane = disk.Solid("Pane", Shape.Union(slots.Select((angle, i) =>
            Shape.Sector(0.14f, outer, 0.07f, angle + 30, (i + 1 < slots.Length ? slots[i + 1] : 360) - 30))), glass,
            tag: Tags.Enemy);
        pane.Visual("Rim", Shape.Arc(outer, 0.035f), palette.Danger);
        pane.Visual("Hub", Shape.Cylinder(0.16f, 0.12f).Turned(new(90, 0, 0)), palette.Metal);
        disk.Visual("Axle", Shape.Rod(Vector3.Zero, new(0, 0, -0.27f), 0.04f), palette.Metal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Post(new(x + 0.27f, 0, side * 1.05f), hub.Y + 0.05f, 0.05f);
        root.Visual("Crossbar", Shape.Rod(new(x + 0.27f, hub.Y + 0.05f, -1.05f), new(x + 0.27f, hub.Y + 0.05f, 1.05f), 0.05f), palette.Metal);
        root.Visual("Bracket", Shape.Rod(new(x + 0.27f, hub.Y + 0.05f, 0), new(x + 0.27f, hub.Y, 0), 0.04f), palette.Metal);
        SceneObject Broken()
        {
            var holder = root.Child("BrokenGlass", hub + new Vector3(0, -reach, 0));
            holder.Shards(1.1f);
            return holder;
        }

        root.Add(Camera);
        toy.Level(4, 2.2f, block: disk, glass: Broken);
    }

    /// <summary>
    /// A red weight swings across the lane on a rod from a gantry, twenty degrees either side; the lane is clear while it
    /// is out near either end of its swing.
    /// </summary>
    /// <param name="x">Where the weight crosses the lane, so that the ball meets it out at one end after a tap in the arrow's zone.</param>
    private static void Swing(int sublevel, float duration, float x)
    {
        const float length = 1.55f;
        var root = new SceneObject("Level7");
        var toy = new QueuedBallToy(root);
        var palette = toy.Palette;
        var pivot = new Vector3(x, Lane + length, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Post(new(x, 0, side * 1.0f), pivot.Y + 0.06f, 0.05f);
        root.Visual("Crossbar", Shape.Rod(new(x, pivot.Y + 0.06f, -1.0f), new(x, pivot.Y + 0.06f, 1.0f), 0.05f), palette.Metal);
        var weight = root.Child("Rocker", pivot, new(20, 0, 0));
        weight.Visual("Knob", Shape.Sphere(0.08f), palette.Trim);
        weight.Solid("Rod", Stands.Thread(length - 0.13f, 0.03f), palette.Metal, tag: Tags.Enemy);
        var bob = weight.Solid("Weight", Shape.Box(new(0.34f, 0.26f, 0.36f), 0.08f), palette.Danger, new(0, -length, 0), tag: Tags.Enemy);
        bob.Visual("Band", Shape.Box(new(0.35f, 0.07f, 0.37f), 0.02f), palette.DangerDeep);
        root.Add(Camera);
        if (sublevel == 5)
        {
            root.Add(new HintZone { From = -200, To = -80 });
            toy.Level(5, duration, block: weight);
            return;
        }

        // The controller moves nothing on this variant: the toy swings the weight itself and marks each end of the swing.
        var level = toy.Level(1, duration);
        weight.Rotate(new(-20, 0, 0), duration).Ease(InOutSine).Yoyo().OnLoop(() => level.enableHintNow = true);
    }
}
