using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// The cake bonus: a birthday cake on a turning cake stand, a slice already cut and drawn out, and eight candles round
/// its rim. A chef's knife hangs point down from a gallows beside it and swings in over the rim and out again; it must
/// slip between the candles every time. The candles pass the knife's path once a second and the knife crosses the
/// rim every two, so a stroke that starts clean stays clean: the controller holds the candle count, the stand's turn
/// and the stroke together.
/// </summary>
public static class CakeCutTemplate
{
    private const float CakeRadius = 1.15f, CakeHeight = 0.8f, PlateTop = 0.63f, Ring = 0.92f;
    private const float Pivot = 3.37f, Rod = 0.55f, SliceGap = 30;

    public static LevelTemplate Template => new("CakeCut_Set_10", Build);

    private static void Build()
    {
        var root = new SceneObject("CakeCut_Set_10");
        var palette = Palettes.KitchenCake;
        root.Add(new Backdrop(palette));
        root.Stand(palette, 2.45f).LocalPosition = new(0.3f, 0, 0.3f);
        var table = Turntable(root, palette);
        // The knife works on the rim at the back right, so that it is seen from the side and the cake keeps the middle.
        var (pivot, knife, ray) = Knife(root.Child("Gallows", default, new(0, -35, 0)), palette);
        root.Add(Framing.Camera(new(0.2f, 1.6f, 0.15f), 8.6f, 31, yaw: -8, prompt: "Tap to Cut"));
        root.Add(new CakeCut_Set_10
        {
            Cutobj = () => Crumb(root),
            Diretion = ray,
            KnifeParant = pivot,
            Cake = table,
            knife = knife,
            confetti = root.Confetti(palette, 1.2f, new(0, 1.8f, -0.6f)),
        });
    }

    /// <summary>The cake stand: a foot and a column that stay, and the plate that turns, with the cake on it.</summary>
    private static SceneObject Turntable(SceneObject root, Palette palette)
    {
        var china = new Material(Rgba.Hex("#fdfbff"), 0.8f);
        root.Solid("Foot", Shape.Lathe(Outline.Smooth([new(0, 0), new(0.62f, 0.02f), new(0.5f, 0.1f), new(0.2f, 0.2f), new(0, 0.22f)])), china);
        root.Solid("Column", Shape.Cylinder(0.14f, PlateTop - 0.2f, 0.04f).At(new(0, (PlateTop + 0.2f) / 2, 0)), china);
        var table = root.Child("Cake", new(0, PlateTop - 0.03f, 0));
        table.Solid("Plate", Food.Plate(1.42f, 0.05f), china);

        var top = new Vector3(0, 0.05f, 0);
        var cake = table.Child("Sponge", top);
        cake.Tag = Tags.Cake;
        Food.Crumbs(cake, 1, Food.Sponge.Colour, Food.Cream.Colour, Food.Icing.Colour);
        var shape = Food.LayerCake(CakeRadius, CakeHeight, SliceGap / 2, 360 - SliceGap / 2);
        cake.Add(new MeshRenderer(shape, Food.Sponge, Food.Cream, Food.Icing));
        cake.Add(new Collider(Food.CakeEnvelope(CakeRadius, CakeHeight, SliceGap / 2, 360 - SliceGap / 2)));

        // The slice, drawn a little way out of its gap.
        var slice = table.Child("Slice", top + new Vector3(0.22f, 0, 0));
        slice.Tag = Tags.Cake;
        Food.Crumbs(slice, 1, Food.Sponge.Colour, Food.Cream.Colour, Food.Icing.Colour);
        var wedge = Food.LayerCake(CakeRadius, CakeHeight, -SliceGap / 2 + 1, SliceGap / 2 - 1);
        slice.Add(new MeshRenderer(wedge, Food.Sponge, Food.Cream, Food.Icing));
        slice.Add(new Collider(Food.CakeEnvelope(CakeRadius, CakeHeight, -SliceGap / 2 + 1, SliceGap / 2 - 1)));
        slice.Visual("Kiss", Food.Dollop(0.07f), Food.Cream, new(CakeRadius * 0.78f, CakeHeight, 0));

        var onTop = top.Y + CakeHeight;
        const float spacing = 360f / CakeCut_Set_10.Candles;
        for (var i = 0; i < CakeCut_Set_10.Candles; i++)
        {
            var angle = spacing / 2 + spacing * i;
            var candle = table.Visual("Candle", Food.Candle(0.055f, 0.42f), palette.Danger, new(Ring * Angles.Cos(angle), onTop, Ring * Angles.Sin(angle)));
            candle.Get<MeshRenderer>().Materials = [palette.Danger, Food.Cream, Food.Flame];
            candle.Tag = Tags.Hurdals;
            candle.Add(new Collider(Food.CandleEnvelope(0.055f, 0.42f)));
            var between = angle + spacing / 2;
            if (between % 360 != 0)
                table.Visual("Kiss", Food.Dollop(0.08f), Food.Cream, new(1.02f * Angles.Cos(between), onTop - 0.01f, 1.02f * Angles.Sin(between)));
        }

        table.Visual("Rose", Food.Dollop(0.2f), Food.Cream, new(0, onTop - 0.01f, 0));
        return table;
    }

    /// <summary>
    /// The gallows, in its own frame whose +x points out from the cake's middle: a post outside the plate, an arm over
    /// the rim, and the pivot; a rod from the pivot holds the knife by its handle, point down, edge inwards. It rests
    /// swung out over the plate's edge, clear of the candles.
    /// </summary>
    private static (SceneObject Pivot, SceneObject Knife, SceneObject Ray) Knife(SceneObject gallows, Palette palette)
    {
        const float post = 2.05f, back = 0.16f;
        gallows.Post(palette, new(post, 0, back), Pivot + 0.12f, 0.07f);
        gallows.Solid("Arm", Shape.Rod(new(post, Pivot + 0.12f, back), new(Ring - 0.05f, Pivot + 0.12f, back), 0.05f), palette.Metal);
        gallows.Solid("Axle", Shape.Rod(new(Ring, Pivot, back), new(Ring, Pivot, 0.02f), 0.035f), palette.Metal);
        gallows.Visual("Bracket", Shape.Rod(new(Ring - 0.05f, Pivot + 0.12f, back), new(Ring, Pivot, back), 0.05f), palette.Metal);

        var pivot = gallows.Child("KnifeParant", new(Ring, Pivot, 0), new(0, 0, 18));
        pivot.Visual("Hub", Shape.Cylinder(0.07f, 0.07f, 0.02f).Turned(new(90, 0, 0)), palette.Trim);
        pivot.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -Rod - 0.02f, 0), 0.025f), palette.Metal);
        var knife = pivot.Solid("Knife", Knives.Chef(), Food.Steel, new(0, -Rod, 0), new(0, 180, 0));
        knife.Get<MeshRenderer>().Materials = [Food.Steel, palette.Player, palette.Metal];
        knife.Add(new Cake_Knife());
        var ray = knife.Child("Diretion", new(-0.06f, -1.47f, 0), new(90, 0, 0));
        return (pivot, knife, ray);
    }

    private static SceneObject Crumb(SceneObject root) =>
        new SceneObject("Cut", root).With(new MeshRenderer(Shape.Ellipsoid(new(0.035f, 0.018f, 0.03f)), Food.Sponge));
}
