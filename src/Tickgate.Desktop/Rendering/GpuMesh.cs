/*
 * Turns a shape's MeshParts into raylib meshes: Upload copies positions, normals and indices into
 * native buffers, sends them to the card, and keeps a part's mesh and material slot at the same
 * index. MeshCache creates these objects, stamps LastUsed and disposes them. SceneRenderer walks
 * Parts and Slots in step to find the material of each part.
 */
using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>A shape's triangles on the graphics card, one buffer per material slot.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private GpuMesh(Mesh[] parts, int[] slots, Bounds bounds, int triangles)
    {
        Parts = parts;
        Slots = slots;
        Bounds = bounds;
        Triangles = triangles;
    }

    public Mesh[] Parts { get; }
    public int[] Slots { get; }
    public Bounds Bounds { get; }
    public int Triangles { get; }
    /// <summary>
    /// The cache's frame number at the last Get; Sweep frees the mesh once this lags by more than
    /// 600 frames.
    /// </summary>
    public long LastUsed { get; set; }

    public static GpuMesh Upload(MeshPart[] parts)
    {
        var meshes = new Mesh[parts.Length];
        var bounds = Bounds.Empty;
        var triangles = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var mesh = new Mesh
            {
                VertexCount = part.Vertices.Length,
                TriangleCount = part.Indices.Length / 3,
                Vertices = Allocate<float>(part.Vertices.Length * 3),
                Normals = Allocate<float>(part.Vertices.Length * 3),
                Indices = Allocate<ushort>(part.Indices.Length),
            };
            for (var v = 0; v < part.Vertices.Length; v++)
            {
                var (position, normal) = part.Vertices[v];
                bounds = bounds.Including(new(position, position));
                Write(mesh.Vertices, v, position);
                Write(mesh.Normals, v, normal);
            }

            part.Indices.CopyTo(new Span<ushort>(mesh.Indices, part.Indices.Length));
            // The call writes the buffer ids into this struct, so the copy into the array has to
            // come after it.
            Raylib.UploadMesh(ref mesh, false);
            meshes[i] = mesh;
            triangles += mesh.TriangleCount;
        }

        // Without parts the bounds would still be Bounds.Empty, so a box of no size at the origin
        // is given instead.
        return new(meshes, Array.ConvertAll(parts, part => part.Slot), parts.Length > 0 ? bounds : new(default, default), triangles);
    }

    public void Dispose()
    {
        foreach (var mesh in Parts)
            Raylib.UnloadMesh(mesh);
    }

    /// <summary>From raylib's own allocator, which frees it when the mesh is unloaded.</summary>
    internal static T* Allocate<T>(int count) where T : unmanaged => (T*)Raylib.MemAlloc((uint)(count * sizeof(T)));

    /// <summary>
    /// Three floats a vertex: index 2 fills floats 6, 7 and 8.
    /// </summary>
    internal static void Write(float* buffer, int index, Vector3 value)
    {
        buffer[index * 3] = value.X;
        buffer[index * 3 + 1] = value.Y;
        buffer[index * 3 + 2] = value.Z;
    }
}
