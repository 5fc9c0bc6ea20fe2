namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>The kitchen bonus levels: a cake, a sushi roll and hot dogs under a swinging tool.</summary>
public static class KitchenTemplates
{
    public static IEnumerable<LevelTemplate> All => [CakeCutTemplate.Template, SusiRollTemplate.Template];
}
