namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// A roller shuttles to and fro through a gate while a disk travels its own path, turning. Each pass of the gate
/// counts: the third celebrates and the fourth ends the bonus level. A touch of the disk fails, and a new roller
/// waits at the start a second later.
/// </summary>
public sealed class Level15 : CounterLevel
{
    /// <summary>The current roller, replaced after each failure.</summary>
    public required SceneObject target { get; set; }

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> rollerPt { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public required SceneObject[] rollerPos { get; init; }
    public required SceneObject Disk { get; init; }

    /// <summary>Makes a replacement roller, with its contact part.</summary>
    public required Func<SceneObject> Roller { get; init; }

    public Easing ballEase { get; init; } = InOutSine;
    public ParticleEffect? dust { get; init; }

    public Tween? t { get; private set; }
    public Tween? t1 { get; private set; }
    public Tween? t2 { get; private set; }
    public int ballSucceessCount { get; set; }

    /// <summary>Where the first roller stood, and so where every replacement appears.</summary>
    public Vector3 _initPos { get; private set; }

    /// <summary>No hints at all.</summary>
    protected override void PerFrame()
    {
    }

    protected override void SetUp()
    {
        _initPos = target.Position;
        (failed, passed, initialized, levelCompleteInitialized, ballSucceessCount, failCount) = (false, false, false, false, 0, 0);
        waypoints.AddRange(wayposition.Select(point => point.Position));
        rollerPt.AddRange(rollerPos.Select(point => point.Position));
        t1 = Disk.FollowPath(waypoints, duration, pathType).Ease(ballEase).Yoyo();
        t2 = Disk.RotateLocal(new(180, 0, 0), duration).Ease(ballEase).Yoyo();
    }

    public override void StartGame()
    {
        Haptic();
        manager.HideTapToDrop();
        initialized = false;
        t = target.FollowPath(rollerPt, duration, pathType).Ease(ballEase).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(duration * 0.1f, LegCue);
        });
        After(duration * 0.1f, LegCue);
    }

    /// <summary>The drag of a leg: the rolling sound from the top and a buzz for most of the leg.</summary>
    private void LegCue()
    {
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(duration * 0.8f, 0.075f);
    }

    /// <summary>The roller stops where it was struck; the retry follows.</summary>
    public void KillMovemants()
    {
        Haptic();
        t?.Abandon();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    /// <summary>The failure counted once, and a second later a new roller at the start.</summary>
    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        Scene.Log.Write("Failed");
        failCount++;
        // The skip comes with the first failure, whatever the tuning says.
        OfferSkip(failCount, threshold: 1);
        initialized = true;
        yield return Wait.Seconds(1);
        target.Destroy();
        var roller = Roller();
        (roller.Position, roller.Euler) = (_initPos, new(0, -90, 90));
        roller.SetParent(Object);
        roller.Get<Level15Roller>().level15 = this;
        target = roller;
        ballSucceessCount = 0;
        ClearAttempt();
    }

    /// <summary>One counted pass: a chime and a puff of dust for the first three, the celebration at the third, the end at the fourth.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        PlaySound();
        manager.isTipBtnEnabled = false;
        if (ballSucceessCount <= 3 && dust is not null)
        {
            dust.Stop();
            dust.Play();
        }

        if (ballSucceessCount == 3)
            Celebrate();
        if (ballSucceessCount < 4)
            return;
        Haptic();
        manager.tipCount++;
        levelCompleteInitialized = true;
        After(0.1f, manager.LoadSpecialLevelCompleteUI);
    }

    /// <summary>Praise, the hint bar's step and the fanfare, without the bonus bar's step; confetti a moment later.</summary>
    private void Celebrate()
    {
        manager.ShowComments();
        manager.HideSkipUI();
        manager.AddTipCount();
        Celebration.Fanfare();
        if (confetti is not null)
            After(0.5f, () => Celebration.ShowConfetti(confetti));
    }

    public void PlaySound() => PlaySound(ballSucceessCount);
}
