namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>The carried-ball toys, in the order in which the game meets them.</summary>
public static class CarriedTemplates
{
    public static IEnumerable<LevelTemplate> All => [Level21_1Template.Template, .. Level21_2Templates.All, Level14Template.Template, Level21_5Template.Template];
}
