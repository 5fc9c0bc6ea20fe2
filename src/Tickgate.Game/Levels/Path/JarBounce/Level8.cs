namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The tap drops the waiting ball onto a pad, and from then on every touch of the pad throws it up again to the same
/// height, spinning, through the gates, while on the first two variants a disk turns across its way. Touching a
/// hazard fails and a fresh ball takes its place; passes beyond the tuned number in one attempt win.
/// </summary>
public sealed class Level8 : CounterLevel
{
    /// <summary>Where every bounce starts, just touching the pad, and how high it rises.</summary>
    public static readonly Vector3 BounceFrom = new(0, 1.75f, -1.34f);

    public const float BounceTop = 4.5f;

    private Tween? s, r, t;

    public required SceneObject Ball { get; set; }
    public SceneObject? Disk { get; init; }

    /// <summary>Makes a replacement ball, with its <see cref="Level8Ball"/> part.</summary>
    public required Func<SceneObject> BallPrefab { get; init; }

    public SceneObject? Rod { get; init; }
    public required SceneObject ballJar { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public float passColliderDelay { get; init; } = 0.2f;
    public Easing pdlmEase { get; init; } = OutQuad;
    public ParticleEffect? passEffect2 { get; init; }
    public int ballSucceessCount { get; set; }
    public int colorNumber { get; set; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

    protected override void SetUp()
    {
        _initPos = Ball.Position;
        _initRotation = Ball.Euler;
        ballSucceessCount = 0;
        ascending = true;
        // Two and a half turns of the disk while it turns half round the upright, four bounces to each quarter turn.
        var cycle = subLevel switch { 1 => 6, 2 => 3, _ => 0 };
        if (cycle > 0)
            t = Disk!.RotateLocal(new(0, 180, -270), duration * 1.98f * cycle, Turn.Full).Ease(Linear).Incremental();
    }

    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Disk!.Euler.Z is > 30 and < 45 or > 120 and < 135 or > 210 and < 225 or > 300 and < 315, () => duration * 0.5f),
        2 => Band(() => Disk!.Euler.Z is > 269.5f and < 270.5f, () => duration * 0.5f),
        _ => null,
    };

    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        initialized = false;
        BeginAttempt(Opening.Tap);
        jiggleBalls();
        if (subLevel == 1)
        {
            passCollider.Hide();
            After(1, passCollider.Show);
        }

        Ball.Get<RigidBody>().UseGravity = true;
    }

    public void jiggleBalls() => BounceJar.Shake(ballJar, BounceJar.Brisk, upperBall[colorNumber], lowerBall[colorNumber]);

    /// <summary>One bounce, from the pad to the top and back, where the next touch of the pad starts another.</summary>
    public void StartBallTween()
    {
        var body = Ball.Get<RigidBody>();
        body.UseGravity = false;
        body.Constraints = Freeze.All;
        Ball.Position = BounceFrom;
        s = Ball.MoveY(BounceTop, duration).Ease(pdlmEase).Yoyo(2);
        r = Ball.RotateLocal(new(-720, 0, 0), duration, Turn.Full).Ease(Linear).Restart();
    }

    /// <summary>Ends the bounce and spin; after a failure, a fresh ball.</summary>
    public void KillMovemants()
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[s, r])
        {
            tween?.Abandon();
        }

        StartRoutine(InitNewBall());
    }

    /// <summary>
    /// The retry: one failure, one fresh ball. The latch is set as the routine starts, so that the failed ball's further
    /// knocks on its way down count nothing more.
    /// </summary>
    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        initialized = true;
        failCount++;
        // This level offers the skip from the second failure, whatever the tuning says.
        OfferSkip(failCount, threshold: 2);
        yield return Wait.Seconds(0.5f);

        var ball = BallPrefab();
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
        ball.Get<Level8Ball>().level8 = this;
        ball.Position = _initPos;
        ball.Rotation = Angles.FromEuler(_initRotation);
        ball.SetParent(Object);
        // Put away at once, so that the fresh ball, made where the old one may lie, is never knocked by it.
        Ball.Hide();
        Ball.Destroy();
        Ball = ball;
        ballSucceessCount = 0;
        ClearAttempt();
    }

    /// <summary>Called by the ball on each pass: a chime, the fanfare at the tuned count, the screen at the next.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
        if (subLevel == 2)
        {
            foreach (var effect in (ReadOnlySpan<ParticleEffect?>)[passEffect, passEffect2])
            {
                effect?.Stop();
                effect?.Play();
            }
        }

        if (ballSucceessCount == manager.repeatToPass)
        {
            ballJar.Hide();
            manager.UpdateProgressBar();
            manager.ShowComments();
            Celebration.Fanfare();
            // The first variant steps the hint bar at the end instead.
            if (subLevel != 1)
                manager.AddTipCount();
            if (confetti is not null)
                After(0.5f, () => Celebration.ShowConfetti(confetti));
        }
        else if (ballSucceessCount > manager.repeatToPass)
        {
            Haptic();
            levelCompleteInitialized = true;
            if (subLevel == 1)
                manager.AddTipCount();
            else
                manager.HideSkipUI();
            After(0.1f, manager.LoadLevelCompleteUI);
        }
    }

    public void PlaySound() => PlaySound(ballSucceessCount);

    protected override void OnDestroy()
    {
        s?.Kill();
        r?.Kill();
        t?.Kill();
    }
}
