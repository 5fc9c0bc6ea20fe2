using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.SpinnerPendulum;

/// <summary>
/// A pendulum whose bob spins as it swings goes for ever through two alternating gates over moving disks; the third
/// pass celebrates and the fourth ends the level. The sixth variant is a bonus level with a bob that bursts on a hit.
/// </summary>
public sealed partial class NewLevel9 : PendulumLevel
{
    protected override string LogTag => "[LEVEL2]";

    public SceneObject? Disk { get; init; }
    public SceneObject? Disk2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public required SceneObject passCollider2 { get; init; }

    /// <summary>The spinning bob, or on the bonus variant the stand-in that the bauble hangs beside.</summary>
    private SceneObject Bob => Pendulum.Children[0];

    /// <summary>The bob's rest before it spins, which a retry puts it back to.</summary>
    private Quaternion bobRest;

    protected override void SetUp()
    {
        bobRest = Bob.LocalRotation;
        base.SetUp();
    }

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        Scene.Log.Write(LogTag + " : Touched : Pendulum Started");
        BeginAttempt();
        passCollider.Show();
        passCollider2.Hide();
        initialized = false;
        if (Disk is not null)
            Scene.Log.Write(Disk.Euler.ToString());
        if (Swing is not { } swing)
            return;
        Pendulum.Rotate(new(SwingTo(subLevel), 0, 0), swing.Leg).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(swing.StepDelay, () => Buzzer.PlayHaptics(swing.Buzz, swing.Gap));
        });
        After(swing.FirstDelay, () => Buzzer.PlayHaptics(swing.Buzz, swing.Gap));
        if (swing.Spin is not var (spinTo, spinTime))
            return;
        var spin = Bob.RotateLocal(spinTo, spinTime).Ease(Linear);
        if (subLevel == 1)
            spin.Incremental();
        else
            new Sequence(Bob).At(0, spin).Incremental();
    }

    public override void KillMovemants()
    {
        Scene.Log.Write(LogTag + " : Kill Movements");
        Scene.Tweens.Kill(Pendulum);
        Scene.Tweens.Kill(Bob);
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(1, RestBob);

    /// <summary>The spinning bob back in its rest pose, or the burst bauble shown again.</summary>
    private void RestBob()
    {
        if (subLevel == 6)
            Pendulum.Children[1].Show();
        else
            Bob.LocalRotation = bobRest;
    }

    /// <summary>The sparkle plays at the glint markers the bob passes, not at the gates.</summary>
    protected override void ShowPass()
    {
    }

    /// <summary>The complete screen half a second after the last pass, the bonus screen on the bonus variant.</summary>
    protected override void Ending()
    {
        // The bob's own collider goes, so nothing it meets can fail the swings after the end.
        Pendulum.Children[subLevel == 6 ? 1 : 0].Get<Collider>().Enabled = false;
        After(0.5f, subLevel == 6 ? manager.LoadSpecialLevelCompleteUI : manager.LoadLevelCompleteUI);
    }
}
