namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A straight chain of glass links carried along z by its drive, between two sheds: a link that runs into the far
/// shed comes out of the near one, made whole again if any of its glass was shattered on the way.
/// </summary>
public sealed class GlassChain : Behaviour
{
    /// <summary>Makes a whole link under the drive.</summary>
    public required Func<SceneObject> NewLink { get; init; }

    public required int Count { get; init; }
    public required float Spacing { get; init; }

    /// <summary>How many pieces of a whole link can shatter.</summary>
    public required int Pieces { get; init; }

    private SceneObject[] links = [];

    private float Span => Count * Spacing;

    protected override void Awake()
    {
        links = new SceneObject[Count];
        for (var i = 0; i < Count; i++)
            links[i] = Placed(NewLink(), Span / 2 - (i + 0.5f) * Spacing);
    }

    protected override void Update()
    {
        for (var i = 0; i < Count; i++)
        {
            var link = links[i];
            var z = link.LocalPosition.Z;
            if (Object.Position.Z + z < Span / 2)
                continue;
            // Out of sight in the sheds: the link goes round to the back of the chain.
            if (link.GetInChildren<Break>().Count(piece => !piece.broken) < Pieces)
            {
                link.Destroy();
                link = links[i] = NewLink();
            }

            Placed(link, z - Span);
        }
    }

    private static SceneObject Placed(SceneObject link, float z)
    {
        link.LocalPosition = new(0, 0, z);
        return link;
    }
}
