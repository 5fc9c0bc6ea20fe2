namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// A roller shuttles to and fro through a gate while a disk travels its own path, turning. Each pass of the gate
/// counts: the third celebrates and the fourth ends the bonus level. A touch of the disk fails, and a new roller
/// waits at the start a second later.
/// </summary>
public sealed class Level15 : RespawnLevel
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

    /// <summary>No hints at all.</summary>
    protected override void PerFrame()
    {
    }

    protected override void SetUp()
    {
        NoteStartPose(target);
        waypoints.AddRange(wayposition.Select(point => point.Position));
        rollerPt.AddRange(rollerPos.Select(point => point.Position));
        Disk.FollowPath(waypoints, duration, pathType).Ease(ballEase).Yoyo();
        Disk.RotateLocal(new(180, 0, 0), duration).Ease(ballEase).Yoyo();
    }

    public override void StartGame()
    {
        BeginAttempt(Opening.Tap, popArrow: false);
        initialized = false;
        InRun(target.FollowPath(rollerPt, duration, pathType).Ease(ballEase).Yoyo().OnLoop(() =>
        {
            if (!levelCompleteInitialized)
                After(duration * 0.1f, LegCue);
        }));
        After(duration * 0.1f, LegCue);
    }

    /// <summary>The drag of a leg: the rolling sound from the top and a buzz for most of the leg.</summary>
    private void LegCue()
    {
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(duration * 0.8f, 0.075f);
    }

    /// <summary>Every touch of the disk knocks; the roller stops where it was struck.</summary>
    protected override void StopRun()
    {
        Haptic();
        base.StopRun();
    }

    protected override void Struck() => Scene.Log.Write("Failed");

    /// <summary>The skip comes with the first failure, whatever the tuning says.</summary>
    protected override int? SkipFrom => 1;

    /// <summary>A second after the failure the struck roller goes and a new one waits at the start.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(1);
        target.Destroy();
        var roller = Roller();
        (roller.Position, roller.Euler) = (_initPos, new(0, -90, 90));
        roller.SetParent(Object);
        roller.Get<Level15Roller>().level15 = this;
        target = roller;
    }

    /// <summary>Each pass chimes, and the first three puff their dust.</summary>
    protected override void Passed()
    {
        PlaySound();
        if (ballSucceessCount <= 3)
            Replay(dust);
    }

    /// <summary>The third pass celebrates and the fourth ends the bonus level.</summary>
    protected override int CelebratesAt => 3;

    protected override int EndsAt => 4;

    protected override void Celebrate() => Celebration.Celebrate(this, confetti);

    /// <summary>One more hint, and the special-level complete screen a tenth of a second later.</summary>
    protected override void End()
    {
        Haptic();
        manager.tipCount++;
        After(0.1f, manager.LoadSpecialLevelCompleteUI);
    }
}
