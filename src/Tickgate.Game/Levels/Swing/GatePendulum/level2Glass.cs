namespace Tickgate.Game.Levels.Swing.GatePendulum;

// The name is the one that templates refer to.
#pragma warning disable CS8981

/// <summary>The end of the glass conveyor: the front pane goes round behind the last, so the conveyor never ends.</summary>
public sealed class level2Glass : Behaviour
{
    /// <summary>The distance between two panes along the belt.</summary>
    public const float Spacing = 1.29f;

    public required List<SceneObject> glassList { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy || glassList.Count == 0)
            return;
        var front = glassList[0];
        glassList.RemoveAt(0);
        var last = glassList.Count > 0 ? glassList[^1] : front;
        front.Position = last.Position - Vector3.UnitZ * Spacing;
        glassList.Add(front);
    }
}
