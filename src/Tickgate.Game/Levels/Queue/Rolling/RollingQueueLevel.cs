namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// A row of balls waits at the head of a track; each tap sends the front one rolling down it, spinning, past moving
/// obstacles, while the row closes up behind. A ball that touches an obstacle is thrown off the track; the first ball
/// to finish one stretch of its run wins.
/// </summary>
public abstract class RollingQueueLevel : QueueLevel
{
    /// <summary>The moving obstacles, in order.</summary>
    public SceneObject[] Cylinder { get; init; } = [];

    /// <summary>Once the completion has begun, later stretches of the winning ball's run are not counted.</summary>
    protected override bool CountsAfterCompletion => false;

    /// <summary>The launch's buzz comes sooner and shorter, and a completion begun by then calls it off too.</summary>
    protected override (float After, float Seconds) LaunchBuzz => (0.25f, 1);

    protected override bool BuzzUnlessCompleted => true;

    protected override void Send(SceneObject front) => front.Get<RollingBall>().Move();

    /// <summary>The row rolls along the track, about each ball's local x.</summary>
    protected override Vector3 Roll(Vector3 e) => new(e.X + 180, 0, 0);

    /// <summary>The obstacles' routine: a new round, one sequence for each obstacle, every so many seconds, for as long as the level is enabled.</summary>
    protected void Cycle(float every, Action<int> round)
    {
        StartRoutine(Rounds());

        IEnumerable<Wait> Rounds()
        {
            while (true)
            {
                for (var i = 0; i < Cylinder.Length; i++)
                    round(i);
                yield return Wait.Seconds(every);
            }
        }
    }

    /// <summary>The hints a win gives in place of the hint bar's step; with none, the bar steps as a regular level's does.</summary>
    protected virtual int HintsWon => 0;

    protected override void Celebrate()
    {
        Celebration.Celebrate(this, confetti, hintBar: HintsWon == 0);
        if (HintsWon > 0)
            manager.tipCount += HintsWon;
    }

    /// <summary>The level-complete screen, two seconds after the first success, without a level-end event here.</summary>
    protected override void End() => manager.LoadLevelCompleteUI();
}
