namespace Tickgate.Engine.Geometry;

/// <summary>A convex piece made visible by probing it from all sides: exactly what physics sees, for checking colliders.</summary>
public sealed record HullShape(Convex Piece) : Shape
{
    private const int Rows = 12, Columns = 24;

    internal override void AddMesh(MeshBuilder mesh) => mesh.AddGrid(Rows + 1, Columns + 1, (row, column) =>
    {
        var latitude = 180f * row / Rows - 90;
        var direction = Vector3.Around(360f * column / Columns + 1, Angles.Cos(latitude), Angles.Sin(latitude) + 0.01f);
        return new(Piece.Farthest(direction), direction);
    });

    internal override void AddPieces(List<Convex> pieces) => pieces.Add(Piece);
}
