namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// An avocado half lying cut side up, its stone gone: an oval with the hollow where the stone sat, in dark skin with
/// pale flesh that ripens to yellow round the hollow. Its origin is the bottom, under the hollow; it is longest along z.
/// </summary>
public static class Avocados
{
    public const float Height = 0.48f;
    public const float Round = 0.6f;
    public const float Hollow = 0.34f;
    public const float Depth = 0.3f;

    /// <summary>Skin, the flesh by the skin, the ripe flesh and the hollow.</summary>
    public static Material[] Materials =>
    [
        new(Rgba.Hex("#35511d"), 0.55f),
        new(Rgba.Hex("#a7d14f"), 0.35f),
        new(Rgba.Hex("#e9ec8c"), 0.35f),
        new(Rgba.Hex("#d6cf7c"), 0.25f),
    ];

    /// <summary>How much longer the half is than it is wide, along z.</summary>
    public const float Stretch = 1.3f;

    /// <summary>
    /// An oval half, turned about the hollow and drawn out along z; the hollow is a true hollow, so a ball can sit in it.
    /// One shape for every half, so that the halves a belt brings share one mesh and one cut into pieces.
    /// </summary>
    public static Shape Half() => half;

    private static readonly Shape half = MakeHalf();

    private static Shape MakeHalf()
    {
        List<Vector2> profile = [new(0, 0.02f)];
        for (var i = 1; i <= 8; i++)
        {
            var a = 90f * i / 8;
            profile.Add(new(Round * Angles.Sin(a), Height * 0.78f * (1 - Angles.Cos(a)) + 0.02f * Angles.Cos(a)));
        }

        profile.AddRange([new(Round * 0.99f, Height * 0.93f), new(Round * 0.93f, Height), new(Round * 0.78f, Height), new(Hollow, Height)]);
        for (var i = 1; i <= 6; i++)
        {
            var a = 90f * i / 6;
            profile.Add(new(Hollow * Angles.Cos(a), Height - Depth * Angles.Sin(a)));
        }

        return Shape.Lathe(profile).Painted(point => Paint(point, MathF.Sqrt(point.X * point.X + point.Z * point.Z))).Scaled(new(1, 1, Stretch));
    }

    private static int Paint(Vector3 point, float across)
    {
        if (point.Y > Height - 0.01f && across > Hollow - 0.005f)
            return across > Round * 0.8f ? 1 : 2;
        return point.Y < Height - 0.01f && across < Hollow + 0.005f && point.Y > Height - Depth - 0.05f ? 3 : 0;
    }

    /// <summary>A cherry tomato: a glossy red ball with a little green star of a stalk on top.</summary>
    public static Shape Tomato(float radius) => Shape.Sphere(radius);

    public static Shape Stalk(float radius) =>
        Shape.Prism(Outline.Star(5, radius * 0.18f, radius * 0.55f), radius * 0.08f, radius * 0.03f).Turned(new(90, 0, 0)).At(new(0, radius * 0.97f, 0)) +
        Shape.Cylinder(radius * 0.07f, radius * 0.3f).At(new(0, radius * 1.1f, 0));
}
