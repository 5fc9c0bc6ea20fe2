/*
 * Sweeps a flat section along a path. Frames gives one matrix per path point, and Place uses it to
 * stand the section there. The mesh joins these rings into a grid, capped at both ends if the path
 * is open, and physics gets one convex piece per stretch between neighbouring points.
 */
namespace Tickgate.Engine.Geometry;

internal sealed record ExtrusionShape(Vector3[] Points, Vector2[] Section, Vector3? Right) : Shape
{
    /// <summary>
    /// The tolerance scales with the path: after a first stretch of length 2, ends less than 0.02
    /// apart count as closed.
    /// </summary>
    private bool IsClosed => Points.Length > 2 && Vector3.Distance(Points[0], Points[^1]) < Vector3.Distance(Points[0], Points[1]) / 100;

    internal override void AddMesh(MeshBuilder mesh)
    {
        var frames = Frames();
        var section = Outline.Shaded(Section);
        mesh.AddGrid(Points.Length, section.Count, (row, column) => new(
            Place(section[column].Position, frames[row]),
            Vector3.TransformNormal(new(section[column].Normal, 0), frames[row])));
        if (IsClosed)
            return;
        var triangles = Outline.Triangulate(Section);
        mesh.AddFace(Section.Select(point => Place(point, frames[0])), -frames[0].Z.AsVector3(), triangles);
        mesh.AddFace(Section.Select(point => Place(point, frames[^1])), frames[^1].Z.AsVector3(), triangles);
    }

    internal override void AddPieces(List<Convex> pieces)
    {
        var rings = Array.ConvertAll(Frames(), frame => Array.ConvertAll(Section, point => Place(point, frame)));
        for (var i = 1; i < rings.Length; i++)
            pieces.Add(Convex.Of(0, [.. rings[i - 1], .. rings[i]]));
    }

    private static Vector3 Place(Vector2 point, Matrix4x4 frame) => Vector3.Transform(new Vector3(point, 0), frame);

    private Matrix4x4[] Frames()
    {
        var frames = new Matrix4x4[Points.Length];
        var right = Right ?? Vector3.UnitX;
        for (var i = 0; i < frames.Length; i++)
        {
            var along = Polyline.Tangent(Points, i, IsClosed);
            // With no Right given, the section is kept level. Where the path runs almost straight
            // up or down the cross product nearly vanishes, so the last usable right is carried
            // on.
            if (Right is null && Vector3.Cross(Vector3.Up, along) is var level && level.Length() > 0.01f)
                right = level.Unit;
            frames[i] = Matrix4x4.Create(new(right, 0), new(Vector3.Cross(along, right), 0), new(along, 0), new(Points[i], 1));
        }

        return frames;
    }
}
