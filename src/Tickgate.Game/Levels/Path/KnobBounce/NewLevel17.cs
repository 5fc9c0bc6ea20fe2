using Tickgate.Game.Levels.Path.JarBounce;

namespace Tickgate.Game.Levels.Path.KnobBounce;

/// <summary>
/// The tap lifts the ball off its knob and bobs it up and down for ever through a gate, while a disk, and on some
/// variants a rod and the knobs, turn across its way. Touching a hazard fails and a fresh ball takes its place; passes
/// beyond the tuned number in one attempt win.
/// </summary>
public sealed class NewLevel17 : BounceLevel
{
    public required SceneObject Disk { get; init; }
    public required SceneObject knob { get; init; }
    public SceneObject? knob2 { get; init; }
    public float passColliderDelay { get; init; } = 0.3f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public bool started { get; set; }
    public bool loopAct { get; private set; }
    public ParticleEffect? passEffect3 { get; init; }
    public ParticleEffect? passEffect4 { get; init; }

    /// <summary>Each variant's bob: its start and top heights, and how long each cycle's buzz lasts, in durations.</summary>
    private (float Start, float Top, float Buzz) Bob => subLevel switch
    {
        1 => (0.368f, 1, 0.8f),
        2 => (0.096f, 0.65f, 0.45f),
        3 => (0.088f, 1, 0.8f),
        4 => (0.365f, 1, 0.8f),
        _ => (0.338f, 1, 0.8f),
    };

    protected override void SetUp()
    {
        NoteStartPose(Ball);
        ascending = true;
        var d = duration;
        switch (subLevel)
        {
            case 1:
                Spin(Disk, local: true, new(0, 0, 180), 2 * d);
                break;
            case 2:
                Spin(Disk, local: true, new(0, -180, 0), d);
                break;
            case 3:
                Spin(Disk, local: false, new(0, -180, 0), 2 * d);
                Spin(Rod!, local: true, new(0, 180, 0), 2 * d);
                break;
            case 4:
                Spin(Disk, local: false, new(0, -180, 90), 2 * d);
                break;
            case 5:
                Spin(Disk, local: false, new(0, 180, 0), 2 * d);
                Spin(Rod!, local: false, new(0, -180, 0), 2 * d);
                Spin(knob, local: true, new(180, 0, 0), 2 * d);
                Spin(knob2!, local: true, new(180, 0, 0), 2 * d);
                break;
        }

        float? cue = subLevel switch { 1 => 1.1f, 2 => 0.5f, 3 => 0.1f, 4 or 5 => 0.25f, _ => null };
        if (cue is { } after)
            After(after * d, Window!.Fire);
    }

    private static void Spin(SceneObject target, bool local, Vector3 to, float seconds) =>
        (local ? target.RotateLocal(to, seconds) : target.Rotate(to, seconds)).Ease(Linear).Incremental();

    /// <summary>The cue is timed from set-up, not polled; the band never opens by itself.</summary>
    protected override HintWindow? HintCue() => subLevel is >= 1 and <= 5 ? Band(() => false, () => duration) : null;

    public override void StartGame()
    {
        BeginAttempt();
        initialized = false;
        StartBallTween();
        if (subLevel != 5)
            jiggleBalls();
    }

    public void jiggleBalls() => BounceJar.Shake(ballJar, BounceJar.Gentle, upperBall[colorNumber], lowerBall[colorNumber]);

    /// <summary>The shake of the jar-ball bounce toys; nothing here calls it.</summary>
    public void jiggleBalls5() => BounceJar.Shake(ballJar, BounceJar.Brisk, upperBall[colorNumber], lowerBall[colorNumber]);

    /// <summary>The ball rises to its start height, then bobs up and down, spinning, with a buzz at each turn.</summary>
    public void StartBallTween()
    {
        (failed, started) = (false, true);
        var body = Ball.Get<RigidBody>();
        body.UseGravity = false;
        body.Constraints = Freeze.All;
        var (start, top, buzz) = Bob;
        var d = duration;
        var ball = Ball;
        InRun(ball.MoveY(start, 0.5f * d).Ease(Linear).OnComplete(() =>
        {
            if (subLevel == 3 && failed)
                return;
            InRun(ball.MoveY(top, d).Ease(pdlmEase).Yoyo().OnLoop(() =>
            {
                if (!levelCompleteInitialized)
                    After(0.1f, () => Buzzer.PlayHaptics(d * buzz, 0.075f));
            }));
        }));
        if (subLevel >= 2)
            InRun(ball.RotateLocal(new(-720, 0, 0), d, Turn.Full).Ease(Linear).Restart());
        After(0.1f * d, () => Buzzer.PlayHaptics(0.4f * d, 0.075f));
        if (subLevel == 5)
            After(d, passCollider.Show);
    }

    /// <summary>The knob gives on the first and fourth variants, and the struck ball drops free.</summary>
    protected override void Struck()
    {
        if (subLevel is 1 or 4)
            knob.MoveLocalY(0.3f, subLevel == 4 ? 0.01f : 0.15f);
        var body = Ball.Get<RigidBody>();
        body.UseGravity = true;
        body.Constraints = Freeze.None;
    }

    /// <summary>A second after the failure a fresh ball waits on the knob, on the middle variants in the jar's next colours.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(1);
        var ball = BallPrefab();
        ball.Position = _initPos;
        ball.Rotation = Quaternion.Identity;
        if (subLevel is >= 2 and <= 4)
            PaintNext(ball);

        ball.Get<NewLevel17Ball>().level = this;
        ball.SetParent(Object);
        Ball = InPlaceOf(Ball, ball);
        (loopAct, started, passed) = (false, false, false);
        if (subLevel == 5)
            passCollider.Hide();
        else
            passCollider.Show();
    }

    /// <summary>Each pass chimes; the first variant's gate puffs its dust.</summary>
    protected override void Passed()
    {
        PlaySound();
        if (subLevel == 1)
            Replay(passEffect);
    }

    /// <summary>The dust of gate 1 to 4.</summary>
    public void PlayDustEffect(int num) => Replay(num switch
    {
        1 => passEffect,
        2 => passEffect2,
        3 => passEffect3,
        4 => passEffect4,
        _ => null,
    });
}
