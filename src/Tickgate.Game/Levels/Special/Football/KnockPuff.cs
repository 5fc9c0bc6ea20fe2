namespace Tickgate.Game.Levels.Special.Football;

/// <summary>A puff where a ball first meets a stick, so that a blocked kick is seen at once.</summary>
public sealed class KnockPuff(ParticleEffect puff) : Behaviour
{
    private bool knocked;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (knocked || collision.Object.Tag != Tags.Animy)
            return;
        knocked = true;
        puff.Object.Position = Object.Position;
        puff.Play();
    }
}
