namespace Tickgate.Game.Levels.Swing.WheelPendulum;

/// <summary>
/// The pendulum's contact part: a hazard fails the attempt and stops the swing, once more a moment later; a gate
/// counts a pass, with a sparkle and a tap of the hand for the first three.
/// </summary>
public sealed class Level5Pendulum : Behaviour
{
    public bool hapticDone { get; private set; }
    public Level5 level5 { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        if (!level5.failed)
        {
            hapticDone = false;
            level5.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level5.KillMovemants();
        StartRoutine(KMovements());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass)
            return;
        level5.CountPass(other.Object.Name);
        if (level5.pendulumSuccessCount <= 3)
        {
            hapticDone = true;
            level5.RestartPassEffect();
            Vibration.launchLighthaptic();
        }

        level5.InitLevelCompleteUI();
    }

    /// <summary>The swing stopped once more, a moment after the hit.</summary>
    public IEnumerable<Wait> KMovements()
    {
        yield return Wait.Seconds(0.02f);
        level5.KillMovemants();
    }
}
