using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>
/// A pendulum hangs over a moving obstacle (a glass disk, a conveyor of glass panes, two cylinders, a disk turning
/// in steps), with a gate in its path. Each swing through the gate counts; the third celebrates and the fourth ends.
/// </summary>
public sealed partial class Level2 : PendulumLevel, IGatePendulumLevel
{
    protected override string LogTag => "[LEVEL2]";

    private Tween? glassTween;

    public float successDuration { get; init; } = 0.5f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public required GateObstacle Obstacle { get; init; }

    /// <summary>The swing's far end about x, by variant; a toy's pendulum rests as far the other way.</summary>
    public static float? SwingTo(int subLevel) => subLevel switch
    {
        2 => 40,
        3 or 5 => -40,
        1 or 4 => -50,
        _ => null,
    };

    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Obstacle.Disk!.Euler is { X: > 30 and < 33, Y: 0 }, () => duration),
        2 => Band(() => false, () => duration * 0.5f),
        3 => Band(() => Obstacle.CylL!.Euler.Y is > 330 and < 360 && ascending, () => duration),
        4 => Band(() => Obstacle.Disk!.Euler.Z is > 43 and < 47, () => duration * 0.5f),
        5 => Band(() => Obstacle.Disk!.Euler.Z is > 25 and < 35, () => duration / 3),
        _ => null,
    };

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        BeginAttempt(Opening.Tap);
        Scene.Log.Write(LogTag + " : Touched : Pendulum Started");
        initialized = false;
        if (subLevel is 3 or 4)
        {
            Obstacle.passCollider2?.Hide();
            Obstacle.passCollider.Show();
        }

        if (SwingTo(subLevel) is not { } angle)
            return;
        BuzzLater();
        Pendulum.Rotate(new(angle, 0, 0), duration).Ease(pdlmEase).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                BuzzLater();
        });
    }

    public override void KillMovemants()
    {
        Scene.Log.Write(LogTag + " : Kill Movements");
        Scene.Tweens.Kill(Pendulum);
        glassTween?.Kill();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(subLevel > 2 ? 1 : 1.5f, subLevel switch
    {
        1 => RestoreDisk,
        2 => RestoreConveyor,
        _ => null,
    });

    /// <summary>The fifth toy ends through the pop-up path while the level is among the first sixty-four.</summary>
    protected override void Ending() => Celebration.EndRegular(this, popUp: subLevel == 5 && manager.levelNumber <= 64);

    private void BuzzLater() => After(duration * 0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.1f));
}
