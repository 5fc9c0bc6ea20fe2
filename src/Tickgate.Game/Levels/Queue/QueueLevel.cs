namespace Tickgate.Game.Levels.Queue;

/// <summary>
/// What the ball-queue levels share: a row of waiting balls, one sent per tap while the row closes up behind it; a
/// failed ball removes itself and the next one is already waiting, so a failure only reopens the tap gate. The first
/// success completes the level.
/// </summary>
public abstract class QueueLevel : EventLevel
{
    /// <summary>Makes a new ball for the back of the row, with its ball part.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>Where new balls appear: its local position is used.</summary>
    public required SceneObject generatepoint { get; init; }

    /// <summary>The waiting balls as the level begins, front first.</summary>
    public required SceneObject[] Balls { get; init; }

    /// <summary>Read and written by nothing: the front ball is always the first of the row.</summary>
    public int currentball { get; set; }

    public BallQueue Queue { get; private set; } = null!;
    public List<Vector3> Ball_pos => Queue.Ball_pos;

    /// <summary>When the arrow starts after set-up, and the seconds of one sweep.</summary>
    protected abstract (float After, float Sweep) TimedHint { get; }

    /// <summary>The class-wide events by which this level's balls report a failure and a success.</summary>
    protected abstract (SceneEvent Failed, SceneEvent Won) Reports { get; }

    protected override void Awake()
    {
        var (failed, won) = Reports;
        Listen(failed, Fail);
        Listen(won, win);
    }

    protected override void SetUp()
    {
        Queue = new BallQueue(Object, Balls, Ball, generatepoint);
        StartObstacles();
        var (after, sweep) = TimedHint;
        After(after, () =>
        {
            if (tipAnimStarted)
                return;
            tipAnimStarted = true;
            manager.StartHintAnimation(sweep);
        });
    }

    /// <summary>The obstacles' endless motion, from set-up.</summary>
    protected abstract void StartObstacles();

    protected override void OnTap() => GameStart();

    /// <summary>The start method: the attempt's opening, the front ball sent, the row closed up, and the launch's buzz.</summary>
    public void GameStart()
    {
        failed = false;
        BeginAttempt(Opening.TapThenSound);
        Throw();
        BuzzAfterLaunch();
    }

    /// <summary>The front ball gets its message and leaves the row; the rest move up and a new ball joins.</summary>
    public void Throw()
    {
        Queue.Launch(Send);
        NextBall();
    }

    /// <summary>Closes up the row behind a ball that has just left it, and a new ball joins at the back.</summary>
    public void NextBall() => Queue.NextBall(MoveUp, NewBall);

    /// <summary>The message that sends the front ball.</summary>
    protected abstract void Send(SceneObject front);

    /// <summary>Each ball moves up to its slot over half a second, rolling half a turn as it goes.</summary>
    protected virtual void MoveUp(SceneObject ball, Vector3 slot)
    {
        ball.Move(slot, 0.5f);
        ball.RotateLocal(Roll(ball.LocalEuler), 0.5f, Turn.Full);
    }

    /// <summary>Where the half-turn roll ends, from the ball's angles as it sets off: about its local z, forwards.</summary>
    protected virtual Vector3 Roll(Vector3 e) => new(0, 0, e.Z + 180);

    /// <summary>The new ball's rotation as it joins the row.</summary>
    protected virtual Vector3 NewBall => default;

    /// <summary>How long after the tap the launch's buzz comes, and for how long; none once the completion has begun.</summary>
    protected virtual (float After, float Seconds) LaunchBuzz => (0.4f, 1.2f);

    /// <summary>Whether a failure before the buzz is due calls it off.</summary>
    protected virtual bool BuzzUnlessFailed => true;

    /// <summary>Whether a completion begun before the buzz is due calls it off too.</summary>
    protected virtual bool BuzzUnlessCompleted => false;

    private void BuzzAfterLaunch()
    {
        if (levelCompleteInitiated)
            return;
        var (after, seconds) = LaunchBuzz;
        After(after, () =>
        {
            if ((BuzzUnlessFailed && failed) || (BuzzUnlessCompleted && levelCompleteInitiated))
                return;
            Buzzer.PlayHaptics(seconds, 0.1f);
        });
    }

    /// <summary>The first success completes the level.</summary>
    protected override bool Completes => true;

    /// <summary>A ball has failed: the count, the skip button and the report; the next tap sends the next ball at once.</summary>
    public void Fail()
    {
        if (LevelIsWon)
            return;
        (wincount, failed) = (0, true);
        failcount++;
        Buzzer.StopHaptics();
        OfferSkip(failcount);
        Analytics.levelFailEvent();
        (clicked, iswin) = (false, false);
    }
}
