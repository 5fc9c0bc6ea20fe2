namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A lap level that counts its laps at a gate: the first laps chime, the tuned number celebrates and, a second
/// later, ends the level.
/// </summary>
public abstract class GateLapLevel : LapLevel
{
    public override void LevelCompleted()
    {
        if (failed || win)
            return;
        manager.isTipBtnEnabled = false;
        if (loopCount < manager.repeatToPass)
            ChimeLap();
        if (loopCount != manager.repeatToPass)
            return;
        Celebrate();
        After(1, () =>
        {
            Haptic();
            win = true;
            manager.LoadLevelCompleteUI();
        });
    }
}
