namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The conveyor's feeder: each tile group's marker that reaches it asks for the next group.</summary>
public sealed class DominoGenerate : Behaviour
{
    public static readonly SceneEvent OnGenerate = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Respawn)
            OnGenerate.Raise();
    }
}
