/*
 * Treats a box as a prism, an X by Y rectangle given depth Z, for both mesh and physics pieces.
 */
namespace Tickgate.Engine.Geometry;

internal sealed record BoxShape(Vector3 Size, float Rounding) : Shape
{
    private PrismShape AsPrism => new(Outline.Rectangle(Size.X, Size.Y), Size.Z, Rounding);

    internal override void AddMesh(MeshBuilder mesh) => AsPrism.AddMesh(mesh);

    internal override void AddPieces(List<Convex> pieces) => AsPrism.AddPieces(pieces);
}
