namespace Tickgate.Game.Levels.Special.Food;

/// <summary>The kitchen's bonus levels.</summary>
public static class FoodTemplates
{
    public static IEnumerable<LevelTemplate> All => [LemonTemplate.Template, PancakeTemplate.Template, AvocadoTemplate.Template, AvocadoCatchTemplate.Template];
}
