using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The contact part on the rod's beads: the hazard knocks the bead off, a gate counts, and a turn mark turns it over.</summary>
public sealed class Level10Bead : Behaviour
{
    public Level10 level10 { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }

    protected override void Start() => rigidBody = Object.Get<RigidBody>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Pendulum)
            Hit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Pendulum:
                Hit();
                break;
            case Tags.Pass:
                level10.passed = true;
                level10.ballSucceessCount++;
                if (!level10.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level10.InitLevelCompleteUI();
                break;
            case Tags.Rotation:
                if (Object.Name.Contains("Left", StringComparison.Ordinal))
                    level10.RotateBead180Clockwise();
                if (Object.Name.Contains("Right", StringComparison.Ordinal))
                    level10.RotateBead180AntiClockwise();
                break;
        }
    }

    /// <summary>The bead back on its rod after a failure: held still, and ready to tap the hand once more.</summary>
    public void Hold()
    {
        rigidBody.UseGravity = false;
        rigidBody.Constraints = Freeze.All;
        rigidBody.Velocity = Vector3.Zero;
        rigidBody.AngularVelocity = Vector3.Zero;
        hapticDone = false;
    }

    private void Hit()
    {
        Effects.PuffAt(level10.Object, Object.Position, 0.8f);
        rigidBody.Constraints = Freeze.None;
        rigidBody.UseGravity = true;
        level10.failed = true;
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level10.KillMovemants();
    }
}
