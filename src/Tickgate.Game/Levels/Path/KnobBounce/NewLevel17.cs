using Tickgate.Game.Levels.Path.JarBounce;

namespace Tickgate.Game.Levels.Path.KnobBounce;

/// <summary>
/// The tap lifts the ball off its knob and bobs it up and down for ever through a gate, while a disk, and on some
/// variants a rod and the knobs, turn across its way. Touching a hazard fails and a fresh ball takes its place; passes
/// beyond the tuned number in one attempt win.
/// </summary>
public sealed class NewLevel17 : CounterLevel
{
    private Tween? s, r, t1, t2, t3, t4;

    public required SceneObject Ball { get; set; }
    public required SceneObject Disk { get; init; }

    /// <summary>Makes a replacement ball, with its <see cref="NewLevel17Ball"/> part.</summary>
    public required Func<SceneObject> BallPrefab { get; init; }

    public SceneObject? Rod { get; init; }
    public required SceneObject ballJar { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public required SceneObject knob { get; init; }
    public SceneObject? knob2 { get; init; }
    public float passColliderDelay { get; init; } = 0.3f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public bool started { get; set; }
    public bool loopAct { get; private set; }
    public int ballSucceessCount { get; set; }
    public int colorNumber { get; set; }
    public ParticleEffect? passEffect2 { get; init; }
    public ParticleEffect? passEffect3 { get; init; }
    public ParticleEffect? passEffect4 { get; init; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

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
        _initPos = Ball.Position;
        _initRotation = Ball.Euler;
        (started, loopAct, ballSucceessCount, ascending) = (false, false, 0, true);
        var d = duration;
        switch (subLevel)
        {
            case 1:
                t1 = Spin(Disk, local: true, new(0, 0, 180), 2 * d);
                break;
            case 2:
                t1 = Spin(Disk, local: true, new(0, -180, 0), d);
                break;
            case 3:
                t1 = Spin(Disk, local: false, new(0, -180, 0), 2 * d);
                t2 = Spin(Rod!, local: true, new(0, 180, 0), 2 * d);
                break;
            case 4:
                t1 = Spin(Disk, local: false, new(0, -180, 90), 2 * d);
                break;
            case 5:
                t1 = Spin(Disk, local: false, new(0, 180, 0), 2 * d);
                t2 = Spin(Rod!, local: false, new(0, -180, 0), 2 * d);
                t3 = Spin(knob, local: true, new(180, 0, 0), 2 * d);
                t4 = Spin(knob2!, local: true, new(180, 0, 0), 2 * d);
                break;
        }

        float? cue = subLevel switch { 1 => 1.1f, 2 => 0.5f, 3 => 0.1f, 4 or 5 => 0.25f, _ => null };
        if (cue is { } after)
            After(after * d, Window!.Fire);
    }

    private static Tween Spin(SceneObject target, bool local, Vector3 to, float seconds) =>
        (local ? target.RotateLocal(to, seconds) : target.Rotate(to, seconds)).Ease(Linear).Incremental();

    /// <summary>The cue is timed from set-up, not polled; the band never opens by itself.</summary>
    protected override HintWindow? HintCue() => subLevel is >= 1 and <= 5 ? Band(() => false, () => duration) : null;

    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        initialized = false;
        BeginAttempt(Opening.Tap);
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
        s = ball.MoveY(start, 0.5f * d).Ease(Linear).OnComplete(() =>
        {
            if (subLevel == 3 && failed)
                return;
            s = ball.MoveY(top, d).Ease(pdlmEase).Yoyo().OnLoop(() =>
            {
                if (!levelCompleteInitialized)
                    After(0.1f, () => Buzzer.PlayHaptics(d * buzz, 0.075f));
            });
        });
        if (subLevel >= 2)
            r = ball.RotateLocal(new(-720, 0, 0), d, Turn.Full).Ease(Linear).Restart();
        After(0.1f * d, () => Buzzer.PlayHaptics(0.4f * d, 0.075f));
        if (subLevel == 5)
            After(d, passCollider.Show);
    }

    public void KillMovemants()
    {
        s?.Kill();
        r?.Kill();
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
        CountFailure();
        if (subLevel is 1 or 4)
            knob.MoveLocalY(0.3f, subLevel == 4 ? 0.01f : 0.15f);
        var body = Ball.Get<RigidBody>();
        body.UseGravity = true;
        body.Constraints = Freeze.None;
        yield return Wait.Seconds(1);

        var ball = BallPrefab();
        ball.Position = _initPos;
        ball.Rotation = Quaternion.Identity;
        if (subLevel is >= 2 and <= 4)
        {
            ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
            colorNumber = (colorNumber + 1) % upperBall.Length;
        }

        ball.Get<NewLevel17Ball>().level = this;
        ball.SetParent(Object);
        // Put away at once, so that the fresh ball, made where the old one may lie, is never knocked by it.
        Ball.Hide();
        Ball.Destroy();
        Ball = ball;
        (loopAct, started, passed) = (false, false, false);
        if (subLevel == 5)
            passCollider.Hide();
        else
            passCollider.Show();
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
        if (subLevel == 1)
            Restart(passEffect);
        if (ballSucceessCount == manager.repeatToPass)
        {
            ballJar.Hide();
            manager.UpdateProgressBar();
            manager.ShowComments();
            Celebration.Fanfare();
            manager.AddTipCount();
            if (confetti is not null)
                After(0.5f, () => Celebration.ShowConfetti(confetti));
        }
        else if (ballSucceessCount > manager.repeatToPass)
        {
            Haptic();
            levelCompleteInitialized = true;
            manager.HideSkipUI();
            After(0.1f, manager.LoadLevelCompleteUI);
        }
    }

    public void PlaySound() => PlaySound(ballSucceessCount);

    /// <summary>The dust of gate 1 to 4.</summary>
    public void PlayDustEffect(int num) => Restart(num switch
    {
        1 => passEffect,
        2 => passEffect2,
        3 => passEffect3,
        4 => passEffect4,
        _ => null,
    });

    private static void Restart(ParticleEffect? effect)
    {
        effect?.Stop();
        effect?.Play();
    }

    protected override void OnDestroy()
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[t3, t1, t2, t4, s, r])
            tween?.Kill();
    }
}
