/*
 * Turns the runner's physics contacts into calls on its level: a solid hit on a blade ends the
 * run, while trigger volumes report the goal and the dust marker.
 */
namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The banana runner's contact part: a blade knocks it out, the goal wins, and a marker raises dust.</summary>
public sealed class BPlayer : Behaviour
{
    /// <summary>
    /// Settable later because the template builds the runner before the level; while null, contacts
    /// still give their haptic.
    /// </summary>
    public NewBananaLevel? level { get; set; }
    public SceneObject? ring { get; init; }
    public SceneObject? bubble { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        AudioManager.instance.Play(Sounds.PendulumHit);
        Vibration.launchLighthaptic();
        Helper.Execute(this, () =>
        {
            ring?.Hide();
            bubble?.Hide();
        }, 0.2f);
        // Position stays free, so the struck body can still be pushed and fall.
        Object.Get<RigidBody>().Constraints = Freeze.Rotation;
        level?.KillPlayer();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pass)
        {
            Vibration.launchLighthaptic();
            level?.InitLevelCompleteUI();
        }

        if (other.Object.Tag == Tags.Pass2)
        {
            Vibration.launchLighthaptic();
            level?.Dust();
        }
    }
}
