namespace Tickgate.Game.Levels.Path.Prototypes;

/// <summary>
/// A drawing aid for laying out paths: the points below this object, shown as small spheres joined by lines in the
/// designer's collider view. It does nothing in play.
/// </summary>
public sealed class DrawPath : Behaviour
{
    private const float Radius = 0.04f;

    public Rgba LineColor { get; init; } = Rgba.Hex("#ffd23f");
    public List<SceneObject> nodes { get; } = [];

    /// <summary>Nothing with fewer than two points; the nodes are read afresh at every drawing.</summary>
    public override Shape? Gizmo
    {
        get
        {
            nodes.Clear();
            nodes.AddRange(Object.Tree().Skip(1));
            if (nodes.Count < 2)
                return null;
            var parts = new List<Shape>();
            for (var i = 0; i < nodes.Count - 1; i++)
            {
                parts.Add(Shape.Sphere(Radius).At(nodes[i].Position));
                parts.Add(Shape.Rod(nodes[i].Position, nodes[i + 1].Position, Radius / 3));
            }

            parts.Add(Shape.Sphere(Radius).At(nodes[^1].Position));
            return Shape.Union(parts);
        }
    }
}
