using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.TwinDisk;

/// <summary>
/// The pendulum's contact part: a hazard fails the attempt, with a knock at every touch; a gate counts a pass and
/// hands over to the other gate; a glint marker replays the pass sparkle.
/// </summary>
public sealed class Level12Pendulum : PendulumPart
{
    public Level12 level { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        Scene.Log.Write("[LEVEL2PENDULUM] : Collided with " + collision.Object.Name);
        if (collision.Object.Tag == Tags.Enemy)
            Struck(level, knockAlways: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pass)
            Passed(level, () => GatePair.Hand(other.Object.Name, level.passCollider, level.passCollider2));
        else if (other.Object.Tag == Tags.Haptic && !level.levelCompleteInitialized)
        {
            level.RestartPassEffect();
        }
    }
}
