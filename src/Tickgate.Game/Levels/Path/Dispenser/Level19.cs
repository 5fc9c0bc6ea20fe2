namespace Tickgate.Game.Levels.Path.Dispenser;

/// <summary>
/// A ball jar slides to and fro, and each tap drops a ball from wherever it stands. On the first four variants one
/// ball makes the attempt: it lands in a goal, or on a catcher that carries it along a curve to one, and wins, or it
/// meets a hazard and fails. On the fifth the jar must stand over the carrier's chute for three taps, and the third
/// ball collected wins; a ball dropped anywhere else is thrown away and counts as a failure.
/// </summary>
public sealed partial class Level19 : CounterLevel
{
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> waypt2 { get; } = [];
    public SceneObject[] wayposition { get; init; } = [];
    public SceneObject[] wayPos2 { get; init; } = [];
    public required SceneObject BallJar { get; init; }
    public SceneObject? Ring1 { get; init; }
    public SceneObject? Ring2 { get; init; }

    /// <summary>Makes a ball, with its <see cref="Level19Ball"/> part and a rigid body.</summary>
    public required Func<SceneObject> ballPrefab { get; init; }

    public SceneObject? bl { get; private set; }
    public required SceneObject ballDecor { get; init; }
    public Easing ballEase { get; init; } = InOutSine;
    public bool started { get; private set; }
    public bool enableInput { get; private set; } = true;
    public bool pathComplete { get; set; }
    public bool trampHit { get; set; }
    public int ballSucceessCount { get; set; }
    public int ballDropped { get; private set; }
    public ParticleEffect? passEffect2 { get; init; }
    public ParticleEffect? passEffect3 { get; init; }
    public SceneObject[] temppositions { get; init; } = [];
    public List<SceneObject> ballInPlace { get; } = [];
    public List<Vector3> path1 { get; init; } = [];
    public List<Vector3> path2 { get; init; } = [];
    public required Material[] ballColor { get; init; }

    /// <summary>Where the jar must stand, inclusive, for a drop to reach the carrier of the fifth variant.</summary>
    public const float WindowFrom = -1.16f, WindowTo = -1.1f;

    /// <summary>Each variant's slide: where the jar goes and in how many durations, and its hint band.</summary>
    private (float To, float Legs, Easing Ease, float From, float Until)? Slide => subLevel switch
    {
        1 => (0.74f, 2, InOutSine, -0.54f, -0.27f),
        2 => (0.2f, 2, InOutSine, -0.976f, -0.75f),
        3 => (0.1f, 2, InOutSine, -1.167f, -1.108f),
        4 => (0.2f, 2, InOutSine, -1.07f, -0.97f),
        5 => (WindowTo, 1, Linear, WindowFrom, WindowTo),
        _ => null,
    };

    protected override void SetUp()
    {
        if (subLevel is 3 or 4 or 5)
            waypoints.AddRange(wayposition.Select(point => point.Position));
        if (subLevel is 2 or 3 or 5)
            waypt2.AddRange(wayPos2.Select(point => point.Position));
        if (Slide is { } slide)
            BallJar.MoveX(slide.To, slide.Legs * duration).Ease(slide.Ease).Yoyo();
        Paint(ballDecor, 0);
    }

    protected override HintWindow? HintCue() => Slide is { } slide
        ? Band(() => BallJar.Position.X > slide.From && BallJar.Position.X < slide.Until && !btnClicked, () => slide.Legs * duration)
        : null;

    /// <summary>Drops a ball from the jar.</summary>
    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        trampHit = false;
        ballDropped++;
        BeginAttempt(Opening.Tap);
        initialized = false;

        var x = BallJar.Position.X;
        var ball = ballPrefab();
        ball.SetParent(Object);
        ball.Rotation = Quaternion.Identity;
        Paint(ball, ballDropped - 1);
        ball.Get<Level19Ball>().level19 = this;
        ball.Show();
        var body = ball.Get<RigidBody>();
        if (subLevel != 5)
        {
            ball.Position = new(x, 1, -0.01f);
            body.UseGravity = true;
            bl = ball;
        }
        else if (x is >= WindowFrom and <= WindowTo)
        {
            ball.Position = new(-1.14f, 1.155f, -0.01f);
            bl = ball;
            StartRoutine(Movement());
        }
        else
            ThrowAway(ball, body, x);

        After(0.1f, () => Paint(ballDecor, ballDropped));
    }

    /// <summary>A drop outside the window: the ball hangs a moment under the jar and is tossed aside; the try counts as failed.</summary>
    private void ThrowAway(SceneObject ball, RigidBody body, float x)
    {
        ball.Position = new(x, 1.155f, -0.01f);
        body.UseGravity = true;
        After(0.75f, () =>
        {
            body.Constraints = Freeze.None;
            var random = Scene.Random;
            body.AddForce(new(random.Range(-0.5f, 0), 0.1f, random.Range(-0.7f, 0.7f)), ForceMode.Impulse);
            (btnClicked, clicked) = (false, false);
        });
        CountFailure();
    }

    private void Paint(SceneObject target, int dropped) => target.Get<MeshRenderer>().Materials = [ballColor[dropped % 5]];

    /// <summary>Called by the ball when it lands on a catcher: the ride along the variant's curve.</summary>
    public void MovePerCurve()
    {
        if (failed || bl is null)
            return;
        var ball = bl;
        var d = duration;
        switch (subLevel)
        {
            case 2:
                Restart(passEffect2);
                PlaySound(1);
                path1[0] = ball.Position with { Z = 0 };
                ball.FollowPath(GeneratePath(path1), 0.8f * d, pathType).Ease(Linear).OnComplete(() => ball.Get<RigidBody>().Constraints = Freeze.All);
                break;
            case 3:
                path1[0] = ball.Position with { Z = 0 };
                var (first, second) = (GeneratePath(path1), GeneratePath(path2));
                Restart(passEffect2);
                PlaySound(1);
                new Sequence(ball)
                    .Then(ball.FollowPath(first, 0.75f * d, pathType).Ease(Linear).OnComplete(() =>
                    {
                        Restart(passEffect3);
                        PlaySound(2);
                    }))
                    .Then(ball.FollowPath(second, 0.75f * d, pathType).Ease(Linear))
                    .Restart(1);
                break;
            case 4:
                Restart(passEffect2);
                PlaySound(1);
                ball.FollowPath(waypoints, 1.5f * d, pathType).Ease(Linear).OnComplete(() => ball.Get<RigidBody>().Constraints = Freeze.All);
                break;
        }
    }

    /// <summary>A smooth curve through the anchors, as points in the level's frame.</summary>
    public Vector3[] GeneratePath(IEnumerable<Vector3> points) =>
        [.. new BezierPath(points).Sample(0.3f, 0).Select(point => Object.ToLocal(point))];

    public void KillMovemants() => StartRoutine(InitNewBall());

    /// <summary>The retry: counted once per attempt, never after a pass; the jar slides on meanwhile.</summary>
    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed || passed)
            yield break;
        CountFailure();
        initialized = true;
        yield return Wait.Seconds(1);
        if (subLevel != 5)
            bl?.Destroy();
        yield return Wait.Seconds(0.1f);
        ballSucceessCount = 0;
        ClearAttempt();
    }

    /// <summary>The win, once: fanfare, confetti, and the screen, or on the fifth variant the pop-up path.</summary>
    public void InitLevelCompleteUI()
    {
        if (levelCompleteInitialized)
            return;
        levelCompleteInitialized = true;
        manager.isTipBtnEnabled = false;
        BallJar.Hide();
        manager.ShowComments();
        manager.UpdateProgressBar();
        manager.AddTipCount();
        manager.HideSkipUI();
        if (subLevel != 5)
        {
            passEffect?.Stop();
            passEffect?.Play();
        }

        Celebration.Fanfare();
        After(0.5f, () =>
        {
            if (confetti is not null)
                Celebration.ShowConfetti(confetti);
            if (subLevel == 5)
                After(0.5f, manager.LoadSpecialLevelPopUp);
            else
                After(1.5f, () =>
                {
                    // The dispenser steps the hint bar twice.
                    manager.AddTipCount();
                    manager.LoadLevelCompleteUI();
                });
        });
    }

    private static void Restart(ParticleEffect? effect)
    {
        effect?.Stop();
        effect?.Play();
    }
}
