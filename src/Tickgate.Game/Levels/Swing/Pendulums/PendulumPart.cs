namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>What a pendulum's controller shows the contact part on its bob.</summary>
public interface IPendulumLevel
{
    bool failed { get; set; }
    bool passed { get; set; }
    int pendulumSuccessCount { get; set; }

    void KillMovemants();

    void InitLevelCompleteUI();
}

/// <summary>
/// What the contact parts on the bobs of the gate pendulums share: a hazard fails the attempt, with one light haptic
/// until the next pass; a gate counts a pass, with a haptic for the first two.
/// </summary>
public abstract class PendulumPart : Behaviour
{
    public bool hapticDone { get; private set; }

    /// <summary>A hazard met: the first touch of an attempt fails it with a knock, which <paramref name="knockAlways"/> gives every touch.</summary>
    /// <param name="first">What the failing touch does first, such as breaking the glass it met.</param>
    /// <param name="then">What every touch does before the motions stop.</param>
    protected void Struck(IPendulumLevel level, bool knockAlways = false, Action? first = null, Action? then = null)
    {
        if (knockAlways)
            AudioManager.instance.Play(Sounds.PendulumHit);
        if (!level.failed)
        {
            first?.Invoke();
            hapticDone = false;
            if (!knockAlways)
                AudioManager.instance.Play(Sounds.PendulumHit);
            level.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        then?.Invoke();
        level.KillMovemants();
    }

    /// <summary>A gate passed: counted, the gates handed over as the variant has them, and the controller told.</summary>
    protected void Passed(IPendulumLevel level, Action handOver)
    {
        level.passed = true;
        level.pendulumSuccessCount++;
        handOver();
        if (level.pendulumSuccessCount <= 2)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level.InitLevelCompleteUI();
    }
}
