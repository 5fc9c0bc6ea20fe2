namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// A domino tile: at its first touch with another tile it shoves that one on down the row, and a standard tile takes
/// its lit colours. The shove follows the tile's own up axis (a bonus tile's right axis), so the model stands with
/// that axis pointing back along the row.
/// </summary>
public sealed class Domino : Behaviour
{
    /// <summary>The shove that passes the fall on, in the default force mode.</summary>
    public const float Shove = 150;

    public const int EdgeSlot = 0, MiddleSlot = 1, OtherEdgeSlot = 2;

    public Rgba mycolor { get; init; }
    public Rgba EdgeColor { get; init; }
    public bool isbonus { get; init; }
    public bool left { get; init; }
    public bool right { get; init; }

    public MeshRenderer mesh { get; private set; } = null!;
    public bool ispush { get; private set; }

    protected override void Start() => mesh = Object.Get<MeshRenderer>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Domino || ispush)
            return;
        ispush = true;
        collision.Body?.AddForce(-(isbonus ? Object.Right : Object.Up) * Shove);
        if (isbonus)
            return;
        mesh.Recolour(mycolor, 1.5f, MiddleSlot);
        var materials = mesh.Materials;
        materials[OtherEdgeSlot] = materials[OtherEdgeSlot] with { Colour = EdgeColor };
        materials[EdgeSlot] = materials[EdgeSlot] with { Colour = EdgeColor };
    }
}
