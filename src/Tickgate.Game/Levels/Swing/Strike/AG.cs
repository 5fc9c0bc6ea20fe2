namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>An inert part: it looks at what touched it for a pendulum and does nothing either way.</summary>
public sealed class AG : Behaviour
{
    protected override void OnCollisionEnter(Collision collision) => _ = collision.Object.Tag == Tags.Pendulum;
}
