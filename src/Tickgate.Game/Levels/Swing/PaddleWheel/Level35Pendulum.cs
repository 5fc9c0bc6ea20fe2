/*
 * Passes the swinging pendulum's contacts to its level: solid hits on the hurdle fail the attempt,
 * trigger crossings score or raise dust.
 */
namespace Tickgate.Game.Levels.Swing.PaddleWheel;

/// <summary>The pendulum's contact part: the hurdle fails, the gate counts, a second marker only raises dust.</summary>
public sealed class Level35Pendulum : Behaviour
{
    /// <summary>
    /// Assigned once the level exists, because the level is itself built from the pendulum;
    /// contacts need it set.
    /// </summary>
    public Level35 level { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Vibration.launchLighthaptic();
        AudioManager.instance.Play(Sounds.PendulumHit);
        level.Fail();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // After a failure, crossings neither count nor puff, though collisions still reach Fail.
        if (level.failed)
            return;
        if (other.Object.Tag == Tags.Pass)
        {
            level.PlayDust1();
            level.win();
        }
        else if (other.Object.Tag == Tags.Pass2)
        {
            level.PlayDust2();
            level.PlayDust3();
        }
    }
}
