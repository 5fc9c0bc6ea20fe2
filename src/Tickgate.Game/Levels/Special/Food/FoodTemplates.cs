namespace Tickgate.Game.Levels.Special.Food;

/// <summary>The kitchen's bonus levels with food in play: a lemon to cut, pancakes to flip, avocados to throw at and to catch.</summary>
public static class FoodTemplates
{
    public static IEnumerable<LevelTemplate> All => [LemonTemplate.Template, PancakeTemplate.Template, AvocadoTemplate.Template, AvocadoCatchTemplate.Template];
}
