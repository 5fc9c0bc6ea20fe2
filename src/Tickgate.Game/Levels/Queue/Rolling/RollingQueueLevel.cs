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

    /// <summary>The last obstacle sequence made, killed with the level.</summary>
    public Sequence? sequence { get; protected set; }

    /// <summary>Once the completion has begun, later stretches of the winning ball's run are not counted.</summary>
    protected override bool CountsAfterCompletion => false;

    public override void GameStart()
    {
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        Throw(Send, RollUp);
        failed = false;
        if (tipEnabled)
            manager.ArrowPop();
        After(0.25f, () =>
        {
            if (!failed && !levelCompleteInitiated)
                Buzzer.PlayHaptics(1, 0.1f);
        });
    }

    /// <summary>The message that sends the front ball.</summary>
    protected virtual void Send(SceneObject front) => front.Get<RollingBall>().Move();

    /// <summary>The row closes up, each ball rolling half a turn into the slot ahead, and a new ball joins.</summary>
    public void NextBall() => Queue.NextBall(RollUp);

    /// <summary>The obstacles' routine: a new round of sequences every so many seconds, for as long as the level is enabled.</summary>
    protected void Cycle(float every, Func<int, Sequence> round)
    {
        StartRoutine(Rounds());

        IEnumerable<Wait> Rounds()
        {
            while (true)
            {
                for (var i = 0; i < Cylinder.Length; i++)
                    sequence = round(i);
                yield return Wait.Seconds(every);
            }
        }
    }

    /// <summary>Three hints for the win in place of the hint bar's step.</summary>
    protected void CelebrateWithThreeHints()
    {
        Celebration.Celebrate(this, confetti, hintBar: false);
        manager.tipCount += 3;
    }

    protected override void OnDestroy() => sequence?.Kill();

    private static void RollUp(SceneObject ball, Vector3 slot)
    {
        ball.Move(slot, 0.5f);
        ball.RotateLocal(new(ball.LocalEuler.X + 180, 0, 0), 0.5f, Turn.Full);
    }
}
