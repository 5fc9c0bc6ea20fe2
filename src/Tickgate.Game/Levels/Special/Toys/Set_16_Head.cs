namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The head's contact part: the hammer's face is a hit, a hazard is a failure, each told to the level by name.</summary>
public sealed class Set_16_Head : Behaviour
{
    public required SceneObject Main { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Main.Send("HitObj");
        if (other.Object.Tag == Tags.Enemy)
            Main.Send("GameOver");
    }
}
