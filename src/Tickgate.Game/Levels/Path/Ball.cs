/*
 * Turns a ball's trigger contacts into changes on its level, which must be assigned before Start
 * reads it. A pass is recorded on the level before the level is asked whether it is complete; a
 * hazard goes through Hit, which marks the failure and then stops the motions.
 */
namespace Tickgate.Game.Levels.Path;

/// <summary>
/// The contact part on each ball of the obstacle jar levels: obstacles fail it, the gate counts it, the audio trigger
/// chimes.
/// </summary>
public class Ball : JarBallPart
{
    public JarObstacleLevel level1 { get; set; } = null!;

    protected override JarRunLevel Level => level1;

    protected override void Start()
    {
        base.Start();
        // Any other variant, such as 3, leaves the audio collider as it was.
        switch (level1.subLevel)
        {
            case 1 or 2:
                audioCollider?.Show();
                break;
            case 4:
                audioCollider?.Hide();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum:
                Hit(byCollision: false);
                break;
            case Tags.Pass:
                level1.passed = true;
                level1.ballSucceessCount++;
                // Once completion has begun a pass is still counted, but gives no haptic.
                if (!level1.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level1.InitLevelCompleteUI();
                // Both gates share the Pass tag, so the object's name tells which was crossed and
                // which collider to switch.
                if (gate.Name == "Pass2")
                {
                    audioCollider?.Hide();
                    Helper.Execute(this, () => passCollider?.Show(), passColliderDeac);
                }
                else if (gate.Name == "Pass1")
                {
                    passCollider?.Hide();
                    Helper.Execute(this, () => audioCollider?.Show(), passColliderDeac);
                }

                break;
            case Tags.Audio:
                Chime();
                break;
        }
    }

    protected override void Hit(bool byCollision)
    {
        // Completion is tested first, so a late hit never reaches Release; when Release returns
        // false the level is left untouched.
        if (level1.levelCompleteInitialized || !Release(level1, sound: true))
            return;
        level1.failed = true;
        if (byCollision)
            level1.isCollided = true;
        level1.KillMovemants();
    }
}
