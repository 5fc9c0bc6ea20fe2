using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>What the touch-start pieces share: an "Enemy" drops the piece, quietly, and fails the run.</summary>
public abstract class TouchBall : Behaviour
{
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }

    protected abstract TouchStartLevel Level { get; }

    protected override void Start() => rigidBody = Object.Get<RigidBody>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Enemy)
            Hit();
    }

    protected void Hit()
    {
        EnabGravity();
        if (!Level.failed)
            Effects.PuffAt(Level.Object, Object.Position, 1);
        Level.failed = true;
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        Level.KillMovemants();
    }

    /// <summary>The piece falls free.</summary>
    public void EnabGravity()
    {
        var body = Object.Get<RigidBody>();
        body.Constraints = Freeze.None;
        body.UseGravity = true;
    }

    /// <summary>The piece is held where its tweens put it.</summary>
    public void DisableGravity()
    {
        var body = Object.Get<RigidBody>();
        body.Constraints = Freeze.All;
        body.UseGravity = false;
    }
}
