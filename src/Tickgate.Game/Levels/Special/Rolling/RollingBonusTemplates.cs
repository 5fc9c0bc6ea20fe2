namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>The bonus toys whose piece rolls: the jar balls, the roller and the ball run.</summary>
public static class RollingBonusTemplates
{
    public static IEnumerable<LevelTemplate> All => [.. SpecialLevel1Templates.All, .. Level15Templates.All, .. Set32SpecialTemplates.All];
}
