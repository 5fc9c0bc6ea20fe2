using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.WheelPendulum;

/// <summary>
/// A disk turns, slides or drops from the start; the tap sets a pendulum swinging for ever past it through the gates.
/// The fourth pass of an attempt celebrates and ends the level at once.
/// </summary>
public sealed partial class Level5 : PendulumLevel
{
    public required SceneObject Disk { get; init; }

    /// <summary>The pendulum that swings on the fifth variant, where <see cref="PendulumLevel.Pendulum"/> hangs still.</summary>
    public SceneObject? Pendulum2 { get; init; }

    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }

    /// <summary>The carrier that slides on the fourth variant.</summary>
    public SceneObject? emptyGO { get; init; }

    public Easing pdlmEase { get; init; } = InOutSine;

    public bool confettiPlayed { get; set; }

    /// <summary>The fourth variant's slide has just ended a cycle.</summary>
    public bool loopCompleted { get; set; }

    /// <summary>Where the second pendulum rests, which the retry of the fifth variant puts it back to.</summary>
    private RestPose rest2;

    public Vector3 _initPos2 => rest2.Position;
    public Vector3 _initRot2 => rest2.Euler;

    private bool SwingsSecond => subLevel == 5;

    /// <summary>The swing's far end about x, by variant; a toy's pendulum rests as far the other way.</summary>
    public static float SwingTo(int subLevel) => subLevel is 3 or 5 ? -25 : -30;

    protected override void SetUp()
    {
        if (Pendulum2 is not null)
            rest2 = RestPose.Of(Pendulum2);
        base.SetUp();
    }

    public override void StartGame()
    {
        BeginAttempt(Opening.TapThenSound);
        initialized = false;
        if (subLevel is < 1 or > 5)
            return;
        if (subLevel >= 2)
        {
            passCollider.Show();
            passCollider2?.Hide();
        }

        var (piece, leg, ease, firstBuzz) = SwingsSecond
            ? (Pendulum2!, duration * 0.75f, InOutSine, duration * 0.55f)
            : (Pendulum, duration, pdlmEase, duration * 0.8f);
        piece.RotateLocal(new(SwingTo(subLevel), 0, 0), leg).Ease(ease).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
        });
        After(duration * 0.1f, () => Buzzer.PlayHaptics(firstBuzz, 0.1f));
    }

    public override void KillMovemants()
    {
        Buzzer.StopHaptics();
        Scene.Tweens.Kill(SwingsSecond ? Pendulum2! : Pendulum);
        StartRoutine(InitNewBall());
    }

    /// <summary>The retry; the bob's part plays no knock, so the retry does. The fifth variant's swinging pendulum is the second.</summary>
    public IEnumerable<Wait> InitNewBall() => HangAgain(SwingsSecond ? rest2 : Rest, 1, knock: true);

    /// <summary>The bob's part plays the sparkle, for the first three passes.</summary>
    protected override void ShowPass()
    {
    }

    /// <summary>The pass after the tuned count celebrates, with no praise, and ends the level at once.</summary>
    protected override void Counted()
    {
        if (pendulumSuccessCount == manager.repeatToPass + 1 && !confettiPlayed)
        {
            confettiPlayed = true;
            Celebration.Fanfare();
            manager.AddTipCount();
            After(0.5f, () =>
            {
                if (confetti is not null)
                    Celebration.ShowConfetti(confetti);
                if (subLevel is 1 or 4)
                    Disk.Get<Collider>().Enabled = false;
            });
        }

        if (pendulumSuccessCount > manager.repeatToPass)
            Finish();
    }

    /// <summary>The first toy ends through the pop-up path.</summary>
    protected override void Ending() => Celebration.EndRegular(this, popUp: subLevel == 1);

    /// <summary>One pass counted on the piece's own gates, which take turns on every variant but the first.</summary>
    public void CountPass(string gate)
    {
        passed = true;
        pendulumSuccessCount++;
        if (subLevel != 1)
            GatePair.Hand(gate, passCollider, passCollider2);
    }
}
