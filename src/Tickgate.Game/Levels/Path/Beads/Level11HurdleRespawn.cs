namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The trigger at the top of a rising hurdle column: each hurdle that reaches it goes back to the bottom.</summary>
public sealed class Level11HurdleRespawn : Behaviour
{
    public Level11 level { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pendulum)
            level.ReplaceHurdle();
    }
}
