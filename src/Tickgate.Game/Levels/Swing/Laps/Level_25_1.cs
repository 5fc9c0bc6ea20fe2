namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A pendulum rocks over the track from the start; the tap sends the piece round and round, a turn every two
/// seconds, and each turn it finishes is a lap.
/// </summary>
public sealed class Level_25_1 : LapLevel
{
    public Level_25_1() => duraion = 3;

    public required SceneObject pendulum { get; init; }
    public required SceneObject PlayerCilinder { get; init; }
    public Curve? easependulum { get; init; }

    protected override SceneObject Spinner => PlayerCilinder;
    protected override LapSpin Spin { get; } = new(new(0, 0, -360), 2, 0.2f, 1.6f, 0.1f);
    protected override (float After, float Sweep)? Cue => (0.01f, 2);
    protected override bool CountsGate => false;

    protected override void StartObstacles()
    {
        var rock = pendulum.RotateLocal(new(0, 0, -75), 2).Yoyo();
        if (easependulum is not null)
            rock.Ease(easependulum);
    }

    /// <summary>A finished turn is a lap: the chime for the first ones, the completion at the tuned number.</summary>
    protected override void TurnEnded()
    {
        loopCount++;
        if (loopCount >= manager.repeatToPass)
        {
            LevelCompleted();
            return;
        }

        ChimeLap();
        Buzz(0.1f);
    }

    public override void LevelCompleted()
    {
        if (failed || win)
            return;
        manager.isTipBtnEnabled = false;
        if (loopCount != manager.repeatToPass)
            return;
        Haptic();
        Celebrate();
        After(1, () =>
        {
            win = true;
            manager.LoadLevelCompleteUI();
        });
    }
}
