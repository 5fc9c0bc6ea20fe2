using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// The sushi bonus: a belt runs out of a hatch in the kitchen wall, under a noren curtain, towards the player, with
/// long rolls on it between red sauce bottles. A slicing knife hangs point down from a dark frame over the belt and
/// swings across it; one stroke across that misses the bottles wins. The bottles come by every 2.2 s, a stroke takes
/// as long, so the stroke back is as clean as the stroke across; the controller holds the spacing, the step and the
/// stroke together.
/// </summary>
public static class SusiRollTemplate
{
    private const float Belt = 0.55f, Width = 1.3f, Pivot = Belt + 0.04f + 2.0f, Wall = 3.6f;

    /// <summary>The bottles on one stretch of belt, a bottle's spacing apart, with a roll between each two.</summary>
    private const int Bottles = 4;

    public static LevelTemplate Template => new("SusiRoll_Set_4", Build);

    private static void Build()
    {
        var root = new SceneObject("SusiRoll_Set_4");
        var palette = Palettes.KitchenSushi;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 4.6f, 9.4f).LocalPosition = new(0, 0, -0.9f);

        // The line runs along its own +x, which is the world's +z: the belt carries things from the wall to the player.
        var line = root.Child("Line", default, new(0, -90, 0));
        Bed(line, palette);
        var @base = line.Child("Base", new(0, Belt, 0));
        var first = Segment(@base, palette);
        line.Sensor("GenerateSlide", Shape.Box(new(1, 1, 3)), "", new(-9, Belt - 0.3f, 0)).Add(new GenerateSlide { Mainobj = root });
        WallWithHatch(root, palette);
        var (pivot, knife) = Knife(root, palette);
        root.Add(Framing.Camera(new(0, 1.2f, 0.3f), 7.4f, 34, yaw: -14, prompt: "Tap to Slice"));
        root.Add(new SusiRoll_Set_4
        {
            knifeParant = pivot,
            knife = knife,
            Base = @base,
            JellySlide = () => Segment(root, palette),
            FirstSlide = first,
            Exit = new(0, Belt, -12),
            confetti = root.Confetti(palette, 1.2f, new(0, 1.4f, -0.8f)),
        });
    }

    /// <summary>
    /// One 20-long stretch of belt: its slats, four rolls, four bottles between them a spacing apart, and the marker under
    /// its middle that asks for the next stretch.
    /// </summary>
    private static SceneObject Segment(SceneObject parent, Palette palette)
    {
        var segment = parent.Child("JellySlide");
        var slats = Shape.Union(Enumerable.Range(0, 40).Select(i => Shape.Box(new(0.4f, 0.05f, Width - 0.1f), 0.02f).At(new(-9.75f + 0.5f * i, 0.025f, 0))));
        segment.Visual("Slats", slats, new Material(palette.Support.Lighter(0.12f), 0.3f));
        Material[] sushi = [Food.Nori, Food.Rice, Food.Salmon, Food.Cucumber];
        const float spacing = SusiRoll_Set_4.Spacing;
        for (var i = 0; i < Bottles; i++)
        {
            var x = -10 + spacing * i;
            // A roll, and two pieces already cut from it standing on end.
            segment.Visual("Roll", Food.MakiRoll(0.22f, 2.2f), Food.Nori, new(x + 0.45f, 0.27f, 0)).Get<MeshRenderer>().Materials = sushi;
            foreach (var along in (ReadOnlySpan<float>)[-1.2f, -1.75f])
                segment.Visual("Piece", Food.MakiPiece(0.22f, 0.24f), Food.Nori, new(x + along, 0.05f, 0)).Get<MeshRenderer>().Materials = sushi;
        }

        for (var i = 0; i < Bottles; i++)
        {
            var bottle = segment.Visual("Bottle", Food.SauceBottle(0.22f, 0.78f), palette.Danger, new(-10 + spacing * (i + 0.5f), 0.05f, 0));
            bottle.Get<MeshRenderer>().Materials = [palette.Danger, Food.Rice, palette.DangerDeep];
            bottle.Tag = Tags.Hurdals;
            bottle.Add(new Collider(Food.SauceBottleEnvelope(0.22f, 0.78f)));
        }

        segment.Sensor("Marker", Shape.Box(new(0.5f, 0.2f, 0.5f)), Tags.Respawn, new(0, -0.3f, 0));
        return segment;
    }

    /// <summary>The bed the belt runs in, on legs, from behind the wall to beyond the player's view.</summary>
    private static void Bed(SceneObject line, Palette palette)
    {
        const float from = -9, to = 4.5f;
        line.Solid("Bed", Shape.Box(new(to - from, 0.16f, Width + 0.1f), 0.05f), palette.Metal, new((from + to) / 2, Belt - 0.09f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            line.Visual("Rail", Shape.Rod(new(from, Belt + 0.06f, side * (Width / 2 + 0.06f)), new(to, Belt + 0.06f, side * (Width / 2 + 0.06f)), 0.045f),
                palette.Trim);
            foreach (var x in (ReadOnlySpan<float>)[-4.5f, -0.5f, 3])
                line.Solid("Leg", Shape.Cylinder(0.06f, Belt - 0.15f, 0.02f).At(new(0, (Belt - 0.15f) / 2, 0)), palette.Metal, new(x, 0, side * Width / 2));
        }
    }

    /// <summary>The kitchen wall at the back, with the hatch the belt comes out of and a noren curtain over its top.</summary>
    private static void WallWithHatch(SceneObject root, Palette palette)
    {
        const float hatch = 1.7f, height = 2.8f, top = Belt + 1.25f;
        var plaster = new Material(Rgba.Hex("#f3e6d2"), 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Solid("Wall", Shape.Box(new(1.6f, height, 0.2f), 0.05f), plaster, new(side * (hatch / 2 + 0.8f), height / 2, Wall));
        root.Solid("Lintel", Shape.Box(new(hatch + 0.02f, height - top, 0.2f), 0.05f), plaster, new(0, (height + top) / 2, Wall));
        root.Visual("Frame", Shape.Tube([new(-hatch / 2, 0, 0), new(-hatch / 2, top, 0), new(hatch / 2, top, 0), new(hatch / 2, 0, 0)], 0.06f),
            new Material(palette.Rim, 0.4f), new(0, 0, Wall - 0.12f));
        var cloth = new Material(Rgba.Hex("#2f4f8f"), 0.2f);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * hatch / 3;
            root.Visual("Noren", Shape.Box(new(hatch / 3 - 0.05f, 0.42f, 0.02f), 0.01f), cloth, new(x, top - 0.21f, Wall - 0.16f));
            root.Visual("Wave", Shape.Arc(0.12f, 0.015f, 0, 180), Food.Rice, new(x, top - 0.3f, Wall - 0.18f));
        }

        root.Visual("Rod", Shape.Rod(new(-hatch / 2 - 0.1f, top, Wall - 0.16f), new(hatch / 2 + 0.1f, top, Wall - 0.16f), 0.025f), palette.Metal);
    }

    /// <summary>
    /// A dark wooden arm out of the wall over the belt, holding the pivot over the belt's middle; the knife hangs from it
    /// by a rod and rests swung out past the belt's left-hand edge.
    /// </summary>
    private static (SceneObject Pivot, SceneObject Knife) Knife(SceneObject root, Palette palette)
    {
        const float arm = Pivot + 0.2f;
        var wood = new Material(Rgba.Hex("#3b2a24"), 0.35f);
        root.Solid("Arm", Shape.Box(new(0.16f, 0.14f, Wall + 0.1f), 0.05f), wood, new(0, arm, Wall / 2 - 0.05f));
        root.Solid("Brace", Shape.Rod(new(0, arm - 0.05f, Wall - 1.2f), new(0, arm - 0.75f, Wall - 0.1f), 0.045f), wood);
        root.Visual("Plate", Shape.Box(new(0.5f, 0.5f, 0.06f), 0.02f), palette.Metal, new(0, arm - 0.3f, Wall - 0.12f));
        root.Visual("Hanger", Shape.Rod(new(0, arm, 0), new(0, Pivot, 0), 0.035f), palette.Metal);

        var pivot = root.Child("knifeParant", new(0, Pivot, 0), new(0, 0, -18));
        pivot.Visual("Hub", Shape.Cylinder(0.07f, 0.1f, 0.02f).Turned(new(90, 0, 0)), palette.Trim);
        pivot.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -0.52f, 0), 0.025f), palette.Metal);
        var shape = Knives.Slicer();
        var knife = pivot.Child("knife", new(0, -0.5f, 0), new(0, 180, 0));
        knife.Add(new MeshRenderer(shape, Food.Steel, palette.Player, palette.Metal));
        knife.Add(new Collider(shape) { IsTrigger = true });
        knife.Add(new Set_4_Knife());
        return (pivot, knife);
    }
}
