using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// The hot dog bonus: a roller grill belt brings hot dogs out of a warming hood, one every 2.5 s, and stops each
/// under a ketchup bottle that hangs from an arch and swings from side to side, squirting as it goes. Beside each hot
/// dog burns a grill flame, by turns on the one side and on the other: ketchup on a flame fails. The belt and the
/// bottle keep one beat, so each stroke meets the flames as the first one did.
/// </summary>
public static class HotDogTemplate
{
    private const float Belt = 0.5f, Slot = 1.7f, Lateral = 1.05f, FlameAt = 0.72f, Pivot = Belt + 2.7f, Mouth = 2.1f, Scale = 0.1f;

    /// <summary>Shrinks the belt's own frame so that a segment of the controller's step spans two slots.</summary>
    private const float BaseScale = 2 * Slot / (-HotDog_Controller.SegmentStep * Scale);

    public static LevelTemplate Template => new("HotDog_Controller", Build);

    private static void Build()
    {
        var root = new SceneObject("HotDog_Controller");
        var palette = Palettes.KitchenGrill;
        root.Add(new Backdrop(palette));

        // The frame's +z runs up the belt, back and to the left; its +x across it.
        var frame = root.Child("Frame", default, new(0, -24, 0));
        frame.Plinth(palette, 3.4f, 9.6f).LocalPosition = new(0, 0, -0.4f);
        Bed(frame, palette);
        var line = frame.Child("Line", new(0, Belt, 0));
        line.LocalScale = new(Scale);
        var @base = line.Child("Base", default, new(0, 180, 0));
        @base.LocalScale = new(BaseScale);
        var first = Segment(@base, palette);
        // Out of sight down the belt, where the downstream slots' flames pass and no others: one flame asks for one segment.
        frame.Sensor("GenerateSlide", Shape.Box(new(0.5f, 0.8f, 0.3f)), "", new(-FlameAt, Belt + 0.3f, -4.6f)).Add(new GenerateSlide { Mainobj = root });
        Hood(frame, palette);
        var (bottle, nozzle) = Bottle(frame, palette);
        root.Add(Framing.Camera(new(0.2f, 1.35f, 0.1f), 8.2f, 33, yaw: -8, prompt: "Tap to Squirt"));
        var level = root.Add(new HotDog_Controller
        {
            Ketchup = () => Drop(root),
            Diretion = nozzle,
            Base = @base,
            KetchupBottle = bottle,
            Hotdogslide = () => Segment(@base, palette),
            FirstSlide = first,
            Exit = frame.ToWorld(new(0, Belt, -7)),
            curve = new Curve((0, 0), (0.1f, 0.05f), (0.55f, 0.95f), (0.65f, 1), (1, 1)),
            CatchupEase = new Curve((0, 0), (0.2f, 0.08f), (0.8f, 0.92f), (1, 1)),
            confetti = root.Confetti(palette, 1.2f, new(0, 1.4f, -0.6f)),
        });
        var stream = nozzle.Visual("Stream", Shape.Cylinder(0.022f, 1, 0.001f).Turned(new(90, 0, 0)).At(new(0, 0, 0.5f)), Food.Sauce);
        nozzle.Add(new KetchupStream(level, stream));
    }

    /// <summary>
    /// Two slots of belt, made on the belt and in world units however the belt is scaled: rollers, and in each slot a hot
    /// dog across the belt with a grill flame beside it. The downstream slot's flame is also the marker that asks for the
    /// next segment.
    /// </summary>
    private static SceneObject Segment(SceneObject parent, Palette palette)
    {
        var segment = parent.Child("Hotdogslide");
        segment.LocalScale = new(1 / (Scale * BaseScale));
        var rollers = Shape.Union(Enumerable.Range(0, 17).Select(i => Shape.Cylinder(0.085f, 2 * Lateral - 0.1f, 0.02f).Turned(new(0, 0, 90))
            .At(new(0, -0.085f, -Slot + 0.1f + 0.2f * i))));
        segment.Solid("Rollers", rollers, new Material(palette.Support.Lighter(0.25f), 0.8f));

        // The belt's frame is turned about, so its +z runs down the belt and its +x to the left: the second slot is the
        // downstream one. Each hot dog lies to one side of its slot, with a grill flame beside it on the other.
        foreach (var (z, side) in (ReadOnlySpan<(float, float)>)[(0, 1), (Slot, -1)])
        {
            segment.Solid("HotDog", Food.HotDog(1.0f), Food.Bun, new(side * 0.2f, 0, z)).Get<MeshRenderer>().Materials = [Food.Bun, Food.Sausage];
            var flame = segment.Visual("Flame", Food.Burner(0.14f), palette.Metal, new(-side * FlameAt, 0, z));
            flame.Get<MeshRenderer>().Materials = [palette.Metal, new Material(palette.Hazard, 0.3f, 0.6f), Food.Flame];
            flame.Tag = Tags.Respawn;
            flame.Add(new Collider(Food.BurnerEnvelope(0.14f)));
        }

        return segment;
    }

    /// <summary>The grill's bed under the rollers, on legs, and its side rails.</summary>
    private static void Bed(SceneObject frame, Palette palette)
    {
        const float from = -6, to = Mouth + 2.4f;
        frame.Solid("Bed", Shape.Box(new(2 * Lateral + 0.12f, 0.14f, to - from), 0.05f), palette.Metal, new(0, Belt - 0.26f, (from + to) / 2));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            frame.Visual("Rail", Shape.Rod(new(side * (Lateral + 0.05f), Belt - 0.05f, from), new(side * (Lateral + 0.05f), Belt - 0.05f, to), 0.04f),
                palette.Trim);
            foreach (var z in (ReadOnlySpan<float>)[-3.6f, 0.8f, 3.8f])
                frame.Solid("Leg", Shape.Cylinder(0.06f, Belt - 0.3f, 0.02f).At(new(0, (Belt - 0.3f) / 2, 0)), palette.Metal, new(side * Lateral * 0.8f, 0, z));
        }
    }

    /// <summary>The warming hood the hot dogs come out of: a rounded tunnel over the far end of the belt, with a lamp.</summary>
    private static void Hood(SceneObject frame, Palette palette)
    {
        const float length = 2.4f, height = 1.1f;
        var steel = new Material(Rgba.Hex("#c9d2dc"), 0.85f);
        var arch = Outline.Arc(Lateral + 0.2f, 0, 180).Select(point => new Vector2(point.X, point.Y * (height / (Lateral + 0.2f)))).ToArray();
        Vector2[] outline = [.. arch, .. arch.Reverse().Select(point => point * 0.9f)];
        frame.Solid("Hood", Shape.Prism(outline, length, 0.04f), steel, new(0, Belt - 0.2f, Mouth + length / 2));
        frame.Visual("Back", Shape.Prism(arch, 0.06f, 0.02f), steel, new(0, Belt - 0.2f, Mouth + length - 0.03f));
        frame.Visual("Lamp", Shape.Box(new(1.2f, 0.08f, 0.3f), 0.03f), new Material(Rgba.Hex("#ffd38a"), 0.3f, 0.8f), new(0, Belt + height - 0.3f, Mouth + 0.4f));
        frame.Visual("Trim", Shape.Tube(arch.Select(point => new Vector3(point, 0)), 0.05f), palette.Trim, new(0, Belt - 0.2f, Mouth));
    }

    /// <summary>
    /// An arch across the belt behind the bottle's path, and the bottle hung from its crown on a short hanger; it rests
    /// swung to the right, with its stream, once it flows, on the belt's right-hand edge.
    /// </summary>
    private static (SceneObject Bottle, SceneObject Nozzle) Bottle(SceneObject frame, Palette palette)
    {
        const float back = 0.3f, length = 1.25f;
        var knob = frame.Arch(palette, Lateral + 0.45f, Pivot - Lateral - 0.45f + 0.2f, 0.06f, new(0, 0, back));
        knob.Parent!.Get<MeshRenderer>().CastsShadows = false;
        frame.Visual("Hanger", Shape.Rod(new(0, Pivot + 0.2f, back), new(0, Pivot, back), 0.04f) + Shape.Rod(new(0, Pivot, back), new(0, Pivot, 0), 0.035f),
            palette.Metal);
        var bottle = frame.Child("KetchupBottle", new(0, Pivot, 0), new(0, 0, -20));
        bottle.Tag = Tags.Ketchup;
        bottle.Visual("Hub", Shape.Cylinder(0.07f, 0.08f, 0.02f).Turned(new(90, 0, 0)), palette.Metal);
        bottle.Visual("Strap", Shape.Rod(Vector3.Zero, new(0, -0.2f, 0), 0.03f), palette.Metal);
        var body = bottle.Solid("Bottle", Food.SqueezeBottle(0.2f, length).At(new(0, -0.15f, 0)), palette.Player, tag: Tags.Ketchup);
        body.Get<MeshRenderer>().Materials = [palette.Player, new Material(Rgba.Hex("#fff6e0"), 0.4f), new Material(Rgba.Hex("#ffffff"), 0.5f)];
        var nozzle = bottle.Child("Diretion", new(0, -0.15f - length - 0.01f, 0), new(90, 0, 0));
        return (bottle, nozzle);
    }

    private static SceneObject Drop(SceneObject root)
    {
        var drop = new SceneObject("Ketchup", root) { Tag = Tags.Ketchup };
        drop.Add(new MeshRenderer(Shape.Ellipsoid(new(0.05f, 0.02f, 0.05f)), Food.Sauce));
        return drop;
    }
}
