namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// A ball rests before a stick. The tap jabs the stick and sends the ball rolling past one or two moving hurdles
/// towards a goal: the first goal wins, a hurdle fails the attempt, and on most variants so does a ball still short of
/// the goal 1.5 s after its tap. What sets a variant apart is its row, <see cref="Design"/>.
/// </summary>
public sealed class Set39 : EventLevel
{
    /// <summary>How long a struck ball has to reach the goal, on the variants with a time limit.</summary>
    public const float Timeout = 1.5f;

    /// <summary>From the first goal to the celebration, and from the celebration to the complete screen.</summary>
    private const float CelebrateAfter = 0.01f, ScreenAfter = 1.5f;

    protected override bool Completes => true;

    /// <summary>A ball that has already failed its attempt and then rolls on into the goal counts nothing, so a failure is never followed by a win.</summary>
    protected override bool Counts => !failed;

    protected override float CelebratesAfter => CelebrateAfter;

    protected override float EndsAfter => CelebrateAfter + ScreenAfter;

    public required Set39Design Design { get; init; }
    public required Hurdles Hurdles { get; init; }
    public required SceneObject player { get; set; }
    public required SceneObject stick { get; init; }
    public SceneObject hurdle1 => Hurdles.First;
    public SceneObject? hurdle2 => Hurdles.Second;

    /// <summary>Makes a fresh ball for the variants that replace a failed one.</summary>
    public Func<SceneObject>? playerPrefab { get; init; }

    public int subLevel => Design.SubLevel;
    public float duration => Design.Duration;
    public Vector3 initPos { get; private set; }

    /// <summary>Which attempt is running: a time limit belongs to the attempt whose tap set it.</summary>
    public int attempt { get; private set; }

    protected override void SetUp()
    {
        initPos = player.Position;
        Hurdles.Motion(duration);
        After(Design.Cue * duration, () =>
        {
            tipAnimStarted = true;
            manager.StartHintAnimation(Design.Sweep * duration);
        });
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        failed = false;
        BeginAttempt(Opening.TapThenSound);
        player.Get<RigidBody>().AddForce(Vector3.UnitZ * Design.Kick, ForceMode.Impulse);
        if (Design.Putting)
            stick.RotateLocal(new(-25, 0, 45), 0.15f).Ease(Linear).Yoyo(2);
        else
            stick.MoveLocal(StrikeToy.Jab, 0.15f).Ease(Linear).Yoyo(2);
        var mine = ++attempt;
        if (Design.TimesOut)
        {
            After(Timeout, () =>
            {
                if (!levelCompleteInitiated && mine == attempt)
                    Fail();
            });
        }

        Buzzer.PlayHaptics(0.8f, 0.1f);
    }

    /// <summary>The attempt fails, once; a second after, the ball is back where it started and the tap gate opens.</summary>
    public void Fail()
    {
        if (failed)
            return;
        failed = true;
        failcount++;
        Buzzer.StopHaptics();
        OfferSkip(failcount);
        After(1, ResetBall);
        Analytics.levelFailEvent();
        iswin = false;
    }

    private void ResetBall()
    {
        if (levelCompleteInitiated)
            return;
        if (Design.Putting && playerPrefab is not null)
        {
            player.Destroy();
            var ball = playerPrefab();
            ball.SetParent(Object);
            (ball.Position, ball.Rotation) = (initPos, Quaternion.Identity);
            ball.Get<Set39Ball>().level = this;
            player = ball;
        }
        else
        {
            // Held on every axis and let go again: the ball stands still where it started.
            var body = player.Get<RigidBody>();
            body.Constraints = Freeze.All;
            body.Constraints = Freeze.None;
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            player.Position = initPos;
        }

        clicked = false;
    }

    protected override void Celebrate() => Celebration.Celebrate(this, confetti, confettiAfter: CelebrateAfter);

    /// <summary>The complete screen, the ball held where it lies; no level-end event here.</summary>
    protected override void End()
    {
        if (!Design.Putting)
            player.Get<RigidBody>().Constraints = Freeze.All;
        manager.LoadLevelCompleteUI();
    }
}
