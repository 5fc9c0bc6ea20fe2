/*
 * Contacts write straight into the level's failed, passed and ballSucceessCount, so level15 must
 * be assigned before the first one arrives.
 */
namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>The roller's contact part: the disk fails it, and each entry into the gate counts, once in a quarter second.</summary>
public sealed class Level15Roller : Behaviour
{
    public bool hapticDone { get; private set; }
    public bool passedOnce { get; private set; }
    public Level15 level15 { get; set; } = null!;

    protected override void Start() => (hapticDone, passedOnce) = (false, false);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        if (!level15.failed)
        {
            // A gate pass may have left this true; clearing it lets the first touch of a failure
            // buzz, while repeats skip the buzz but still reach KillMovemants.
            hapticDone = false;
            level15.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level15.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass || passedOnce)
            return;
        level15.passed = true;
        passedOnce = true;
        // Until this runs further entries are ignored: one 0.1 s later adds nothing, one 0.3 s
        // later counts.
        Helper.Execute(this, () => passedOnce = false, 0.25f);
        level15.ballSucceessCount++;
        // Tested after the increment, so counts 1 to 3 buzz and the fourth does not.
        if (level15.ballSucceessCount <= 3)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level15.InitLevelCompleteUI();
    }
}
