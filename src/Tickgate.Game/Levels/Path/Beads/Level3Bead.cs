using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The contact part on each bead: the obstacle fails it, the gate and the path's end complete the run, and on the
/// turning platforms the first sector it lands on is kept.
/// </summary>
public sealed class Level3Bead : Behaviour
{
    public Level3 level3 { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }
    public bool moveDone { get; private set; }
    public bool platformHit { get; private set; }
    public bool left { get; private set; }
    public bool right { get; private set; }
    public bool front { get; private set; }
    public bool back { get; private set; }

    protected override void Start()
    {
        rigidBody = Object.Get<RigidBody>();
        hapticDone = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Pendulum)
            return;
        Release();
        level3.failed = true;
        HapticOnce();
        level3.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum:
                Release();
                rigidBody.AddForce(new(level3.sublevel == 5 ? -2 : 2, 0, 0), ForceMode.Impulse);
                level3.failed = true;
                level3.KillMovemants();
                HapticOnce();
                break;
            case Tags.Pass:
                level3.passed = true;
                level3.ballSucceessCount++;
                HapticOnce();
                if (level3.sublevel is 2 or 4)
                {
                    Object.Get<Collider>().Enabled = false;
                    level3.pathComplete = true;
                    level3.InitLevelCompleteUI();
                }

                break;
            case Tags.PathComplete:
                level3.pathComplete = true;
                level3.InitLevelCompleteUI();
                Vibration.launchLighthaptic();
                break;
            case Tags.Platform:
                platformHit = true;
                if (moveDone || !Land(gate.Name))
                    return;
                moveDone = true;
                Vibration.launchLighthaptic();
                break;
        }
    }

    /// <summary>Keeps the sector a landing picked, if the platform part is a named sector.</summary>
    private bool Land(string sector)
    {
        switch (sector)
        {
            case "Left":
                left = true;
                break;
            case "Right":
                right = true;
                break;
            case "Front":
                front = true;
                break;
            case "Back":
                back = true;
                break;
            default:
                return false;
        }

        return true;
    }

    private void Release()
    {
        Effects.PuffAt(level3.Object, Object.Position, 0.8f);
        rigidBody.Constraints = Freeze.None;
        rigidBody.UseGravity = true;
    }

    private void HapticOnce()
    {
        if (hapticDone)
            return;
        hapticDone = true;
        Vibration.launchLighthaptic();
    }
}
