namespace Tickgate.Game.Levels.Queue;

/// <summary>
/// What the ball-queue levels share: a row of waiting balls, one sent per tap; a failed ball removes itself and the
/// next one is already waiting, so a failure only reopens the tap gate. The first success completes the level.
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

    protected override void SetUp()
    {
        (levelCompleteInitiated, tipAnimStarted, failed) = (false, false, false);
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

    /// <summary>The start method: the front ball is sent, and the row closes up.</summary>
    public abstract void GameStart();

    /// <summary>The front ball gets its message and leaves the row; the rest move up and a new ball joins.</summary>
    protected void Throw(Action<SceneObject> message, Action<SceneObject, Vector3> moveUp, Vector3 newBall = default)
    {
        Queue.Launch(message);
        Queue.NextBall(moveUp, newBall);
    }

    /// <summary>The first success completes the level.</summary>
    protected override bool Completes => true;

    /// <summary>The level-complete screen, two seconds after the first success, without a level-end event here.</summary>
    protected override void End() => manager.LoadLevelCompleteUI();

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
