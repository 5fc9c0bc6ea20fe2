/*
 * Gathers vertices and triangles from shapes in two shared lists, then turns them into parts with
 * 16-bit indices. A shape's AddMesh calls the adding methods, and AddTransformed and AddPainted
 * call AddMesh in turn, then rework only the tail of the list that the call appended. Finish comes
 * last: it groups triangles by slot, orients them and splits parts that grow too large.
 */
using System.Runtime.InteropServices;

namespace Tickgate.Engine.Geometry;

/// <summary>Collects a shape's triangles. Windings are derived from the normals, so no shape needs to get them right.</summary>
internal sealed class MeshBuilder(float tolerance)
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<(int A, int B, int C, int Slot)> triangles = [];
    private float tolerance = tolerance;

    /// <summary>The facets that a quarter circle of this radius needs to look round.</summary>
    public int QuarterSteps(float radius) => Math.Clamp((int)MathF.Ceiling(MathF.PI / 4 * MathF.Sqrt(radius / (2 * tolerance))), 2, 24);

    public void AddGrid(int rows, int columns, Func<int, int, MeshVertex> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = vertices.Count;
                vertices.Add(vertexAt(row, column));
                // The first row and column have no cell behind them. With 3 columns, the vertex
                // numbered 4 closes the cell 0, 1, 4, 3.
                if (row == 0 || column == 0)
                    continue;
                triangles.Add((here - columns - 1, here - columns, here, 0));
                triangles.Add((here - columns - 1, here, here - 1, 0));
            }
        }
    }

    public void AddFace(IEnumerable<Vector3> corners, Vector3 normal, List<(int A, int B, int C)> faceTriangles)
    {
        var first = vertices.Count;
        vertices.AddRange(corners.Select(corner => new MeshVertex(corner, normal)));
        triangles.AddRange(faceTriangles.Select(t => (first + t.A, first + t.B, first + t.C, 0)));
    }

    public void Revolve(List<ProfilePoint> profile)
    {
        // The widest point sets the count for every row: radius 1 at tolerance 0.01 needs 6 steps
        // a quarter, so 24 sides.
        var sides = 4 * QuarterSteps(profile.Max(point => point.Position.X));
        var spokes = Enumerable.Range(0, sides + 1).Select(side => Vector3.Around(360f * side / sides, 1, 1)).ToArray();
        AddGrid(profile.Count, sides + 1, (row, column) =>
        {
            var (position, normal) = profile[row];
            return new(spokes[column] * new Vector3(position, position.X), spokes[column] * new Vector3(normal, normal.X));
        });
    }

    public void AddTransformed(Shape shape, Matrix4x4 matrix)
    {
        var (first, outerTolerance) = (vertices.Count, tolerance);
        // The matrix will magnify the facets' error too, so a scale of 2 halves the tolerance
        // while the inner shape builds.
        tolerance /= matrix.Scale.Largest;
        shape.AddMesh(this);
        tolerance = outerTolerance;

        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals square to the surface when the scale is uneven.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex = new(Vector3.Transform(vertex.Position, matrix), Vector3.TransformNormal(vertex.Normal, forNormals).Unit);
    }

    public void AddPainted(Shape shape, Func<Vector3, int> slotAt)
    {
        var first = triangles.Count;
        shape.AddMesh(this);
        // Runs after the inner shape is done, so this replaces slots set within it, and centres
        // are in that shape's space, before outer transforms.
        foreach (ref var t in CollectionsMarshal.AsSpan(triangles)[first..])
            t.Slot = slotAt((vertices[t.A].Position + vertices[t.B].Position + vertices[t.C].Position) / 3);
    }

    public MeshPart[] Finish()
    {
        List<MeshPart> parts = [];
        var renumbered = new int[vertices.Count];
        List<MeshVertex> used = [];
        List<ushort> indices = [];
        foreach (var slot in triangles.GroupBy(triangle => triangle.Slot))
        {
            foreach (var (a, b, c, _) in slot)
            {
                var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
                // Triangles with no area, as where a lathe's grid meets the axis, have no side to
                // face.
                if (facing == Vector3.Zero)
                    continue;
                var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
                Use(a);
                Use(outward ? b : c);
                Use(outward ? c : b);
                // Checked between triangles, so none is split: at 65,532 vertices one more
                // triangle still fits, and the highest index is 65,534.
                if (used.Count > ushort.MaxValue - 3)
                    Flush(slot.Key);
            }

            Flush(slot.Key);
        }

        return [.. parts];

        // Numbers are stored one too high, so that 0 can mean "not in this part yet".
        void Use(int vertex)
        {
            if (renumbered[vertex] == 0)
            {
                used.Add(vertices[vertex]);
                renumbered[vertex] = used.Count;
            }

            indices.Add((ushort)(renumbered[vertex] - 1));
        }

        void Flush(int slot)
        {
            // Nothing is left if the last triangle filled a part or all were dropped.
            if (indices.Count > 0)
                parts.Add(new(slot, [.. used], [.. indices]));
            used.Clear();
            indices.Clear();
            Array.Clear(renumbered);
        }
    }
}
