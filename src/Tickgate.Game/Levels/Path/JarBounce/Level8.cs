namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The tap drops the waiting ball onto a pad, and from then on every touch of the pad throws it up again to the same
/// height, spinning, through the gates, while on the first two variants a disk turns across its way. Touching a
/// hazard fails and a fresh ball takes its place; passes beyond the tuned number in one attempt win.
/// </summary>
public sealed class Level8 : BounceLevel
{
    /// <summary>Where every bounce starts, just touching the pad, and how high it rises.</summary>
    public static readonly Vector3 BounceFrom = new(0, 1.75f, -1.34f);

    public const float BounceTop = 4.5f;

    public SceneObject? Disk { get; init; }
    public float passColliderDelay { get; init; } = 0.2f;
    public Easing pdlmEase { get; init; } = OutQuad;

    protected override void SetUp()
    {
        NoteStartPose(Ball);
        ascending = true;
        // Two and a half turns of the disk while it turns half round the upright, four bounces to each quarter turn.
        var cycle = subLevel switch { 1 => 6, 2 => 3, _ => 0 };
        if (cycle > 0)
            Disk!.RotateLocal(new(0, 180, -270), duration * 1.98f * cycle, Turn.Full).Ease(Linear).Incremental();
    }

    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Disk!.Euler.Z is > 30 and < 45 or > 120 and < 135 or > 210 and < 225 or > 300 and < 315, () => duration * 0.5f),
        2 => Band(() => Disk!.Euler.Z is > 269.5f and < 270.5f, () => duration * 0.5f),
        _ => null,
    };

    public override void StartGame()
    {
        BeginAttempt();
        initialized = false;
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
        InRun(Ball.MoveY(BounceTop, duration).Ease(pdlmEase).Yoyo(2));
        InRun(Ball.RotateLocal(new(-720, 0, 0), duration, Turn.Full).Ease(Linear).Restart());
    }

    /// <summary>This level offers the skip from the second failure, whatever the tuning says.</summary>
    protected override int? SkipFrom => 2;

    /// <summary>Half a second after the failure a fresh ball, in the jar's next colours, stands where the first one did.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(0.5f);
        var ball = BallPrefab();
        PaintNext(ball);
        ball.Get<Level8Ball>().level8 = this;
        ball.Position = _initPos;
        ball.Rotation = Angles.FromEuler(_initRotation);
        ball.SetParent(Object);
        Ball = InPlaceOf(Ball, ball);
    }

    /// <summary>Each pass chimes; the second variant's gates light their effects.</summary>
    protected override void Passed()
    {
        PlaySound();
        if (subLevel != 2)
            return;
        Replay(passEffect);
        Replay(passEffect2);
    }

    /// <summary>The first variant steps the hint bar at the end instead of with the fanfare.</summary>
    protected override bool StepsHintBarAtEnd => subLevel == 1;
}
