namespace Tickgate.Desktop.Rendering;

/// <summary>Meshes by shape and tolerance. Equal shapes share one; a mesh that has not been drawn for a while is freed.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int KeepFrames = 600;

    /// <summary>How often, in frames, the cache looks for meshes gone unused: every two seconds at sixty frames a second.</summary>
    private const int SweepFrames = 120;
    private const float Coarse = 1e6f;

    private readonly Dictionary<(Shape, float, bool), GpuMesh> meshes = [];
    private readonly Dictionary<Shape, Bounds> bounds = [];
    private long frame;

    /// <summary>How many meshes are on the card now.</summary>
    public int Count => meshes.Count;

    /// <summary>The shape's box in its own units, from a coarse cut whose corners lie on the true surface.</summary>
    public Bounds BoundsOf(Shape shape)
    {
        if (bounds.TryGetValue(shape, out var known))
            return known;
        var box = Bounds.Empty;
        foreach (var part in shape.ToMesh(Coarse))
        {
            foreach (var vertex in part.Vertices)
                box = box.Including(new(vertex.Position, vertex.Position));
        }

        return bounds[shape] = box == Bounds.Empty ? new(default, default) : box;
    }

    public GpuMesh Get(Shape shape, float tolerance) => Get(shape, tolerance, joined: false);

    /// <summary>The shape with all its parts in one buffer, whatever their materials.</summary>
    public GpuMesh GetJoined(Shape shape, float tolerance) => Get(shape, tolerance, joined: true);

    private GpuMesh Get(Shape shape, float tolerance, bool joined)
    {
        if (!meshes.TryGetValue((shape, tolerance, joined), out var mesh))
        {
            var parts = shape.ToMesh(tolerance);
            meshes[(shape, tolerance, joined)] = mesh = GpuMesh.Upload(joined ? MeshJoin.Join(parts) : parts);
        }

        mesh.LastUsed = frame;
        return mesh;
    }

    /// <summary>Ends a frame, and frees what has gone unused.</summary>
    public void Sweep()
    {
        frame++;
        if (frame % SweepFrames != 0)
            return;
        foreach (var (key, mesh) in meshes.Where(entry => frame - entry.Value.LastUsed > KeepFrames).ToList())
        {
            mesh.Dispose();
            meshes.Remove(key);
        }

        if (bounds.Count > 4 * meshes.Count + 256)
            bounds.Clear();
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        meshes.Clear();
    }
}
