namespace Tickgate.Game.Art.Kit;

/// <summary>Balls that look like the real thing.</summary>
public static class Balls
{
    // The icosahedron's corners are the middles of the twelve pentagons; its faces are the middles of the twenty hexagons.
    private static readonly Vector3[] Corners =
    [
        .. new[] { -1f, 1 }.SelectMany(a => new[] { -1f, 1 }.SelectMany(b => new[]
        {
            new Vector3(0, a, b * Golden), new Vector3(a, b * Golden, 0), new Vector3(b * Golden, 0, a),
        })).Select(Vector3.Normalize),
    ];

    private static readonly float Neighbour = 1 / MathF.Sqrt(5);

    private static readonly Vector3[] Faces =
    [
        .. from a in Corners.Index()
           from b in Corners.Index()
           from c in Corners.Index()
           where a.Index < b.Index && b.Index < c.Index && Near(a.Item, b.Item) && Near(b.Item, c.Item) && Near(a.Item, c.Item)
           select Vector3.Normalize(a.Item + b.Item + c.Item),
    ];

    // Cut a third of the way along each edge, the pentagon and the hexagon planes lie at these distances from the middle.
    private static readonly float PentagonPlane = (2 + Neighbour) / 3;
    private static readonly float HexagonPlane = MathF.Sqrt((1 + 2 * Neighbour) / 3);

    private static float Golden => (1 + MathF.Sqrt(5)) / 2;

    /// <summary>
    /// A football of twelve pentagons and twenty hexagons: slot 0 paints the hexagons, slot 1 the pentagons. A point
    /// belongs to the panel whose plane the ray from the middle meets first.
    /// </summary>
    public static Shape Football(float radius) => Shape.Sphere(radius).Painted(point => IsPentagon(Vector3.Normalize(point)) ? 1 : 0);

    public static bool IsPentagon(Vector3 direction) =>
        Corners.Max(corner => Vector3.Dot(direction, corner)) / PentagonPlane >= Faces.Max(face => Vector3.Dot(direction, face)) / HexagonPlane;

    private static bool Near(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b) - Neighbour) < 1e-3f;
}
