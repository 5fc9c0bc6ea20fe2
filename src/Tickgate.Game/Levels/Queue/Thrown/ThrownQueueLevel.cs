namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// A row of balls waits on a ledge; each tap sends the front one on its way past or onto a moving obstacle while the
/// row rolls up behind it. The first success completes the level; later ones still chime.
/// </summary>
public abstract class ThrownQueueLevel : QueueLevel
{
    /// <summary>Whether the launch's buzz waits to see that the ball has not failed meanwhile.</summary>
    protected virtual bool BuzzUnlessFailed => true;

    /// <summary>The new ball's rotation as it joins the row.</summary>
    protected virtual Vector3 NewBall => default;

    public override void GameStart()
    {
        Haptic();
        if (tipEnabled)
            manager.ArrowPop();
        failed = false;
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        Throw();
        if (levelCompleteInitiated)
            return;
        After(0.4f, () =>
        {
            if (!BuzzUnlessFailed || !failed)
                Buzzer.PlayHaptics(1.2f, 0.1f);
        });
    }

    /// <summary>The front ball gets its message and the row closes up.</summary>
    public void Throw() => Throw(Send, MoveUp, NewBall);

    /// <summary>Closes up the row behind a ball that has just left it.</summary>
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

    protected override void End()
    {
        Analytics.levelEndsEvent();
        manager.LoadLevelCompleteUI();
    }
}
