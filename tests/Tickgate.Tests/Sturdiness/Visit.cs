using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

internal static class Visit
{
    /// <summary>
    /// Loads a template into the running game in place of the current level, a special one as the set's bonus level,
    /// lets the caller play it, and puts the game's own templates back in their slots.
    /// </summary>
    public static void Template(Player player, LevelTemplate template, Action play)
    {
        var manager = player.Manager;
        var slot = manager.GetLevelObjToLoad();
        var (regular, bonus) = (manager._levels[slot], manager.specialLevel[manager.levelSetNumber]);
        player.Scene.Enter();
        if (Catalog.Game.KindOf(template.Name) == "special")
        {
            manager.specialLevel[manager.levelSetNumber] = template;
            manager.LoadSpecialLevel();
        }
        else
        {
            manager._levels[slot] = template;
            manager.LoadNextLevel();
        }

        play();
        (manager._levels[slot], manager.specialLevel[manager.levelSetNumber]) = (regular, bonus);
    }
}
