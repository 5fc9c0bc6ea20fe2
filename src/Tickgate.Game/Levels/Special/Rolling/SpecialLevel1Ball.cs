using Tickgate.Game.Levels.Path;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>The bonus jar ball: it judges its contacts as the first set's ball does.</summary>
public sealed class SpecialLevel1Ball : Ball
{
    /// <summary>Stops the level's run a moment later.</summary>
    public IEnumerable<Wait> KMovements()
    {
        yield return Wait.Seconds(0.02f);
        level1.KillMovemants();
    }
}
