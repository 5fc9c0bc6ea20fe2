namespace Tickgate.Game.Levels.Swing.TwinDisk;

/// <summary>
/// The pendulum's contact part: a hazard fails the attempt, with a knock at every touch; a gate counts a pass and
/// hands over to the other gate; a glint marker replays the pass sparkle.
/// </summary>
public sealed class Level12Pendulum : Behaviour
{
    public bool hapticDone { get; private set; }
    public Level12 level { get; set; } = null!;

    protected override void Start() => hapticDone = false;

    protected override void OnCollisionEnter(Collision collision)
    {
        Scene.Log.Write("[LEVEL2PENDULUM] : Collided with " + collision.Object.Name);
        if (collision.Object.Tag != Tags.Enemy)
            return;
        AudioManager.instance.Play(Sounds.PendulumHit);
        if (!level.failed)
        {
            hapticDone = false;
            level.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pass)
        {
            level.passed = true;
            level.pendulumSuccessCount++;
            GatePair.Hand(other.Object.Name, level.passCollider, level.passCollider2);
            if (level.pendulumSuccessCount <= 2)
            {
                hapticDone = true;
                Vibration.launchLighthaptic();
            }

            level.InitLevelCompleteUI();
        }
        else if (other.Object.Tag == Tags.Haptic && !level.levelCompleteInitialized)
        {
            level.RestartPassEffect();
        }
    }
}
