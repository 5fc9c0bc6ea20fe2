using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// What every jar ball's contact part shares: an obstacle's touch lets the ball fall where it was hit, once; and, where
/// its level gives them, the gate it counts through and the chime sensor it rings, each shown again a moment after the
/// ball has gone through.
/// </summary>
public abstract class JarBallPart : PathPiece
{
    public bool iscollided { get; private set; }

    /// <summary>The gate shown as the ball comes out of the jar; the ring level keeps its gates itself.</summary>
    public SceneObject? passCollider { get; set; }

    public SceneObject? audioCollider { get; set; }

    /// <summary>How long a gate or sensor the ball has gone through stays hidden.</summary>
    public float passColliderDeac { get; set; }

    /// <summary>The level whose attempt this ball is.</summary>
    protected abstract JarRunLevel Level { get; }

    protected override void Start()
    {
        base.Start();
        passCollider?.Show();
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

    /// <summary>The chime sensor: the level's chime for the passes so far, and the sensor idle for a moment.</summary>
    protected void Chime()
    {
        audioCollider?.Hide();
        Level.PlaySound();
        Helper.Execute(this, () => audioCollider?.Show(), passColliderDeac);
    }

    /// <summary>A gate the ball has gone through, hidden and shown again a moment later.</summary>
    protected void Rearm(SceneObject? gate)
    {
        if (gate is null)
            return;
        gate.Hide();
        Helper.Execute(this, gate.Show, passColliderDeac);
    }
}
