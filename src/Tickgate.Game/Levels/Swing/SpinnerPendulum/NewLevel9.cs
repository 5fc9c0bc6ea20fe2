using Tickgate.Game.Levels.Swing.Pendulums;
using Tickgate.Game.Levels.Swing.TwinDisk;

namespace Tickgate.Game.Levels.Swing.SpinnerPendulum;

/// <summary>
/// A pendulum whose bob spins as it swings goes for ever through two alternating gates over moving disks; the third
/// pass celebrates and the fourth ends the level. The sixth variant is a bonus level with a bob that bursts on a hit.
/// </summary>
public sealed partial class NewLevel9 : PendulumLevel, IPendulumLevel
{
    protected override string LogTag => "[LEVEL2]";

    private Tween? t, t1, t2, t3;
    private Sequence? s;

    public SceneObject? Disk { get; init; }
    public SceneObject? Hurdle { get; init; }
    public SceneObject? Disk2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public required SceneObject passCollider2 { get; init; }

    public bool started { get; set; }
    public bool enableInput { get; set; }
    public bool enableHintNow { get; set; }

    protected override void SetUp()
    {
        (failed, passed, started, initialized, levelCompleteInitialized, btnClicked, enableHintNow) = (false, false, false, false, false, false, false);
        ascending = true;
        pendulumSuccessCount = 0;
        NoteStartPose();
        StartObstacles();
    }

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        Scene.Log.Write("[LEVEL2] : Touched : Pendulum Started");
        Audio.Play(Sounds.BallBounce);
        if (tipEnabled)
            manager.ArrowPop();
        btnClicked = true;
        passCollider.Show();
        passCollider2.Hide();
        Haptic();
        initialized = false;
        manager.HideTapToDrop();
        if (Disk is not null)
            Scene.Log.Write(Disk.Euler.ToString());
        if (Swing is not { } swing)
            return;
        t = Pendulum.Rotate(swing.To, swing.Leg).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(swing.StepDelay, () => Buzzer.PlayHaptics(swing.Buzz, swing.Gap));
        });
        After(swing.FirstDelay, () => Buzzer.PlayHaptics(swing.Buzz, swing.Gap));
        if (swing.Spin is not var (spinTo, spinTime))
            return;
        var spin = Pendulum.Children[0].RotateLocal(spinTo, spinTime).Ease(Linear);
        if (subLevel == 1)
        {
            t1 = spin.Incremental();
        }
        else
        {
            s = new Sequence(Object).At(0, spin);
            s.Incremental();
        }
    }

    public void KillMovemants()
    {
        Scene.Log.Write("[LEVEL2] : Kill Movements");
        t?.Kill();
        t1?.Kill();
        s?.Kill();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(1, RestBob);

    /// <summary>The spinning bob back in its rest pose, or the burst bob shown again.</summary>
    private void RestBob()
    {
        var bob = Pendulum.Children[0];
        switch (subLevel)
        {
            case 1 or 3:
                bob.LocalRotation = Angles.FromEuler(new(90, 90, 0));
                break;
            case 2:
                bob.LocalRotation = Angles.FromEuler(new(90, 0, 0));
                break;
            case 4 or 5:
                bob.LocalRotation = Quaternion.Identity;
                break;
            case 6:
                Pendulum.Children[1].Show();
                break;
        }
    }

    /// <summary>After each counted pass: the chime, the celebration at the tuned count, and the ending after it.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
        if (pendulumSuccessCount == manager.repeatToPass)
        {
            manager.ShowComments();
            manager.HideSkipUI();
            manager.AddTipCount();
            Celebration.Fanfare();
            if (confetti is { } burst)
                After(0.5f, () => Celebration.ShowConfetti(burst));
        }

        if (pendulumSuccessCount <= manager.repeatToPass)
            return;
        // The bob's own collider goes, so nothing it meets can fail the swings after the end.
        Pendulum.Children[subLevel == 6 ? 1 : 0].Get<Collider>().Enabled = false;
        Haptic();
        levelCompleteInitialized = true;
        After(0.5f, subLevel == 6 ? manager.LoadSpecialLevelCompleteUI : manager.LoadLevelCompleteUI);
    }

    public void RestartPassEffect()
    {
        passEffect?.Stop();
        passEffect?.Play();
    }

    protected override void OnDestroy()
    {
        t?.Kill();
        t1?.Kill();
        t2?.Kill();
        s?.Kill();
        t3?.Kill();
    }
}
