using Tickgate.Game.Levels.Swing;

namespace Tickgate.Game.Levels.Special.SwingBonus;

/// <summary>The bonus arm's contact part, as the set-20 pendulums have it.</summary>
public sealed class Set_20_Special_pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}
