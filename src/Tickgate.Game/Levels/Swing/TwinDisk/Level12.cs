using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.TwinDisk;

/// <summary>
/// A pendulum swings for ever through two alternating gates over turning disks and a hurdle. Each gate passed
/// counts; the third celebrates and the fourth ends the level.
/// </summary>
public sealed partial class Level12 : PendulumLevel, IPendulumLevel
{
    protected override string LogTag => "[LEVEL2]";

    private Tween? t, t1, t2;
    private Sequence? s;

    public SceneObject? Disk { get; init; }
    public SceneObject? Hurdle { get; init; }
    public SceneObject? Disk2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public required SceneObject passCollider2 { get; init; }

    /// <summary>The swing's ease on the second variant.</summary>
    public Easing level3Curve { get; init; } = InOutSine;

    public bool started { get; set; }

    /// <summary>The swing's far end about x and its ease, by variant; none below the first.</summary>
    private (float Angle, Easing Ease)? Swing => subLevel < 1 ? null : (SwingTo(subLevel), subLevel == 2 ? level3Curve : InOutSine);

    /// <summary>The swing's far end about x on a variant; a toy rests as far the other way.</summary>
    public static float SwingTo(int subLevel) => subLevel switch
    {
        1 => -11,
        2 => -15,
        _ => -25,
    };

    protected override void SetUp()
    {
        (failed, passed, started, initialized, levelCompleteInitialized, btnClicked) = (false, false, false, false, false, false);
        pendulumSuccessCount = 0;
        NoteStartPose();
        StartObstacles();
    }

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        Scene.Log.Write("[LEVEL2] : Touched : Pendulum Started");
        Audio.Play(Sounds.BallBounce);
        Haptic();
        if (tipEnabled)
            manager.ArrowPop();
        btnClicked = true;
        initialized = false;
        manager.HideTapToDrop();
        if (Swing is not var (angle, ease))
            return;
        passCollider.Show();
        passCollider2.Hide();
        t = Pendulum.Rotate(new(angle, 0, 0), duration).Ease(ease).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
        });
        After(duration * 0.1f, () => Buzzer.PlayHaptics(duration * 0.55f, 0.1f));
    }

    public void KillMovemants()
    {
        Scene.Log.Write("[LEVEL2] : Kill Movements");
        t?.Kill();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => HangAgain(1);

    /// <summary>After each counted pass: the chime, the celebration at the tuned count, and the ending after it.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        PlaySound();
        manager.isTipBtnEnabled = false;
        if (subLevel == 1)
            RestartPassEffect();
        if (pendulumSuccessCount == manager.repeatToPass)
            Celebrate();
        if (pendulumSuccessCount <= manager.repeatToPass)
            return;
        // The bob's own collider on the first two variants: nothing it meets can fail the swings after the end.
        if (subLevel is 1 or 2)
            Pendulum.Children[0].Get<Collider>().Enabled = false;
        Haptic();
        levelCompleteInitialized = true;
        Celebration.EndRegular(this, popUp: subLevel == 5);
    }

    /// <summary>The praise, the fanfare and a hint, with confetti a moment later; the hint bar does not step.</summary>
    private void Celebrate()
    {
        manager.ShowComments();
        manager.HideSkipUI();
        Celebration.Fanfare();
        manager.AddTipCount();
        if (confetti is { } burst)
            After(0.5f, () => Celebration.ShowConfetti(burst));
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
    }
}
