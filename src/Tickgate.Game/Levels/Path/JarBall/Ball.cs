/*
 * Turns a jar ball's physics contacts into results on its level: a pendulum touch, solid or
 * trigger, ends in one shared failure routine, while gate and audio triggers count passes and
 * chime. The level and the pass collider must be assigned before start-up, which uses both; the
 * audio collider may be null. Hidden colliders return after the same tunable delay.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>The contact part on each jar ball: obstacles fail it, the gate counts it, the audio trigger chimes.</summary>
public sealed class Ball : Behaviour
{
    public Level1 level1 { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }
    public bool iscollided { get; private set; }
    public SceneObject passCollider { get; set; } = null!;
    public SceneObject? audioCollider { get; set; }
    public float passColliderDeac { get; set; }

    protected override void Start()
    {
        rigidBody = Object.Get<RigidBody>();
        (hapticDone, iscollided) = (false, false);
        passCollider.Show();
        switch (level1.subLevel)
        {
            case 1 or 2:
                audioCollider?.Show();
                break;
            case 4:
                audioCollider?.Hide();
                passCollider.Show();
                break;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Pendulum)
            Fail(byCollision: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A trigger is judged by its object's tag, and a gate then by its name, since the two-gate
        // variant re-arms differently at each end.
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum:
                Fail(byCollision: false);
                break;
            case Tags.Pass:
                level1.passed = true;
                level1.ballSucceessCount++;
                // Tested before the completion call below, so a pass made once completion has
                // begun still counts but gives no buzz.
                if (!level1.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level1.InitLevelCompleteUI();
                if (gate.Name == "Pass2")
                {
                    audioCollider?.Hide();
                    Helper.Execute(this, passCollider.Show, passColliderDeac);
                }
                else if (gate.Name == "Pass1")
                {
                    // Pass1 hides the pass collider and leaves it hidden; it comes back only after
                    // the ball goes through Pass2 and the delay runs out.
                    passCollider.Hide();
                    Helper.Execute(this, () => audioCollider?.Show(), passColliderDeac);
                }

                break;
            case Tags.Audio:
                audioCollider?.Hide();
                level1.PlaySound();
                Helper.Execute(this, () => audioCollider?.Show(), passColliderDeac);
                break;
        }
    }

    private void Fail(bool byCollision)
    {
        // Only the first hit counts, and none does once completion has begun, so a late touch
        // cannot fail a won level.
        if (iscollided || level1.levelCompleteInitialized)
            return;
        iscollided = true;
        Effects.PuffAt(level1.Object, Object.Position, 1);
        rigidBody.Constraints = Freeze.None;
        rigidBody.UseGravity = true;
        level1.failed = true;
        AudioManager.instance.Stop(Sounds.PendulumHit);
        AudioManager.instance.Play(Sounds.PendulumHit);
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        if (byCollision)
            level1.isCollided = true;
        level1.KillMovemants();
    }
}
