using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.TwinDisk;

/// <summary>
/// A pendulum swings for ever through two alternating gates over turning disks and a hurdle. Each gate passed
/// counts; the third celebrates and the fourth ends the level.
/// </summary>
public sealed partial class Level12 : PendulumLevel
{
    protected override string LogTag => "[LEVEL2]";

    public SceneObject? Disk { get; init; }
    public SceneObject? Hurdle { get; init; }
    public SceneObject? Disk2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public required SceneObject passCollider2 { get; init; }

    /// <summary>The swing's ease on the second variant.</summary>
    public Easing level3Curve { get; init; } = InOutSine;

    /// <summary>The swing's far end about x and its ease, by variant; none below the first.</summary>
    private (float Angle, Easing Ease)? Swing => subLevel < 1 ? null : (SwingTo(subLevel), subLevel == 2 ? level3Curve : InOutSine);

    /// <summary>The swing's far end about x on a variant; a toy rests as far the other way.</summary>
    public static float SwingTo(int subLevel) => subLevel switch
    {
        1 => -11,
        2 => -15,
        _ => -25,
    };

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        Scene.Log.Write(LogTag + " : Touched : Pendulum Started");
        BeginAttempt();
        initialized = false;
        if (Swing is not var (angle, ease))
            return;
        passCollider.Show();
        passCollider2.Hide();
        Pendulum.Rotate(new(angle, 0, 0), duration).Ease(ease).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
        });
        After(duration * 0.1f, () => Buzzer.PlayHaptics(duration * 0.55f, 0.1f));
    }

    public override void KillMovemants()
    {
        Scene.Log.Write(LogTag + " : Kill Movements");
        Scene.Tweens.Kill(Pendulum);
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(1);

    /// <summary>The fifth toy ends through the pop-up path.</summary>
    protected override void Ending()
    {
        // The bob's own collider on the first two variants: nothing it meets can fail the swings after the end.
        if (subLevel is 1 or 2)
            Pendulum.Children[0].Get<Collider>().Enabled = false;
        Celebration.EndRegular(this, popUp: subLevel == 5);
    }
}
