using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

internal static class Visit
{
    /// <summary>
    /// Loads a template into the running game in place of the current level, a special one as the bonus level, lets
    /// the caller play it, and puts the game's own templates back. It stands in every slot of its kind while it plays,
    /// since past the last level the game picks a slot at random, and a level won loads the next.
    /// </summary>
    public static void Template(Player player, LevelTemplate template, Action play)
    {
        var manager = player.Manager;
        var (regular, bonus) = (manager._levels.ToArray(), manager.specialLevel.ToArray());
        player.Scene.Enter();
        if (Catalog.Game.KindOf(template.Name) == "special")
        {
            Array.Fill(manager.specialLevel, template);
            manager.LoadSpecialLevel();
        }
        else
        {
            Array.Fill(manager._levels, template);
            manager.LoadNextLevel();
        }

        play();
        regular.CopyTo(manager._levels);
        bonus.CopyTo(manager.specialLevel);
    }
}
