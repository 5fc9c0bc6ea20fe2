namespace Tickgate.Game.Levels.Swing.TwoPhase;

/// <summary>
/// Obstacles turn from the start; the tap swings a pendulum through a gate for ever. The regular variants celebrate
/// at the tuned number of passes and end at the next. The special one has two phases: after the tuned number a second
/// piece appears, a second tap swings it, and the count starts again towards the special ending.
/// </summary>
public sealed class Set30 : CounterLevel
{
    private Tween? t, t1;

    public required SceneObject Pendulum { get; init; }
    public SceneObject? Disk { get; init; }
    public SceneObject? cyl1 { get; init; }
    public SceneObject? cyl2 { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public Easing pdlmEase { get; init; } = InOutSine;
    public int sublevel => subLevel;

    /// <summary>The special variant's phase: 0 while the first pendulum counts, 1 once the second piece does.</summary>
    public int passCount { get; private set; }

    public int pendulumSuccessCount { get; set; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }
    public Vector3 _initPos2 { get; private set; }
    public Vector3 _initRotation2 { get; private set; }

    private Collider BobCollider => Pendulum.Children[0].Get<Collider>();
    private bool SecondPhase => sublevel == 6 && passCount == 1;

    protected override void SetUp()
    {
        (failed, passed, initialized, levelCompleteInitialized, btnClicked) = (false, false, false, false, false);
        ascending = true;
        pendulumSuccessCount = 0;
        _initPos = Pendulum.LocalPosition;
        _initRotation = Pendulum.LocalEuler;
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
                (_initPos2, _initRotation2) = (cyl1!.LocalPosition, cyl1.LocalEuler);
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
        manager.HideTapToDrop();
        btnClicked = true;
        initialized = false;
        if (tipEnabled)
            manager.ArrowPop();
        Haptic();
        if (SecondPhase)
        {
            BobCollider.Enabled = true;
            pendulumSuccessCount = 0;
            t1 = cyl1!.RotateLocal(new(-120, 90, 0), duration).Ease(pdlmEase).Yoyo();
            return;
        }

        Vector3? to = sublevel switch
        {
            1 or 2 or 3 => new(20, 0, 0),
            5 => new(0, 12, 0),
            6 => new(30, 0, 0),
            _ => null,
        };
        if (to is { } angles)
            t = Pendulum.RotateLocal(angles, duration).Ease(pdlmEase).Yoyo();
    }

    public void KillMovemants()
    {
        (SecondPhase ? t1 : t)?.Abandon();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        CountFailure();
        initialized = true;
        yield return Wait.Seconds(1);
        if (SecondPhase)
        {
            // The first pendulum swings on through this phase and can burst on the wafer too: whichever bob went, it comes back.
            BobCollider.Enabled = false;
            Pendulum.Children[0].Show();
            cyl1!.Children[0].Show();
            cyl1.LocalPosition = _initPos2;
            cyl1.LocalRotation = Angles.FromEuler(_initRotation2);
        }
        else
        {
            if (sublevel == 6)
                Pendulum.Children[0].Show();
            Pendulum.LocalPosition = _initPos;
            Pendulum.LocalRotation = Angles.FromEuler(_initRotation);
        }

        pendulumSuccessCount = 0;
        ClearAttempt();
    }

    /// <summary>After each counted pass: the chime, then by variant and phase the celebration, the second phase or the end.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        passEffect?.Stop();
        passEffect?.Play();
        PlaySound(pendulumSuccessCount);
        var tuned = manager.repeatToPass;
        if (sublevel != 6)
        {
            if (pendulumSuccessCount == tuned)
                Celebration.Celebrate(this, confetti);
            else if (pendulumSuccessCount > tuned)
                End(() => Celebration.EndRegular(this, popUp: false));
            return;
        }

        if (passCount == 0 && pendulumSuccessCount == tuned)
        {
            cyl1!.Show();
            passCount = 1;
            BobCollider.Enabled = false;
            clicked = false;
        }
        else if (passCount == 1 && pendulumSuccessCount == tuned + 1)
        {
            Celebration.Celebrate(this, confetti);
        }
        else if (passCount == 1 && pendulumSuccessCount > tuned + 1)
        {
            End(() => After(0.5f, manager.LoadSpecialLevelCompleteUI));
        }
    }

    private void End(Action ending)
    {
        Haptic();
        levelCompleteInitialized = true;
        BobCollider.Enabled = false;
        ending();
    }
}
