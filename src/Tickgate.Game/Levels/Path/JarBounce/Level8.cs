namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The tap drops the waiting ball onto a pad, and from then on every touch of the pad throws it up again to the same
/// height, spinning, through the gates, while on the first two variants a disk turns across its way. Touching a
/// hazard fails and a fresh ball takes its place; passes beyond the tuned number in one attempt win.
/// </summary>
public sealed class Level8 : RespawnLevel
{
    /// <summary>Where every bounce starts, just touching the pad, and how high it rises.</summary>
    public static readonly Vector3 BounceFrom = new(0, 1.75f, -1.34f);

    public const float BounceTop = 4.5f;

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
    public int colorNumber { get; set; }
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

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

    /// <summary>Each touch of the pad ends the bounce before the next; the buzz is the pad's own, and plays out.</summary>
    protected override void StopRun() => AbandonRun();

    /// <summary>This level offers the skip from the second failure, whatever the tuning says.</summary>
    protected override int? SkipFrom => 2;

    /// <summary>Half a second after the failure a fresh ball, in the jar's next colours, stands where the first one did.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(0.5f);
        var ball = BallPrefab();
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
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

    /// <summary>The fanfare at the tuned count, the screen at the next pass.</summary>
    protected override int CelebratesAt => manager.repeatToPass;

    protected override int EndsAt => manager.repeatToPass + 1;

    /// <summary>The jar goes, with praise and the fanfare; the first variant steps the hint bar at the end instead.</summary>
    protected override void Celebrate()
    {
        ballJar.Hide();
        Cheer(praise: true, hintBar: subLevel != 1);
    }

    protected override void End()
    {
        Haptic();
        if (subLevel == 1)
            manager.AddTipCount();
        else
            manager.HideSkipUI();
        After(0.1f, manager.LoadLevelCompleteUI);
    }
}
