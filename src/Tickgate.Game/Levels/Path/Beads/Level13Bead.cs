using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The contact part on each looping bead: the hurdle fails it, knocking it clear, and a pass gate counts.</summary>
public sealed class Level13Bead : Behaviour
{
    public Level13 level13 { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }

    protected override void Start()
    {
        rigidBody = Object.Get<RigidBody>();
        hapticDone = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Release();
        level13.failed = true;
        HapticOnce();
        level13.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Enemy or Tags.Enemy2 when !level13.failed:
                Release();
                rigidBody.AddForce(new(5, other.Object.Tag == Tags.Enemy ? 1 : 3, 0), ForceMode.Impulse);
                level13.failed = true;
                HapticOnce();
                level13.KillMovemants();
                break;
            case Tags.Pass:
                level13.passed = true;
                level13.ballSucceessCount++;
                if (!level13.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level13.InitLevelCompleteUI();
                break;
        }
    }

    private void Release()
    {
        Effects.PuffAt(level13.Object, Object.Position, 0.8f);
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
