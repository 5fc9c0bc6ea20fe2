namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// A ball rests before a stick. The tap jabs the stick and sends the ball rolling past one or two moving hurdles
/// towards a goal: the first goal wins, a hurdle fails the attempt, and on most variants so does a ball still short of
/// the goal 1.5 s after its tap.
/// </summary>
public sealed partial class Set39 : LevelController
{
    /// <summary>How long a struck ball has to reach the goal, on the variants with a time limit.</summary>
    public const float Timeout = 1.5f;

    public required SceneObject player { get; set; }
    public required SceneObject stick { get; init; }
    public SceneObject? hurdle1 { get; init; }
    public SceneObject? hurdle2 { get; init; }

    /// <summary>Makes a fresh ball for the variants that replace a failed one.</summary>
    public Func<SceneObject>? playerPrefab { get; init; }

    public int subLevel { get; init; } = 1;
    public float duration { get; init; } = 1;
    public ParticleEffect? confetti { get; init; }

    public int failcount { get; set; }
    public int wincount { get; set; }
    public bool started { get; private set; }
    public bool iswin { get; private set; }
    public bool levelCompleteInitiated { get; private set; }
    public bool failed { get; private set; }
    public bool tipAnimStarted { get; private set; }
    public Vector3 initPos { get; private set; }

    /// <summary>Which attempt is running: a time limit belongs to the attempt whose tap set it.</summary>
    public int attempt { get; private set; }

    public HintLadder Ladder { get; private set; } = null!;
    public bool tipEnabled => Ladder.tipEnabled;

    public override int Failures => failcount;
    public override bool HasHintCue => subLevel is >= 1 and <= 15;

    /// <summary>The variants that replace a failed ball with a new one, and that swing a putter rather than jab a cue.</summary>
    private bool Putting => subLevel > 10;

    private bool TimesOut => subLevel is > 5 and not 8 and not 11;

    protected override void Start()
    {
        Ladder = new HintLadder(GameManager.Instance, LogTag);
        base.Start();
    }

    protected override void SetUp()
    {
        (tipAnimStarted, levelCompleteInitiated, failed, started, iswin) = (false, false, false, false, false);
        initPos = player.Position;
        (failcount, wincount) = (0, 0);
        Celebration.HideConfetti(confetti);
        StartHurdles();
    }

    protected override void PerFrame() => Ladder.Step(failcount);

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        failed = false;
        if (tipEnabled)
            manager.ArrowPop();
        var kick = subLevel is 7 or 13 or 14 or 15 ? 3 : 2;
        player.Get<RigidBody>().AddForce(Vector3.UnitZ * kick, ForceMode.Impulse);
        if (Putting)
            stick.RotateLocal(new(-25, 0, 45), 0.15f).Ease(Linear).Yoyo(2);
        else
            stick.MoveLocal(new(0, 0.271f, -0.896f), 0.15f).Ease(Linear).Yoyo(2);
        if (TimesOut)
        {
            var mine = ++attempt;
            After(Timeout, () =>
            {
                if (!levelCompleteInitiated && mine == attempt)
                    Fail();
            });
        }
        else
        {
            attempt++;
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
        if (Putting && playerPrefab is not null)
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

    /// <summary>
    /// The ball reached the goal: the first time completes the level. A ball that has already failed its attempt and
    /// then rolls on into the goal counts nothing, so a failure is never followed by a win.
    /// </summary>
    public void win()
    {
        if (failed)
            return;
        wincount++;
        PlaySound();
        iswin = true;
        if (levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        After(0.01f, () =>
        {
            manager.HideSkipUI();
            manager.UpdateProgressBar();
            manager.ShowComments();
            manager.AddTipCount();
            Celebration.Fanfare();
            if (confetti is not null)
                After(0.01f, () => Celebration.ShowConfetti(confetti));
            After(1.5f, () =>
            {
                if (!Putting)
                    player.Get<RigidBody>().Constraints = Freeze.All;
                manager.LoadLevelCompleteUI();
            });
        });
    }

    public void PlaySound() => Chime.PlaySound(wincount);

    protected override void OnDestroy()
    {
        t1?.Kill();
        t2?.Kill();
    }
}
