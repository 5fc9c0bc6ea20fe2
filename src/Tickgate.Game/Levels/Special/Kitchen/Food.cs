using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// The kitchen's food and its materials, made in code: rounded, smooth-shaded, and plain at a glance. Every shape
/// stands on y = 0 unless it says otherwise.
/// </summary>
public static class Food
{
    // The cake's.
    public static readonly Material Sponge = new(Rgba.Hex("#f0c27e"), 0.2f);
    public static readonly Material Cream = new(Rgba.Hex("#fff7ec"), 0.35f);
    public static readonly Material Icing = new(Rgba.Hex("#f59bbd"), 0.55f);

    // The sushi's.
    public static readonly Material Nori = new(Rgba.Hex("#24352b"), 0.45f);
    public static readonly Material Rice = new(Rgba.Hex("#fbfaf4"), 0.3f);
    public static readonly Material Salmon = new(Rgba.Hex("#ff9a7a"), 0.5f);
    public static readonly Material Cucumber = new(Rgba.Hex("#7cc95a"), 0.5f);

    // The hot dogs'.
    public static readonly Material Bun = new(Rgba.Hex("#e9b262"), 0.3f);
    public static readonly Material Sausage = new(Rgba.Hex("#b5523b"), 0.55f);
    public static readonly Material Sauce = new(Rgba.Hex("#d81e2c"), 0.7f);

    // More than one dish's: the knives' steel, and the flame of a candle or a grill.
    public static readonly Material Steel = new(Rgba.Hex("#e3e8ef"), 0.95f);
    public static readonly Material Flame = new(Rgba.Hex("#ffd45c"), 0.3f, 0.9f);

    /// <summary>
    /// A round layer cake, or a part of one between two angles about y (0° is +x, 90° is +z): three sponges with cream
    /// between them and pink icing on top. Slots: sponge, cream, icing.
    /// </summary>
    public static Shape LayerCake(float radius, float height, float from = 0, float to = 360)
    {
        (float Share, int Slot)[] layers = [(0.27f, 0), (0.07f, 1), (0.27f, 0), (0.07f, 1), (0.2f, 0), (0.12f, 2)];
        var parts = new List<Shape>();
        var y = 0f;
        foreach (var (share, slot) in layers)
        {
            var thickness = share * height;
            var r = slot == 2 ? radius * 1.015f : slot == 1 ? radius * 0.985f : radius;
            parts.Add(Shape.Sector(0, r, thickness, from, to, slot == 2 ? thickness * 0.45f : thickness * 0.2f).Turned(new(90, 0, 0))
                .At(new(0, y + thickness / 2, 0)).Slot(slot));
            y += thickness;
        }

        return Shape.Union(parts);
    }

    /// <summary>
    /// What a <see cref="LayerCake"/> fills, as a few convex wedges: the same outline and height, for what touches it
    /// and for the rays that look for it.
    /// </summary>
    public static Shape CakeEnvelope(float radius, float height, float from = 0, float to = 360)
    {
        var wedges = (int)MathF.Ceiling((to - from) / 120);
        var span = (to - from) / wedges;
        return Shape.Union(Enumerable.Range(0, wedges).Select(i =>
            Shape.Sector(0, radius, height, from + i * span, from + (i + 1) * span, height * 0.06f).Turned(new(90, 0, 0)).At(new(0, height / 2, 0))));
    }

    /// <summary>A swirl of piped cream, a meringue kiss.</summary>
    public static Shape Dollop(float radius) => Shape.Lathe(Outline.Smooth(
        [new(0, 0), new(radius, 0.05f * radius), new(radius * 0.95f, radius * 0.55f), new(radius * 0.55f, radius * 1.05f), new(radius * 0.2f, radius * 1.5f),
            new(0, radius * 1.7f)]));

    /// <summary>A striped candle, its wick and its flame. Slots: candle, stripes, flame.</summary>
    public static Shape Candle(float radius, float height)
    {
        var body = Shape.Cylinder(radius, height, radius * 0.35f).At(new(0, height / 2, 0));
        var stripes = Shape.Union(new[] { 0.25f, 0.5f, 0.75f }.Select(at => Shape.Cylinder(radius * 1.06f, height * 0.07f, radius * 0.05f).At(new(0, height * at, 0))))
            .Slot(1);
        var wick = Shape.Rod(new(0, height, 0), new(0, height + radius * 0.9f, 0), radius * 0.12f).Slot(1);
        var flame = Shape.Lathe(Outline.Smooth([new(0, 0), new(radius * 0.75f, radius * 0.7f), new(radius * 0.45f, radius * 1.9f), new(0, radius * 2.8f)]))
            .At(new(0, height + radius * 0.55f, 0)).Slot(2);
        return body + stripes + wick + flame;
    }

    /// <summary>A cake plate: a flat round dish with a soft edge.</summary>
    public static Shape Plate(float radius, float thickness) => Shape.Cylinder(radius, thickness, thickness * 0.45f).At(new(0, thickness / 2, 0));

    /// <summary>What a <see cref="Candle"/> fills: its stick, to the stripes' girth, and its flame.</summary>
    public static Shape CandleEnvelope(float radius, float height) =>
        Shape.Cylinder(radius * 1.06f, height, radius * 0.35f).At(new(0, height / 2, 0)) +
        Shape.Sphere(radius * 0.7f).Scaled(new(1, 2, 1)).At(new(0, height + radius * 1.7f, 0));

    /// <summary>
    /// A long sushi roll lying along x, centred on the origin: nori all round, and rice with its filling of salmon and
    /// cucumber showing at both cut ends. Slots: nori, rice, salmon, cucumber.
    /// </summary>
    public static Shape MakiRoll(float radius, float length)
    {
        var nori = Shape.Cylinder(radius, length, radius * 0.25f).Turned(new(0, 0, 90));
        var ends = new List<Shape>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var face = new Vector3(side * length / 2, 0, 0);
            ends.Add(Shape.Cylinder(radius * 0.86f, radius * 0.12f, radius * 0.05f).Turned(new(0, 0, 90)).At(face).Slot(1));
            ends.Add(Shape.Cylinder(radius * 0.3f, radius * 0.16f, radius * 0.05f).Turned(new(0, 0, 90)).At(face + new Vector3(0, radius * 0.12f, -radius * 0.12f)).Slot(2));
            ends.Add(Shape.Cylinder(radius * 0.2f, radius * 0.16f, radius * 0.05f).Turned(new(0, 0, 90)).At(face + new Vector3(0, -radius * 0.2f, radius * 0.2f)).Slot(3));
        }

        return nori + Shape.Union(ends);
    }

    /// <summary>One piece cut from a roll, standing on its cut face; slots as <see cref="MakiRoll"/>.</summary>
    public static Shape MakiPiece(float radius, float height) =>
        Shape.Cylinder(radius, height, radius * 0.2f).At(new(0, height / 2, 0)) +
        Shape.Cylinder(radius * 0.86f, height * 0.2f, radius * 0.06f).At(new(0, height, 0)).Slot(1) +
        Shape.Cylinder(radius * 0.3f, height * 0.25f, radius * 0.06f).At(new(radius * 0.12f, height * 1.03f, radius * 0.1f)).Slot(2) +
        Shape.Cylinder(radius * 0.2f, height * 0.25f, radius * 0.06f).At(new(-radius * 0.22f, height * 1.03f, -radius * 0.16f)).Slot(3);

    /// <summary>A sauce bottle: a round-shouldered body, a label and a spouted cap. Slots: body, label, cap.</summary>
    public static Shape SauceBottle(float radius, float height)
    {
        var body = Shape.Lathe(Outline.Smooth([new(0, 0), new(radius, radius * 0.08f), new(radius * 1.02f, height * 0.55f), new(radius * 0.55f, height * 0.78f),
            new(radius * 0.38f, height * 0.82f), new(0, height * 0.82f)]));
        var label = Shape.Cylinder(radius * 1.04f, height * 0.22f, radius * 0.05f).At(new(0, height * 0.3f, 0)).Slot(1);
        var cap = Shape.Lathe(Outline.Smooth([new(0, 0), new(radius * 0.42f, 0), new(radius * 0.4f, height * 0.1f), new(radius * 0.15f, height * 0.16f),
            new(0, height * 0.18f)])).At(new(0, height * 0.8f, 0)).Slot(2);
        return body + label + cap;
    }

    /// <summary>A hot dog in its bun, lying along x on y = 0. Slots: bun, sausage.</summary>
    public static Shape HotDog(float length)
    {
        var halves = Shape.Union(new[] { -1f, 1f }.Select(side =>
            Shape.Capsule(0.12f, length).Scaled(new(1, 1, 0.9f)).Turned(new(side * 12, 0, 90)).At(new(0, 0.11f, side * 0.1f))));
        var sausage = Shape.Capsule(0.08f, length + 0.2f).Turned(new(0, 0, 90)).At(new(0, 0.2f, 0)).Slot(1);
        return halves + sausage;
    }

    /// <summary>
    /// A grill burner: a dark cup with three tongues of flame out of it. Slots: cup, flame, the flame's heart.
    /// </summary>
    public static Shape Burner(float radius)
    {
        var cup = Shape.Lathe(Outline.Rounded([new(0, 0), new(radius, 0), new(radius * 1.15f, radius * 0.6f), new(radius * 1.05f, radius * 0.65f),
            new(0, radius * 0.4f)], radius * 0.1f, lathe: true));
        Shape Tongue(float scale) => Shape.Lathe(Outline.Smooth([new(0, 0), new(radius * 0.55f * scale, radius * 0.5f * scale),
            new(radius * 0.35f * scale, radius * 1.5f * scale), new(0, radius * 2.4f * scale)]));
        var flames = Tongue(1).At(new(0, radius * 0.4f, 0)) + Tongue(0.7f).At(new(radius * 0.45f, radius * 0.35f, radius * 0.1f)) +
            Tongue(0.75f).At(new(-radius * 0.42f, radius * 0.35f, -radius * 0.12f));
        var heart = Tongue(0.45f).At(new(0, radius * 0.45f, 0));
        return cup + flames.Slot(1) + heart.Slot(2);
    }

    /// <summary>
    /// A squeeze bottle of ketchup hung upside down from the origin: its base up, its cap and nozzle pointing down to
    /// y −<paramref name="length"/>. Slots: bottle, label, cap.
    /// </summary>
    public static Shape SqueezeBottle(float radius, float length)
    {
        var body = length * 0.72f;
        var bottle = Shape.Capsule(radius, body).Scaled(new(1, 1, 0.8f)).At(new(0, -body / 2, 0));
        var label = Shape.Cylinder(radius * 1.02f, body * 0.35f, radius * 0.1f).Scaled(new(1, 1, 0.8f)).At(new(0, -body * 0.45f, 0)).Slot(1);
        var cap = Shape.Cone(radius * 0.7f, radius * 0.55f, length * 0.1f, radius * 0.1f).At(new(0, -body - length * 0.03f, 0)).Slot(2);
        var nozzle = Shape.Cone(radius * 0.25f, radius * 0.08f, length * 0.18f, radius * 0.03f).Turned(new(180, 0, 0)).At(new(0, -length + length * 0.09f, 0))
            .Slot(2);
        return bottle + label + cap + nozzle;
    }

    /// <summary>What a <see cref="SauceBottle"/> fills: its body to the label's girth, and its cap.</summary>
    public static Shape SauceBottleEnvelope(float radius, float height) =>
        Shape.Cylinder(radius * 1.04f, height * 0.8f, radius * 0.3f).At(new(0, height * 0.4f, 0)) +
        Shape.Cone(radius * 0.42f, radius * 0.15f, height * 0.18f, radius * 0.05f).At(new(0, height * 0.89f, 0));

    /// <summary>What a <see cref="Burner"/> fills: its cup and the flames over it.</summary>
    public static Shape BurnerEnvelope(float radius) =>
        Shape.Cylinder(radius * 1.15f, radius * 0.65f, radius * 0.1f).At(new(0, radius * 0.33f, 0)) +
        Shape.Cone(radius * 0.8f, radius * 0.15f, radius * 2.3f, radius * 0.1f).At(new(0, radius * 1.55f, 0));

    /// <summary>The flying crumbs of whatever is being cut.</summary>
    public static ParticleEffect Crumbs(SceneObject parent, float size, params Rgba[] colours) =>
        parent.Child("Crumbs").Add(new ParticleEffect(new ParticleStyle
        {
            Burst = 2,
            Speed = (0.6f * size, 1.4f * size),
            Spread = 55,
            Gravity = 1,
            Damping = 0.3f,
            Lifetime = (0.3f, 0.6f),
            Size = (0.06f * size, 0.035f * size),
            Radius = 0.05f * size,
            Form = ParticleForm.Chip,
            Colours = colours,
        }));
}
