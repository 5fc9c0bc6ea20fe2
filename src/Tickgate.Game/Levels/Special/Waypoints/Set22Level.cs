namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// What the set-22 bonus levels share: a row of coloured balls, one launched per tap. A failed ball is left to its
/// fate and the next one already waits at the front, so a failure only reopens the tap; the first ball home ends
/// the level with the special ending.
/// </summary>
public abstract class Set22Level : LevelController
{
    /// <summary>Makes a ball for the back of the row, with its <see cref="Set_22_Player"/>.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>Where new balls appear: its local position is used.</summary>
    public required SceneObject generatepoint { get; init; }

    /// <summary>The waiting balls as the level begins, front first.</summary>
    public required SceneObject[] Balls { get; init; }

    /// <summary>The colours that alternate along the row; two at least.</summary>
    public required Rgba[] BallColors { get; init; }

    public ParticleEffect? confetti { get; init; }

    public int ballcount { get; private set; }
    public int wincount { get; private set; }
    public int failcount { get; private set; }
    public bool iswin { get; private set; }
    public bool levelCompleteInitiated { get; private set; }

    /// <summary>Read and written by nothing: the front ball is always the first of the row.</summary>
    public int currentball { get; set; }

    /// <summary>The ball launched last: whatever a ball reports, the level acts on this one.</summary>
    public SceneObject? c_ball { get; protected set; }

    public BallQueue Queue { get; private set; } = null!;

    /// <summary>The slots along the row's axis, one for each ball the level began with.</summary>
    public List<float> Ball_pos => [.. Queue.Ball_pos.Select(Along)];

    public override int Failures => failcount;

    /// <summary>The colour of ball number n, counted from the first of the row: every other ball alike.</summary>
    public static int mycolor(int n) => n & 1;

    protected override void Awake()
    {
        Listen(Set_22_Player.OnGameWin, Win);
        Listen(Set_22_Player.OnFail, Fail);
    }

    protected override void SetUp()
    {
        Queue = new BallQueue(Object, Balls, Ball, generatepoint);
        foreach (var ball in Queue.Balls)
            Colour(ball);
        StartObstacles();
        Celebration.HideConfetti(confetti);
    }

    /// <summary>The obstacles' endless motion, from set-up.</summary>
    protected abstract void StartObstacles();

    /// <summary>How the launched ball sets off, once it falls free.</summary>
    protected abstract void Launch(SceneObject ball);

    /// <summary>Where a slot lies along the row.</summary>
    protected virtual float Along(Vector3 slot) => slot.X;

    /// <summary>A waiting ball moves up to its slot.</summary>
    protected virtual void MoveUp(SceneObject ball, Vector3 slot) => ball.MoveX(slot.X, 0.5f);

    /// <summary>Whether a second ball home is ignored until a failure has come between.</summary>
    protected virtual bool OneWinAtATime => true;

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginAttempt(Opening.TapThenSound);
        c_ball = Queue.Launch(front =>
        {
            var body = front.Get<RigidBody>();
            (body.UseGravity, body.IsKinematic) = (true, false);
            Launch(front);
        });
        NextBall();
    }

    /// <summary>The row closes up and a new ball, in the next colour, joins its end.</summary>
    public virtual void NextBall() => Colour(Queue.NextBall(MoveUp));

    public void Win()
    {
        if (OneWinAtATime && iswin)
            return;
        iswin = true;
        wincount++;
        Won();
        if (levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        Celebration.EndSpecially(this, confetti, after: 0.5f, screenAfter: 1.5f);
    }

    /// <summary>What the level shows at each ball home, before the ending.</summary>
    protected virtual void Won()
    {
    }

    /// <summary>A ball has failed: it is counted and the tap reopens; the ball itself is left as it is.</summary>
    public virtual void Fail()
    {
        if (LevelIsWon)
            return;
        CountFailure();
        Audio.Play(Sounds.PendulumHit);
        ReopenTap();
        Analytics.levelFailEvent();
    }

    public void PlaySound() => Chime.PlaySound(wincount);

    protected void CountFailure()
    {
        failcount++;
        OfferSkip(failcount);
    }

    protected void ReopenTap()
    {
        Haptic();
        (clicked, iswin) = (false, false);
    }

    private void Colour(SceneObject ball)
    {
        var renderer = ball.Get<MeshRenderer>();
        renderer.Materials = [renderer.Materials[0] with { Colour = BallColors[mycolor(ballcount)] }, .. renderer.Materials[1..]];
        ballcount++;
    }
}
