namespace Tickgate.Game.Levels.Path.RollerTrack;

/// <summary>The disk, the first variant's two tracks, the ball-change ladder, and the retry.</summary>
public sealed partial class Level18
{
    /// <summary>The first variant's tracks, a U in the x-y plane and the same U turned a quarter about the vertical.</summary>
    public static readonly Vector3[] FirstTrack =
        [new(-0.816f, 1.317f, 0.05f), new(-0.708f, 0.67f, 0.05f), new(0, 0.258f, 0.05f), new(0.708f, 0.67f, 0.05f), new(0.816f, 1.317f, 0.05f)];

    public static readonly Vector3[] SecondTrack =
        [new(0.05f, 1.317f, 0.816f), new(0.05f, 0.67f, 0.708f), new(0.05f, 0.258f, 0), new(0.05f, 0.67f, -0.708f), new(0.05f, 1.317f, -0.816f)];

    private void StartDisk()
    {
        var d = duration;
        switch (sublevel)
        {
            case 3:
                Disk!.Rotate(new(0, 180, 0), d).Ease(Linear).Incremental();
                break;
            case 4:
                new Sequence(Object)
                    .At(0.3f * d, Disk!.Rotate(new(0, 90, 0), 0.2f * d).Ease(Linear))
                    .At(0.8f * d, Disk!.Rotate(new(0, 180, 0), 0.2f * d).Ease(Linear))
                    .Restart();
                After(0.2f * d, () => CueArrow(d));
                break;
            case 5:
                // A whole turn each cycle: the shortest way to a whole turn would be no turn at all.
                Disk!.Rotate(new(0, 360, 0), d, Turn.Full).Ease(Linear).Incremental();
                CueArrow(0.5f * d);
                break;
        }
    }

    /// <summary>The cue is started by the level's own timeline, never by a polled band.</summary>
    protected override HintWindow? HintCue() => Band(() => false, () => 0.5f * duration);

    /// <summary>Called by a ball after every counted crossing: offers the next ball, celebrates, or ends the level.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        var (c1, c2, c3) = (ballSucceessCount, ballSucceessCount2, ballSucceessCount3);
        switch (sublevel, ballLoopEstd)
        {
            case (1, 0) when c1 == 3:
                PlaySound(1);
                ballLoopEstd = 1;
                break;
            case (1, not 0) when c2 == 3 && !confettiPlayed:
                Celebrate(0.5f);
                manager.tipCount++;
                break;
            case (1, not 0) when c2 >= 4:
                Complete(1.5f);
                break;
            case (2 or 3, 0) when c1 == 3:
                ballLoopEstd = 1;
                PlaySound(1);
                TurnJar(190, () => Offer(Ball2, jarball1));
                break;
            case (2 or 3, 1) when c2 == 3:
                ballLoopEstd = 2;
                PlaySound(2);
                TurnJar(250, () => Offer(Ball3!, jarBall3!));
                break;
            case (2 or 3, 2) when c3 == 3 && !confettiPlayed:
                Celebrate(0.5f);
                break;
            case (2 or 3, 2) when c3 >= 4:
                Complete(1.5f);
                manager.AddTipCount();
                break;
            case (4 or 5, 0) when c1 == 3:
                // The fifth variant chimes from its own sensor instead.
                if (sublevel == 4)
                    PlaySound(1);
                ballLoopEstd = 1;
                TurnJar(270, () => Offer(Ball2, jarball1));
                break;
            case (4 or 5, not 0) when c2 == 3 && !confettiPlayed:
                Celebrate(sublevel == 4 ? 0.5f : 1.5f);
                break;
            case (4 or 5, not 0) when c2 >= 4:
                Complete(2.5f);
                manager.AddTipCount();
                manager.tipCount++;
                break;
        }
    }

    /// <summary>The jar shows what it still holds and the next ball stands ready.</summary>
    private void Offer(SceneObject ball, SceneObject shown)
    {
        foreach (var figure in (ReadOnlySpan<SceneObject?>)[jarball1, jarBall2, jarBall3])
            figure?.Hide();
        shown.Show();
        ball.Show();
    }

    private void Celebrate(float confettiAfter)
    {
        confettiPlayed = true;
        Jar.Hide();
        Celebration.Fanfare();
        if (confetti is not null)
            After(confettiAfter, () => Celebration.ShowConfetti(confetti));
    }

    private void Complete(float after)
    {
        Haptic();
        levelCompleteInitialized = true;
        After(after, manager.LoadLevelCompleteUI);
    }

    /// <summary>Called by a ball on every touch of a hazard: the balls stop, and the jar turns home and then resets the level.</summary>
    public void KillMovemants()
    {
        Haptic();
        Audio.Play(Sounds.PendulumHit);
        // The balls' runs and spins, which are all that they carry.
        foreach (var ball in (ReadOnlySpan<SceneObject?>)[Ball1, Ball2, Ball3])
        {
            if (ball is not null)
                Scene.Tweens.Kill(ball);
        }

        // A turn still pending would otherwise offer the next ball, and open the tap gate, in the attempt after this one.
        jarTurn?.Kill();
        Audio.Stop(Sounds.Dragging);
        Buzzer.StopHaptics();
        if (sublevel <= 3)
            manager.StartHintAnimation(0);
        ballLoopEstd = 0;
        Jar.Rotate(new(0, sublevel >= 4 ? 180 : 135, 0), 0.01f).Ease(Linear).OnComplete(() => StartRoutine(InitNewBall()));
    }

    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        failCount++;
        // The skip comes with the first failure, whatever the tuning says.
        OfferSkip(failCount, threshold: 1);
        initialized = true;
        yield return Wait.Seconds(0.5f);
        Home(Ball1, _initPos1, _initRot1, shown: true);
        Home(Ball2, _initPos2, _initRot2, shown: false);
        if (ThreeBalls)
        {
            Home(Ball3!, _initPos3, _initRot3, shown: false);
            jarBall3?.Hide();
        }

        jarball1.Show();
        jarBall2.Hide();
        yield return Wait.Seconds(0.1f);
        (ballSucceessCount, ballSucceessCount2, ballSucceessCount3) = (0, 0, 0);
        Jar.Show();
        (levelCompleteInitialized, failed, clicked) = (false, false, false);
        Analytics.levelFailEvent();
        manager.isTipBtnEnabled = true;
    }

    /// <summary>Every ball lets go and falls.</summary>
    public void ReleaseBalls()
    {
        foreach (var ball in (ReadOnlySpan<SceneObject?>)[Ball1, Ball2, ThreeBalls ? Ball3 : null])
        {
            if (ball?.Find<RigidBody>() is not { } body)
                continue;
            (body.UseGravity, body.Constraints) = (true, Freeze.None);
        }
    }

    private static void Home(SceneObject ball, Vector3 position, Vector3 euler, bool shown)
    {
        ball.Hide();
        ball.Position = position;
        ball.Euler = euler;
        var body = ball.Get<RigidBody>();
        (body.UseGravity, body.Constraints) = (false, Freeze.All);
        if (shown)
            ball.Show();
    }
}
