namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// The template's own binding of a prototype to its scene, on the moving piece: a hazard fails the attempt and starts
/// the retry, and each gate passed counts.
/// </summary>
public sealed class PrototypeContacts : Behaviour
{
    /// <summary>How long a struck piece lies where it was struck before it goes home: just under the retry's wait.</summary>
    public const float HomeAfter = 1;

    public PendulumPrototype level { get; set; } = null!;

    /// <summary>
    /// The piece goes back to where it started a second after it fails, for a level whose retry leaves it lying where
    /// it was struck: a hazard that kept coming round to it there would strike it again as the retry ended, and the
    /// retry, latched until the next tap, would never undo that second failure.
    /// </summary>
    public bool ReturnsHome { get; init; }

    private (Vector3 Position, Quaternion Rotation) home;

    protected override void Start() => home = (Object.Position, Object.Rotation);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy || level.failed)
            return;
        level.failed = true;
        AudioManager.instance.Play(Sounds.PendulumHit);
        level.KillMovemants();
        if (!ReturnsHome)
            return;
        Scene.Tweens.Kill(Object);
        Helper.Execute(this, () => (Object.Position, Object.Rotation) = home, HomeAfter);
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
