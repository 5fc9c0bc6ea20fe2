namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>A toy's own pendulum, for a level whose rules move no hazard: it swings from its rest pose out to a pose and back, for ever.</summary>
public sealed class Swing(Vector3 to, float seconds, float delay = 0) : Behaviour
{
    protected override void Start() => Object.RotateLocal(to, seconds).Ease(InOutSine).Delay(delay).Yoyo();
}
