using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>
/// The roller toys of the lavender set: a roller leaves the foot of its rack, runs out along a groove in the deck and
/// rolls off through a gate, past red pins that rise out of the deck, stamp down on it or leap out of a pond.
/// </summary>
public static class NewLevel8Templates
{
    private const float R = 0.22f;

    public static IEnumerable<LevelTemplate> All =>
    [
        new("NewLevel8.1", RisingRow),
        new("NewLevel8.2", TwoRows),
        new("NewLevel8.3", Stamper),
        new("NewLevel8.4", Wave),
        new("NewLevel8.5", Pond),
    ];

    private static readonly Vector3 Start = new(-1.9f, R, 0);

    private static CameraPos Camera(float y = 0.3f) => Framing.Camera(new(0.4f, y, 0.1f), 14.5f, 36, yaw: -62, prompt: "Tap to Roll");

    /// <summary>The groove the roller runs in, from the rack's foot to the deck's end.</summary>
    private static void Groove(RollerToy toy, float deck = 0) =>
        toy.Root.Visual("Groove", Shape.Box(new(5.6f, 0.012f, toy.Length + 0.1f), 0.005f), new Material(toy.Palette.Rim.Lighter(0.35f), 0.3f),
            new(0.55f, deck + 0.006f, toy.Start.Z));

    /// <summary>Three pins in a row across the lane on a hidden bank that sinks them into the deck and lifts them again.</summary>
    private static void RisingRow()
    {
        var root = new SceneObject("NewLevel8");
        var toy = new RollerToy(root, Start, R);
        Groove(toy);
        var bank = root.Child("PinBank");
        var row = bank.Child("PinPath1", new(-0.55f, 0, 0));
        // The pins' tops sink just under the deck at the foot of the bank's drop, so the lane is clear only while it rests there.
        foreach (var z in (ReadOnlySpan<float>)[-0.22f, 0, 0.22f])
        {
            toy.Pin(row, new(0, -0.2f, z), 0.63f, 0.06f);
            toy.Socket(new(-0.55f, 0, z), 0.06f);
        }

        toy.GateAt(2.5f);
        root.Add(Camera());
        root.Add(new HintZone { From = 180, To = 200 });
        toy.Level(1, 1.6f, toy.Markers(Start, Start with { X = 0 }, Start with { X = 1.8f }), pinPath1: row);
    }

    /// <summary>Two rows of pins across the lane that bob out of step: as one sinks the other rises.</summary>
    private static void TwoRows()
    {
        var root = new SceneObject("NewLevel8");
        var toy = new RollerToy(root, Start, R);
        Groove(toy);
        SceneObject Row(string name, float x, float y)
        {
            var row = root.Child(name, new(x, y, 0));
            foreach (var z in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            {
                toy.Pin(row, new(0, -0.25f, z), 0.37f, 0.07f);
                toy.Socket(new(x, 0, z), 0.07f);
            }

            return row;
        }

        var first = Row("PinPath1", -0.6f, 0);
        var second = Row("PinPath2", 0.1f, -0.44f);
        toy.GateAt(2.5f);
        root.Add(Camera());
        root.Add(new HintZone { From = -200, To = -182 });
        toy.Level(2, 2.0f, toy.Markers(Start, Start with { X = 0 }, Start with { X = 1.8f }), pinPath1: first, pinPath2: second);
    }

    /// <summary>A heavy stamp on a shaft comes down on the lane from a gantry and lifts again; a struck roller stops dead under it.</summary>
    private static void Stamper()
    {
        const float r = 0.24f, x = -0.3f, top = 2.3f, reach = 1.3f;
        var start = new Vector3(-2.6f, r, 0);
        var root = new SceneObject("NewLevel8");
        var toy = new RollerToy(root, start, r, spun: true);
        Groove(toy);
        var palette = toy.Palette;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(x, 0, side * 0.8f), top, 0.06f);
        root.Solid("Beam", Shape.Box(new(0.3f, 0.16f, 1.8f), 0.05f), palette.Metal, new(x, top + 0.05f, 0));
        root.Visual("Sleeve", Shape.Cylinder(0.1f, 0.3f), palette.Trim, new(x, top + 0.05f, 0));
        var stamp = root.Child("PinPath1", new(x, 0, 0));
        stamp.Solid("Stamp", Shape.Box(new(0.34f, 0.3f, 0.9f), 0.08f).At(new(0, reach + 0.15f, 0)), palette.Danger, tag: Tags.Enemy);
        stamp.Visual("Face", Shape.Box(new(0.36f, 0.06f, 0.92f), 0.02f).At(new(0, reach + 0.03f, 0)), palette.DangerDeep);
        stamp.Visual("Shaft", Shape.Rod(new(0, reach + 0.3f, 0), new(0, top + 0.75f, 0), 0.05f), palette.Metal);
        toy.GateAt(2.4f);
        root.Add(Camera(0.6f));
        toy.Level(3, 1.6f, toy.Markers(start, start with { X = -0.3f }, start with { X = 2.0f }), pinPath1: stamp);
    }

    /// <summary>Eight pins along the lane sink and rise one after another, a wave that the roller must ride.</summary>
    private static void Wave()
    {
        var root = new SceneObject("NewLevel8");
        var toy = new RollerToy(root, Start, R);
        Groove(toy);
        var pins = Enumerable.Range(0, 8).Select(k =>
        {
            var at = new Vector3(-1.15f + 0.42f * k, 0, 0);
            toy.Socket(at, 0.07f);
            return toy.Pin(root, at with { Y = -0.39f }, 0.64f, 0.07f);
        }).ToList();
        toy.GateAt(2.75f);
        root.Add(Camera());
        root.Add(new HintZone { From = 182, To = 200 });
        toy.Level(4, 1.4f, toy.Markers(Start, Start with { X = 0 }, Start with { X = 2.1f }), pins: pins);
    }

    /// <summary>
    /// The roller crosses a pond on two rails while red beans leap out of the water one after another, hole to hole,
    /// towards it, each rising between the rails; the roller must meet the bean while it is down in the water.
    /// </summary>
    private static void Pond()
    {
        const float lane = 0.292f, water = -0.3f;
        var start = new Vector3(-2.4f, 0.34f, lane);
        var root = new SceneObject("NewLevel8");
        var toy = new RollerToy(root, start, R, deck: -0.55f);
        var palette = toy.Palette;
        root.Visual("Water", Shape.Box(new(5.4f, 0.2f, 2.6f), 0.08f), new Material(Rgba.Hex("#7fd6e8").WithAlpha(0.55f), 0.9f), new(0.5f, water - 0.1f, 0.2f));
        var railY = start.Y - R - 0.04f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var z = lane + side * (toy.Length / 2 - 0.05f);
            root.Visual("Rail", Shape.Rod(new(-2.7f, railY, z), new(3.8f, railY, z), 0.035f), palette.Metal);
            foreach (var x in (ReadOnlySpan<float>)[-2.6f, -0.1f, 1.25f, 3.6f])
                root.Post(palette, new(x, -0.55f, z), railY + 0.55f, 0.035f);
        }

        var pins = Enumerable.Range(0, 4).Select(i =>
        {
            var bean = root.Solid("Bean", Shape.Capsule(0.1f, 0.3f).At(new(0, 0.15f, 0)), palette.Danger, new(2.673f, -0.88f, lane), tag: Tags.Enemy);
            bean.Visual("Eye", Shape.Sphere(0.03f), palette.DangerDeep, new(-0.06f, 0.22f, -0.07f));
            return bean;
        }).ToList();
        foreach (var x in (ReadOnlySpan<float>)[2.673f, 1.829f, 0.985f, 0.141f, -0.703f, -1.547f])
            root.Visual("Ripple", Shape.Arc(0.16f, 0.015f).Turned(new(90, 0, 0)), new Material(Rgba.White.WithAlpha(0.7f), 0.5f), new(x, water + 0.01f, lane));
        toy.GateAt(3.1f, railY);
        root.Add(Camera(0.1f));
        root.Add(new HintZone { From = -145, To = -105 });
        toy.Level(5, 1.4f, toy.Markers(start, start with { X = -1 }, start with { X = 0.6f }), pins: pins, successDuration: 0.6f);
    }
}
