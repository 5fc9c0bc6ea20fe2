namespace Tickgate.Game.Levels.Special.Food;

/// <summary>A pancake: a soft round disc, pale batter on top and golden brown underneath, so a flip shows at once.</summary>
public static class Pancakes
{
    public const float Radius = 1.05f;
    public const float Thickness = 0.18f;

    /// <summary>The golden underside and rim, then the pale top.</summary>
    public static Material[] Materials => [new(Rgba.Hex("#d98f33"), 0.45f), new(Rgba.Hex("#f7e2ae"), 0.3f)];

    /// <summary>Centred on its middle; the top is the side that is up when it lies as made.</summary>
    public static Shape Disc(float radius = Radius, float thickness = Thickness)
    {
        var half = thickness / 2;
        Vector2[] profile = [new(0, -half), new(radius * 0.92f, -half), new(radius, -half * 0.2f), new(radius * 0.95f, half * 0.8f), new(radius * 0.8f, half), new(0, half)];
        return Shape.Lathe(Outline.Rounded(profile, thickness * 0.3f, lathe: true)).Painted(point => point.Y > half * 0.6f && point.X * point.X + point.Z * point.Z < radius * radius * 0.8f ? 1 : 0);
    }
}
