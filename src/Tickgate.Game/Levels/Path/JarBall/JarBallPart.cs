using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>What every jar ball's contact part shares: an obstacle's touch lets the ball fall where it was hit, once.</summary>
public abstract class JarBallPart : PathPiece
{
    public bool iscollided { get; private set; }

    protected override void Start()
    {
        base.Start();
        iscollided = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Pendulum)
            Hit(byCollision: true);
    }

    /// <summary>An obstacle has touched the ball, by a collision or by entering its trigger.</summary>
    protected abstract void Hit(bool byCollision);

    /// <summary>The ball drops free with a puff, the hit sounds if the level has one, and the hand is tapped once.</summary>
    /// <returns>Whether this was the ball's first hit.</returns>
    protected bool Release(LevelController level, bool sound)
    {
        if (iscollided)
            return false;
        iscollided = true;
        Release(level, puff: 1);
        if (sound)
        {
            AudioManager.instance.Stop(Sounds.PendulumHit);
            AudioManager.instance.Play(Sounds.PendulumHit);
        }

        HapticOnce();
        return true;
    }
}
