using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.WheelPendulum;

/// <summary>
/// A disk turns, slides or drops from the start; the tap sets a pendulum swinging for ever past it through the gates.
/// The fourth pass of an attempt celebrates and ends the level at once.
/// </summary>
public sealed partial class Level5 : CounterLevel
{
    private Tween? t, t1, t2;
    private Sequence? s;

    /// <summary>The pendulum of the first four variants.</summary>
    public required SceneObject Pendulum { get; init; }

    public required SceneObject Disk { get; init; }

    /// <summary>The pendulum that swings on the fifth variant.</summary>
    public SceneObject? Pendulum2 { get; init; }

    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }

    /// <summary>The carrier that slides on the fourth variant.</summary>
    public SceneObject? emptyGO { get; init; }

    public Easing pdlmEase { get; init; } = InOutSine;

    public bool confettiPlayed { get; set; }
    public bool enableInput { get; set; }

    /// <summary>The fourth variant's slide has just ended a cycle.</summary>
    public bool loopCompleted { get; set; }

    public int pendulumSuccessCount { get; set; }
    public int pendulumLoopEstd { get; set; }
    public int pendulum2SuccessCount { get; set; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }
    public Vector3 _initPos2 { get; private set; }
    public Vector3 _initRot2 { get; private set; }

    protected override void SetUp()
    {
        (failed, passed, confettiPlayed, initialized, levelCompleteInitialized, btnClicked, loopCompleted) =
            (false, false, false, false, false, false, false);
        enableInput = true;
        (pendulumSuccessCount, pendulumLoopEstd, pendulum2SuccessCount, failCount) = (0, 0, 0, 0);
        _initPos = Pendulum.LocalPosition;
        _initRotation = Pendulum.LocalEuler;
        if (subLevel is >= 3 and <= 5 && Pendulum2 is not null)
        {
            _initPos2 = Pendulum2.LocalPosition;
            _initRot2 = Pendulum2.LocalEuler;
        }

        StartObstacles();
    }

    public override void StartGame()
    {
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        btnClicked = true;
        initialized = false;
        if (tipEnabled)
            manager.ArrowPop();
        if (subLevel is < 1 or > 5)
            return;
        if (subLevel >= 2)
        {
            passCollider.Show();
            passCollider2?.Hide();
        }

        var (piece, angle, leg, ease, firstBuzz) = subLevel switch
        {
            3 => (Pendulum, -25f, duration, pdlmEase, duration * 0.8f),
            5 => (Pendulum2!, -25f, duration * 0.75f, InOutSine, duration * 0.55f),
            _ => (Pendulum, -30f, duration, pdlmEase, duration * 0.8f),
        };
        var swing = piece.RotateLocal(new(angle, 0, 0), leg).Ease(ease).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
        });
        if (subLevel == 5)
            t1 = swing;
        else
            t = swing;
        After(duration * 0.1f, () => Buzzer.PlayHaptics(firstBuzz, 0.1f));
    }

    public void KillMovemants()
    {
        Buzzer.StopHaptics();
        t?.Kill();
        if (subLevel == 5)
            t1?.Kill();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        Audio.Play(Sounds.PendulumHit);
        initialized = true;
        CountFailure();
        yield return Wait.Seconds(1);
        Pendulum.LocalPosition = _initPos;
        Pendulum.LocalRotation = Angles.FromEuler(_initRotation);
        // The fifth variant swings the second pendulum, so that is the one put back to rest.
        if (subLevel == 5 && Pendulum2 is not null)
        {
            Pendulum2.LocalPosition = _initPos2;
            Pendulum2.LocalRotation = Angles.FromEuler(_initRot2);
        }

        pendulumSuccessCount = 0;
        ClearAttempt();
    }

    /// <summary>After each counted pass: the chime; the pass after the tuned count celebrates and ends the level.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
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

        if (pendulumSuccessCount <= manager.repeatToPass)
            return;
        Haptic();
        levelCompleteInitialized = true;
        Celebration.EndRegular(this, popUp: subLevel == 1);
    }

    public void PlaySound() => PlaySound(pendulumSuccessCount);

    /// <summary>One pass counted on the piece's own gates, which take turns on every variant but the first.</summary>
    public void CountPass(string gate)
    {
        passed = true;
        pendulumSuccessCount++;
        if (subLevel != 1)
            GatePair.Hand(gate, passCollider, passCollider2);
    }

    protected override void OnDestroy()
    {
        t?.Kill();
        t1?.Kill();
        t2?.Kill();
        s?.Kill();
    }
}
