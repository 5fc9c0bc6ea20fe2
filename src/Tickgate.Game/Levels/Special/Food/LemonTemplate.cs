using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// The lemon bonus: a lemon springs out of a dish high into a pair of kitchen scissors hung open from a post, and falls
/// back as the next one springs. The tap snips the scissors shut once; a lemon caught between the blades falls into
/// slices that fly into the two bowls.
/// </summary>
public static class LemonTemplate
{
    public static LevelTemplate Template => new("Set_2_MainLevel", Build);

    /// <summary>Where the scissors turn, high over the dish.</summary>
    private static readonly Vector3 Pivot = new(0, 14.2f, 0);

    private const float BladeFrom = 0.5f, BladeTo = 4.6f, BladeWidth = 0.62f;

    private static void Build()
    {
        var root = new SceneObject("Set_2_MainLevel");
        var palette = Palettes.KitchenLemon;
        root.Add(new Backdrop(palette));
        root.Stand(palette, 3.7f);
        root.Visual("Dish", Kitchenware.Dish(1.2f, 0.8f), palette.Trim);
        var generate = root.Child("L_GeneratePoint", new(0, 1.02f, 0));
        Vector3[] bowls = [new(-2.35f, 0, -1.05f), new(2.35f, 0, -1.05f)];
        foreach (var bowl in bowls)
            root.Visual("Bowl", Kitchenware.Bowl(0.95f, 0.75f), new Material(Rgba.Hex("#7fc8e8"), 0.7f), bowl);

        // Each piece flies to a point over the bowl on its side, then drops in and out of sight.
        var flights = Enumerable.Range(0, Lemons.Cuts.Length + 1).Select(i =>
        {
            var bowl = bowls[i < 2 ? 0 : 1] + new Vector3((i % 2 - 0.5f) * 0.5f, 0, 0);
            return new List<SceneObject>
            {
                root.Child("Over" + i, bowl + new Vector3(0, 2.1f, 0)),
                root.Child("Drop" + i, bowl + new Vector3(0, 0.9f, 0)),
                root.Child("In" + i, bowl + new Vector3(0, 0.25f, 0)),
            };
        }).ToArray();

        var scissors = Scissors(root, palette);
        var confetti = root.Confetti(palette, 1.5f, new(0, 1, -0.6f));
        root.Add(Framing.Camera(new(0, 7.7f, 0), 33, 7, yaw: -14, prompt: "Tap to Snip"));
        root.Add(new Set_2_MainLevel
        {
            Lemon = () => Lemon(root, root, flights),
            Penulum1 = scissors.Front,
            Penulum2 = scissors.Back,
            L_GeneratePoint = generate,
            confetti = confetti,
        });
    }

    /// <summary>A whole lemon, its pieces hidden inside it, each with its flight.</summary>
    private static SceneObject Lemon(SceneObject parent, SceneObject main, List<SceneObject>[] flights)
    {
        var lemon = parent.Child("Lemon");
        var whole = Lemons.Whole();
        var look = lemon.Add(new MeshRenderer(whole, Lemons.Materials));
        var body = lemon.Add(new Collider(whole) { IsTrigger = true });
        var pieces = flights.Select((flight, i) =>
        {
            var middle = Lemons.PieceMiddle(i);
            var piece = lemon.Child("Piece" + i, new(middle, 0, 0));
            var mesh = piece.Add(new MeshRenderer(Lemons.Piece(i).At(new(-middle, 0, 0)), Lemons.Materials) { Enabled = false });
            return piece.Add(new Set_2_Lemon { Main = main, mymesh = mesh, MyPos = flight, jump = OutSine, myease = InSine });
        }).ToArray();
        lemon.Add(new Set_2_BigLemon { mymesh = look, mycol = body, sublemons = pieces });
        return lemon;
    }

    private sealed record Pair(SceneObject Front, SceneObject Back);

    /// <summary>
    /// Kitchen scissors hung points down from an axle on a post behind them, open at rest. The front blade turns about
    /// the axle itself; the back blade is the same blade seen from behind, so that the two close on each other like
    /// real scissors and cross without touching, each a little to its own side of the axle.
    /// </summary>
    private static Pair Scissors(SceneObject root, Palette palette)
    {
        const float postZ = 1.7f;
        root.Post(palette, new(0, 0, postZ), Pivot.Y + 0.25f, 0.15f);
        root.Visual("Axle", Shape.Rod(Pivot with { Z = postZ }, Pivot with { Z = -0.26f }, 0.07f), palette.Metal);
        root.Visual("Screw", Shape.Cylinder(0.16f, 0.06f, 0.02f).Turned(new(90, 0, 0)), palette.Trim, Pivot with { Z = -0.27f });
        var front = root.Child("Penulum1", Pivot, new(0, 0, 40));
        Blade(front, palette);
        var behind = root.Child("Behind", Pivot, new(0, 90, 0));
        var back = behind.Child("Penulum2", default, new(0, 90, 40));
        Blade(back, palette);
        return new(front, back);
    }

    /// <summary>
    /// One blade: a steel blade hanging down with its straight edge along the axle's line and its spine on the +x side,
    /// and a looped handle up above the axle on the other side. Only the steel cuts.
    /// </summary>
    private static void Blade(SceneObject blade, Palette palette)
    {
        const float z = -0.11f;
        Vector2[] outline =
        [
            new(0, -BladeFrom), new(0, -BladeTo), new(BladeWidth * 0.25f, -BladeTo + 0.45f), new(BladeWidth, -BladeTo * 0.45f),
            new(BladeWidth * 0.9f, -BladeFrom * 0.6f), new(0.25f, 0.12f), new(-0.05f, 0.05f),
        ];
        var steel = Shape.Prism(Outline.Smooth(outline, closed: true, resolution: 3), 0.09f, 0.035f);
        blade.Solid("Steel", steel, new Material(Rgba.Hex("#dfe6ee"), 0.95f), new(0, 0, z), tag: Tags.Player);
        var shank = Shape.Tube([new(0, 0.1f, 0), new(-0.25f, 0.7f, 0), new(-0.55f, 1.05f, 0)], 0.11f);
        blade.Visual("Shank", shank, palette.Player, new(0, 0, z));
        blade.Visual("Loop", Shape.Arc(0.42f, 0.12f), palette.Player, new(-0.85f, 1.4f, z));
    }
}
