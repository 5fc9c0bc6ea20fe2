namespace Tickgate.Desktop.Rendering;

/// <summary>
/// A mesh's parts run together into as few buffers as 16-bit indices allow, for passes that do not care which material
/// a triangle wears, as the shadow map's.
/// </summary>
internal static class MeshJoin
{
    private const int MaxVertices = ushort.MaxValue + 1;

    public static MeshPart[] Join(MeshPart[] parts)
    {
        var joined = new List<MeshPart>();
        var (vertices, indices) = (new List<MeshVertex>(), new List<ushort>());
        foreach (var part in parts)
        {
            if (vertices.Count + part.Vertices.Length > MaxVertices)
                Flush();
            var offset = vertices.Count;
            vertices.AddRange(part.Vertices);
            foreach (var index in part.Indices)
                indices.Add((ushort)(index + offset));
        }

        Flush();
        return [.. joined];

        void Flush()
        {
            if (vertices.Count > 0)
                joined.Add(new(0, [.. vertices], [.. indices]));
            (vertices, indices) = ([], []);
        }
    }
}
