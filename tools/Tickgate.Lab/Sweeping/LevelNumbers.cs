using Tickgate.Game.Levels;
using Tickgate.Game.Services;

namespace Tickgate.Lab.Sweeping;

/// <summary>The level a template plays as, through the order in which the sets are played.</summary>
public static class LevelNumbers
{
    /// <summary>
    /// Level L plays slot 5·order[(L−1)/5] + (L−1) mod 5, so a slot's level follows from where its set stands in the
    /// order. A special slot is offered with its set, and so counts as the set's last level; a spare template has none.
    /// </summary>
    public static int? Of(string name)
    {
        var regular = Array.IndexOf(Slots.Regular, name);
        if (regular >= 0)
            return 5 * PlaceOf(regular / 5) + regular % 5 + 1;
        var special = Array.IndexOf(Slots.Special, name);
        return special >= 0 ? 5 * PlaceOf(special) + 5 : null;
    }

    private static int PlaceOf(int set) => TuningConfig.LevelOrder.ToList().IndexOf(set);
}
