using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.TwoPhase;

/// <summary>
/// Obstacles turn from the start; the tap swings a pendulum through a gate for ever. The regular variants celebrate
/// at the tuned number of passes and end at the next. The special one has two phases: after the tuned number a second
/// piece appears, a second tap swings it, and the count starts again towards the special ending.
/// </summary>
public sealed class Set30 : PendulumLevel
{
    public SceneObject? Disk { get; init; }
    public SceneObject? cyl1 { get; init; }
    public SceneObject? cyl2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public Easing pdlmEase { get; init; } = InOutSine;
    public int sublevel => subLevel;

    /// <summary>The special variant's phase: 0 while the first pendulum counts, 1 once the second piece does.</summary>
    public int passCount { get; private set; }

    /// <summary>Where the second piece of the special variant rests, which a retry of its phase puts it back to.</summary>
    private RestPose rest2;

    public Vector3 _initPos2 => rest2.Position;
    public Vector3 _initRotation2 => rest2.Euler;

    private Collider BobCollider => Pendulum.Children[0].Get<Collider>();
    private bool SecondPhase => sublevel == 6 && passCount == 1;

    /// <summary>
    /// The far end of the first piece's swing, in degrees: about x, from a rest as far the other way, or on the fifth
    /// variant's jib about y.
    /// </summary>
    public static float SwingTo(int sublevel) => sublevel switch
    {
        5 => 12,
        6 => 30,
        _ => 20,
    };

    private Vector3? Swing => sublevel switch
    {
        1 or 2 or 3 or 6 => new(SwingTo(sublevel), 0, 0),
        5 => new(0, SwingTo(5), 0),
        _ => null,
    };

    protected override void StartObstacles()
    {
        switch (sublevel)
        {
            case 1:
                Spin(cyl1!, new(180, 90, 0), duration);
                Spin(cyl2!, new(180, 90, 0), duration);
                break;
            case 2 or 3:
                Spin(Disk!, new(90, 90, 90), duration * 0.25f);
                break;
            case 5:
                Spin(Disk!, new(270, -180, 0), duration);
                break;
            case 6:
                rest2 = RestPose.Of(cyl1!);
                Spin(Disk!, new(0, 180, 180), duration);
                break;
        }
    }

    private static void Spin(SceneObject piece, Vector3 to, float seconds) => piece.RotateLocal(to, seconds, Turn.Full).Ease(Linear).Incremental();

    /// <summary>The disk's pose at which the arrow starts, before the attempt's first tap; exact angles are meant.</summary>
    protected override HintWindow? HintCue() => sublevel switch
    {
        3 => Band(() => Disk!.Euler is { X: (> 43 and < 47) or (> 313 and < 317), Y: 180 or 0 }, () => duration * 0.25f),
        4 => Band(() => Disk!.Euler is { X: > 270 and < 275, Y: 0 } or { X: > 85 and < 90, Y: 180 }, () => duration * 0.5f),
        5 => Band(() => Disk!.Euler is { X: > 58 and < 65, Z: 180 }, () => duration),
        _ => null,
    };

    protected override void PerFrame()
    {
        Ladder.ShowSpentHint(failCount);
        if (!btnClicked)
            Window?.Poll();
        Ladder.OfferHints(failCount);
    }

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        initialized = false;
        BeginAttempt(Opening.Tap);
        if (SecondPhase)
        {
            BobCollider.Enabled = true;
            pendulumSuccessCount = 0;
            cyl1!.RotateLocal(new(-120, 90, 0), duration).Ease(pdlmEase).Yoyo();
            return;
        }

        if (Swing is { } angles)
            Pendulum.RotateLocal(angles, duration).Ease(pdlmEase).Yoyo();
    }

    /// <summary>The swing of the phase stops; in the second phase the first pendulum swings on.</summary>
    public override void KillMovemants()
    {
        Scene.Tweens.Kill(SecondPhase ? cyl1! : Pendulum);
        StartRoutine(InitNewBall());
    }

    /// <summary>
    /// The retry of the phase. The special variant's bobs burst on a hit and come back; in the second phase the first
    /// pendulum swings on, and can burst on the wafer too, so whichever bob went comes back, and its collider goes again.
    /// </summary>
    public IEnumerable<Wait> InitNewBall() => SecondPhase ? HangAgain(rest2, 1, ShowSecondBobs) : HangAgain(1, ShowBob);

    private void ShowBob()
    {
        if (sublevel == 6)
            Pendulum.Children[0].Show();
    }

    private void ShowSecondBobs()
    {
        BobCollider.Enabled = false;
        Pendulum.Children[0].Show();
        cyl1!.Children[0].Show();
    }

    /// <summary>
    /// The special variant's count: the tuned number of the first pendulum brings in the second piece and opens the tap
    /// gate for it; then one more pass than that celebrates, and the next ends the level.
    /// </summary>
    protected override void Counted()
    {
        var tuned = manager.repeatToPass;
        if (sublevel != 6)
            base.Counted();
        else if (passCount == 0 && pendulumSuccessCount == tuned)
            BringSecondPiece();
        else if (passCount == 1 && pendulumSuccessCount == tuned + 1)
            Celebration.Celebrate(this, confetti);
        else if (passCount == 1 && pendulumSuccessCount > tuned + 1)
            Finish();
    }

    private void BringSecondPiece()
    {
        cyl1!.Show();
        passCount = 1;
        BobCollider.Enabled = false;
        clicked = false;
    }

    /// <summary>The first bob is felt no more; the special variant ends in its own screen half a second later.</summary>
    protected override void Ending()
    {
        BobCollider.Enabled = false;
        if (sublevel == 6)
            After(0.5f, manager.LoadSpecialLevelCompleteUI);
        else
            Celebration.EndRegular(this, popUp: false);
    }
}
