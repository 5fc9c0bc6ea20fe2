/*
 * Passes what a roller touches on to its NewLevel8. A Tags.Enemy contact of either kind goes to
 * Fail, a gate pass is counted and announced on the level, and the rotation sensors call the
 * level's spin methods, which act on its current target. Start already reads level8, so whoever
 * makes a roller must set it before then, as Respawn does.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>The contact part on the roller in play: a pin fails it, the gate wins, the spin sensors tumble it.</summary>
public sealed class NewLevel8Roller : Behaviour
{
    public NewLevel8 level8 { get; set; } = null!;

    /// <summary>None on the third variant, whose roller stops dead where it is struck.</summary>
    public RigidBody? rigidBody { get; private set; }

    public bool hapticDone { get; private set; }

    protected override void Start()
    {
        hapticDone = false;
        if (level8.sublevel != 3)
            rigidBody = Object.Get<RigidBody>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Enemy)
            Fail(impulse: null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        // A trigger overlap gives no physical knock of its own, so the push is supplied here, with
        // an added -z part on sublevel 2; a real collision passes null.
        if (gate.Tag == Tags.Enemy)
            Fail(impulse: level8.sublevel == 2 ? new(-1, 0, -1.2f) : new(-1, 0, 0));
        if (gate.Tag == Tags.Pass)
        {
            level8.passed = true;
            level8.ballSucceessCount++;
            // Read before InitLevelCompleteUI is called, so that the call cannot affect whether
            // this pass buzzes.
            if (!level8.levelCompleteInitialized)
                Vibration.launchLighthaptic();
            level8.InitLevelCompleteUI();
        }

        if (gate.Tag == Tags.Rotation)
        {
            if (gate.Name == "RotStart")
                level8.StartBallRotate();
            else if (gate.Name == "RotEnd")
                level8.EndBallRotation();
        }
    }

    private void Fail(Vector3? impulse)
    {
        Effects.PuffAt(level8.Object, Object.Position, 0.6f);
        // With no body, as on sublevel 3, the roller is neither unfrozen nor pushed, but the
        // failure, buzz and sound still follow.
        if (rigidBody is not null)
        {
            rigidBody.Constraints = Freeze.None;
            rigidBody.UseGravity = true;
            if (impulse is { } push)
                rigidBody.AddForce(push, ForceMode.Impulse);
        }

        level8.failed = true;
        // Limits a roller to one failure buzz; the puff and the sound repeat with each further
        // hit.
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        AudioManager.instance.Play(Sounds.PendulumHit);
        level8.KillMovemants();
    }
}
