namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>The struck ball's contact part: a hazard fails the attempt and the goal wins, whether solid or a trigger.</summary>
public sealed class Set39Ball : Behaviour
{
    public Set39 level { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag == Tags.Enemy)
            Hit();
        else if (tag == Tags.Pass)
            level.win();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Pass)
            level.win();
        else if (tag == Tags.Enemy)
            Hit();
    }

    private void Hit()
    {
        Vibration.launchLighthaptic();
        AudioManager.instance.Play(Sounds.PendulumHit);
        level.Fail();
    }
}
