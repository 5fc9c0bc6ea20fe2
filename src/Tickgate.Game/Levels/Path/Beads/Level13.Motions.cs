namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The hurdle of each variant with its hint cue, and the bead's laps with the paddle's flips.</summary>
public sealed partial class Level13
{
    /// <summary>The world z the roller's hurdle rolls out to, at the far end of its run.</summary>
    public const float RollerReach = 2.35f;

    private void StartObstacle()
    {
        var d = duration;
        switch (subLevel)
        {
            case 2:
                var rise = Hurdle.MoveLocalY(0.4f, d * 0.1f).Ease(InOutSine).OnComplete(() => CueAfter(d * 0.4f));
                new Sequence(Object).Wait(d * 0.8f).Then(rise).Then(Hurdle.MoveLocalY(0.0194f, d * 0.1f).Ease(InOutSine)).Restart();
                break;
            case 3:
                Hurdle.RotateLocal(Vector3.Zero, d * 0.5f).Ease(Linear).Incremental().OnLoop(() => CueAfter(d * 0.25f));
                break;
            case 4:
                var roll = Hurdle.RotateLocal(new(-360, 0, 90), d * 0.5f, Turn.Full).Ease(InOutSine).OnComplete(() => CueAfter(d * 0.25f));
                new Sequence(Object).At(0, roll).At(0, Hurdle.MoveZ(RollerReach, d * 0.5f).Ease(InOutSine)).Yoyo();
                break;
            case 5:
                new Sequence(Object)
                    .At(0, Hurdle.RotateLocal(new(0, 180, 0), d * 0.5f).Ease(InOutSine).Yoyo(2))
                    .At(0, hurdleCollider!.RotateLocal(new(0, 90, 0), d * 0.5f).Ease(InOutSine).Yoyo(2))
                    .Restart();
                Window!.Fire();
                break;
        }
    }

    /// <summary>Every cue of this level is timed from the hurdle's own motion, and only until the arrow has started.</summary>
    protected override HintWindow? HintCue() => subLevel is >= 2 and <= 5 ? Band(() => false, () => duration * 0.5f) : null;

    private void CueAfter(float seconds)
    {
        if (tipAnimStarted)
            return;
        After(seconds, () =>
        {
            if (!tipAnimStarted)
                Window!.Fire();
        });
    }

    private void Loop()
    {
        var d = duration;
        var (tilt, from) = subLevel == 1 ? (0f, 0f) : (-90f, -1f);
        new Sequence(Spinner)
            .Then(Spinner.RotateLocal(new(tilt, 0, from), d * 0.2f).Ease(Linear))
            .Then(Spinner.RotateLocal(new(tilt, 0, -180), d * 0.3f).Ease(Linear))
            .Restart();
        target.FollowPath(cPath.Sample(), d, pathType).Ease(Linear).Restart().OnLoop(Lap);
        After(d * 0.1f, () => Buzzer.PlayHaptics(d * 0.8f, 0.075f));
    }

    /// <summary>The end of each lap: one more pass, a chime while the level is still being played, and the test for the win.</summary>
    private void Lap()
    {
        ballSucceessCount++;
        if (!levelCompleteInitialized)
        {
            PlaySound();
            After(0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
        }

        if (ballSucceessCount > passCountRequired)
        {
            passed = true;
            InitLevelCompleteUI();
        }
    }
}
