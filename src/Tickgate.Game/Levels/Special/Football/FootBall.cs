namespace Tickgate.Game.Levels.Special.Football;

/// <summary>A ball of the football queue: a stick hit counts one failure, and the ball goes a second later.</summary>
public sealed class FootBall : Behaviour
{
    public bool iscollided { get; private set; }
    /// <summary>
    /// The ball's own controller, given when the ball is made: for a tick after a level is swapped, the scene may hold
    /// the outgoing one too.
    /// </summary>
    public Manager level { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Animy)
            return;
        if (!iscollided)
        {
            Vibration.launchLighthaptic();
            level.ballFailed();
        }

        iscollided = true;
        Object.Destroy(1);
    }
}
