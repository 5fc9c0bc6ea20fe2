/*
 * Gathers a frame's particles into one fixed buffer of loose triangles. Fill restarts at vertex 0
 * and writes each particle's form, scaled, turned and coloured, into native memory; Draw then
 * sends the filled stretch to the card and draws it. Fill has to come first, since Draw and
 * Triangles both go by the count it leaves.
 */
using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>All particles of a frame in one buffer, drawn lit in one call.</summary>
internal sealed unsafe class ParticleBatch : IDisposable
{
    /// <summary>
    /// In vertices, and a multiple of 3: room for 16,000 triangles, or 800 balls of 60 vertices.
    /// </summary>
    private const int Capacity = 48_000;

    private Mesh mesh;
    private int count;

    public ParticleBatch()
    {
        mesh = new Mesh
        {
            VertexCount = Capacity,
            TriangleCount = Capacity / 3,
            Vertices = GpuMesh.Allocate<float>(Capacity * 3),
            Normals = GpuMesh.Allocate<float>(Capacity * 3),
            Colors = GpuMesh.Allocate<byte>(Capacity * 4),
        };
        Raylib.UploadMesh(ref mesh, true);
    }

    public int Triangles => count / 3;

    public Bounds Fill(IEnumerable<ParticleEffect> effects)
    {
        count = 0;
        var bounds = Bounds.Empty;
        foreach (var effect in effects)
        {
            var form = ParticleForms.Of(effect.Style.Form);
            var (start, end) = effect.Style.Size;
            foreach (var particle in effect.Particles)
            {
                // A particle goes in whole or not at all. The break ends only this effect, so a
                // later one with a smaller form may still fit.
                if (count + form.Length > Capacity)
                    break;
                // A size running from 1 to 0, at progress 0.25 and scale 2, gives 1.5.
                var size = float.Lerp(start, end, Math.Clamp(particle.Progress, 0, 1)) * effect.Scale;
                if (size <= 0)
                    continue;
                var turn = Angles.FromEuler(particle.Spin * particle.Age);
                var colour = particle.Colour.ToColor();
                foreach (var (position, normal) in form)
                    Add(particle.Position + Vector3.Transform(position * size, turn), Vector3.Transform(normal, turn), colour);
                bounds = bounds.Including(Bounds.Around(particle.Position, new(2 * size)));
            }
        }

        // Stays Bounds.Empty when nothing was added, which Collect relies on to tell an empty
        // scene.
        return bounds;
    }

    public void Draw(LitMaterial material)
    {
        if (count == 0)
            return;
        // Sizes are in bytes: 12 for three floats, 4 for a colour. Buffers 0, 2 and 3 are raylib's
        // positions, normals and colours.
        Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, count * 12, 0);
        Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, count * 12, 0);
        Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, count * 4, 0);
        // The copy shares the buffers but carries the live count, so leftovers from a fuller frame
        // aren't drawn.
        var drawn = mesh with { VertexCount = count, TriangleCount = count / 3 };
        material.Draw(drawn, Rgba.White, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        mesh.VertexCount = Capacity;
        Raylib.UnloadMesh(mesh);
    }

    private void Add(Vector3 position, Vector3 normal, Color colour)
    {
        GpuMesh.Write(mesh.Vertices, count, position);
        GpuMesh.Write(mesh.Normals, count, normal);
        var rgba = mesh.Colors + count * 4;
        (rgba[0], rgba[1], rgba[2], rgba[3]) = (colour.R, colour.G, colour.B, colour.A);
        count++;
    }
}
