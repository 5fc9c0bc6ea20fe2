namespace Tickgate.Game.Levels.Common;

/// <summary>A level that answers a conveyor's request for one more segment.</summary>
public interface IGeneratePath
{
    void GeneratePath();
}

/// <summary>
/// The trigger beside a conveyor: each segment's marker that reaches it is removed, so that it asks only once, and
/// the level on <see cref="Mainobj"/> is asked for one more segment.
/// </summary>
public class GenerateSlide : Behaviour
{
    /// <summary>The object that carries the conveyor's level.</summary>
    public required SceneObject Mainobj { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Respawn || other.Object.IsDoomed)
            return;
        other.Object.Destroy();
        foreach (var receiver in Mainobj.Components.OfType<IGeneratePath>())
            receiver.GeneratePath();
    }
}
