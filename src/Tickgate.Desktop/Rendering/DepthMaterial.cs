/*
 * Holds a default material whose shader is swapped for the depth one, so it needs an open GL
 * context from construction to disposal.
 */
using Raylib_cs;
using RayMaterial = Raylib_cs.Material;

namespace Tickgate.Desktop.Rendering;

/// <summary>Writes depth alone, for the shadow map.</summary>
internal sealed unsafe class DepthMaterial : IDisposable
{
    private readonly Shader shader;
    private readonly RayMaterial material;

    public DepthMaterial()
    {
        shader = Raylib.LoadShaderFromMemory(LitShader.DepthVertex, LitShader.DepthFragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public void Draw(Mesh mesh, in Matrix4x4 world) => Raylib.DrawMesh(mesh, material, world.ForRaylib);

    public void Dispose()
    {
        // The shader and the map array that LoadMaterialDefault allocated are separate resources,
        // each released here once.
        Raylib.UnloadShader(shader);
        Raylib.MemFree(material.Maps);
    }
}
