using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>The kitchen's crockery and tools, each a rounded turned or bevelled shape.</summary>
public static class Kitchenware
{
    /// <summary>A round bowl standing on the surface under it: a foot, a belly and a rolled rim, hollow inside.</summary>
    public static Shape Bowl(float radius, float height)
    {
        var wall = radius * 0.08f;
        Vector2[] profile =
        [
            new(0, 0), new(radius * 0.45f, 0), new(radius * 0.5f, height * 0.12f), new(radius * 0.85f, height * 0.35f), new(radius, height),
            new(radius - wall, height), new(radius * 0.8f - wall, height * 0.38f), new(radius * 0.42f, height * 0.2f), new(0, height * 0.2f),
        ];
        return Shape.Lathe(Outline.Rounded(profile, wall * 0.6f, lathe: true));
    }

    /// <summary>A shallow dish on a stem: a lemon rests in it between tosses.</summary>
    public static Shape Dish(float radius, float height)
    {
        Vector2[] profile =
        [
            new(0, 0), new(radius * 0.45f, 0), new(radius * 0.45f, height * 0.1f), new(radius * 0.16f, height * 0.3f), new(radius * 0.16f, height * 0.6f),
            new(radius, height), new(radius * 0.93f, height), new(radius * 0.2f, height * 0.72f), new(0, height * 0.72f),
        ];
        return Shape.Lathe(Outline.Rounded(profile, radius * 0.05f, lathe: true));
    }
}
