namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// The template's own binding of a prototype to its scene, on the moving piece: a hazard fails the attempt and starts
/// the retry, and each gate passed counts.
/// </summary>
public sealed class PrototypeContacts : Behaviour
{
    public PendulumPrototype level { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy || level.failed)
            return;
        level.failed = true;
        AudioManager.instance.Play(Sounds.PendulumHit);
        level.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass || level.failed)
            return;
        level.passed = true;
        level.pendulumSuccessCount++;
        Vibration.launchLighthaptic();
        level.InitLevelCompleteUI();
    }
}
