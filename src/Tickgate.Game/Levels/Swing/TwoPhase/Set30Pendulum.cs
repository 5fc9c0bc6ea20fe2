namespace Tickgate.Game.Levels.Swing.TwoPhase;

/// <summary>
/// The contact part on a swinging piece's bob: a hazard fails the attempt (on the special variant the bob bursts and
/// goes until the retry), a gate counts a pass; a gate named as the thread's never counts.
/// </summary>
public sealed class Set30Pendulum : Behaviour
{
    public const string Thread = "Thread";

    public bool hapticDone { get; private set; }
    public Set30 level4 { get; set; } = null!;

    /// <summary>Makes the burst of a bob that breaks, on the special variant.</summary>
    public Func<SceneObject>? ballExplosion { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        if (!level4.failed)
            (hapticDone, level4.failed) = (false, true);
        if (!hapticDone)
        {
            hapticDone = true;
            AudioManager.instance.Play(Sounds.PendulumHit);
            Vibration.launchLighthaptic();
        }

        if (level4.sublevel == 6)
        {
            if (ballExplosion is not null)
            {
                var burst = ballExplosion();
                burst.Position = Object.Position;
                burst.Rotation = Quaternion.Identity;
                burst.Show();
                burst.Destroy(1);
            }

            Object.Hide();
        }

        level4.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass || other.Object.Name == Thread)
            return;
        level4.passed = true;
        level4.pendulumSuccessCount++;
        if (level4.pendulumSuccessCount <= 3)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level4.InitLevelCompleteUI();
    }
}
