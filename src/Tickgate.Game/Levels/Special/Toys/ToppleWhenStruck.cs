namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// A bonus tile rides the belt upright; once the pendulum's ball knocks it, it is let turn, so it tumbles as it flies
/// instead of keeping its stance.
/// </summary>
public sealed class ToppleWhenStruck : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<DominoPendulam>() is null || Object.Find<RigidBody>() is not { } body)
            return;
        body.Constraints = Freeze.None;
        body.AngularVelocity = Object.Right * 6;
    }
}
