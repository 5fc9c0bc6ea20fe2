using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>
/// Keeps a live run on its one template. The director loads it again by itself after a win or a skip, since the run's
/// catalogue holds nothing else; this undoes the rest of the advance: the level number stays put, so no bonus offer
/// comes between plays, and a special template comes back as a special level, the first time too.
/// </summary>
internal sealed class Replay(bool special, int level) : Behaviour
{
    private SceneObject? shown;

    protected override void Update()
    {
        var manager = GameManager.Instance;
        if (manager.levelNumber != level)
            manager.levelNumber = level;
        if (manager._level is not { } live || live == shown)
            return;
        if (special && !manager.isSpecialLevel)
            manager.LoadSpecialLevel();
        else if (!special)
            manager.gamePlayUI.SetLevelText(level);
        shown = manager._level;
    }
}
