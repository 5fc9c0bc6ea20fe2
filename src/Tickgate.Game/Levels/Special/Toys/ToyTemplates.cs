namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The character and toy bonus levels.</summary>
public static class ToyTemplates
{
    public static IEnumerable<LevelTemplate> All => [DominoBonusTemplate.Template, HammerTemplate.Template, HeartTemplate.Template, .. CourseTemplates.All];
}
