namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>The set-20 toys in which the swing meets a ball of its own: a lamp that must light one, a bar that must dodge four.</summary>
public static class Set20StrikeTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_20_1", LampPost.Set_20_1),
        new("Set_20_3", DropTower.Set_20_3),
    ];
}
