namespace Tickgate.Game.Levels.Special.Football;

/// <summary>A ball of the football queue: a stick hit counts one failure, and the ball goes a second later.</summary>
public sealed class FootBall : Behaviour
{
    public bool iscollided { get; private set; }
    public Manager level { get; private set; } = null!;

    // The ball's own controller first: for a tick after a level is swapped, the scene may hold the outgoing one too.
    protected override void Start() => level = Object.FindInParents<Manager>() ?? Scene.Find<Manager>()!;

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
