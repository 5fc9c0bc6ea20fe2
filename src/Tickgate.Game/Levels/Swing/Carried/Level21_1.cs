namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A row of rings slides along for ever under a pendulum; the tap swings the pendulum, spinning its ball, through the
/// rings as they pass. A ring touched fails; the fourth pass of an attempt brings the fanfare and the fifth the end,
/// whatever the tuned number.
/// </summary>
public sealed class Level21_1 : CarriedLevel, ICarriedBallLevel
{
    private Vector3 rest;
    private Quaternion restPose;

    public required SceneObject Pendulam { get; init; }
    public required SceneObject Ring { get; init; }
    public required SceneObject ball { get; init; }

    /// <summary>The ring row's local z after each step: it steps on by the same amount for ever.</summary>
    public float ringWidth { get; init; }

    public Tween? s { get; private set; }

    protected override int CelebrateAt => 4;
    protected override float ConfettiAfter => 1;
    protected override float EndAfter => 2;

    protected override void StartObstacles()
    {
        (rest, restPose) = (Pendulam.LocalEuler, Pendulam.LocalRotation);
        Ring.MoveLocalZ(ringWidth, RoataionSpeed).Ease(Linear).Incremental();
        After(RoataionSpeed * 0.1f, () => StartHintCue(RoataionSpeed));
    }

    protected override void OnTap() => StartPendulam();

    /// <summary>The pendulum swings from its rest to the same angle on the other side and back, spinning its ball.</summary>
    public void StartPendulam()
    {
        BeginCarry();
        s = new Sequence(Object)
            .Then(Pendulam.RotateLocal(-rest, RoataionSpeed, Turn.Full).Ease(InOutSine))
            .With(ball.RotateLocal(new(0, 360, 0), RoataionSpeed, Turn.Full).Ease(InOutSine))
            .Yoyo()
            .OnLoop(() =>
            {
                if (!levelCompleteInitialized)
                    BuzzThrough(RoataionSpeed);
            });
        BuzzThrough(RoataionSpeed);
    }

    public void PlaySound() => PlaySound(loopCount);

    public void InitLevelComplete() => Judge(loopCount, loopCount);

    /// <summary>Every report counts, even one during the wait for the reset; no fail event goes out.</summary>
    public void GameOver()
    {
        CountFailure();
        Buzzer.StopHaptics();
        s?.Abandon();
        (loopCount, win, failed) = (0, false, true);
        Haptic();
        ResetAfter(1, () =>
        {
            Pendulam.LocalRotation = restPose;
            ball.LocalRotation = Quaternion.Identity;
        });
    }

    protected override void Ended() => Analytics.levelEndsEvent();
}
