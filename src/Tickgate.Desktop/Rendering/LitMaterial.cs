/*
 * Loads the lit shader, looks up its uniforms once, and draws meshes through one shared raylib
 * material. SetFrame sets what holds for a whole frame: eye, light, sky and shadow map. Draw then
 * sets only what differs by mesh, so SetFrame has to run first, after the shadow pass has filled
 * the map.
 */
using Raylib_cs;
using RayMaterial = Raylib_cs.Material;

namespace Tickgate.Desktop.Rendering;

/// <summary>The lit shader with its uniforms, and a raylib material to draw meshes with.</summary>
internal sealed unsafe class LitMaterial : IDisposable
{
    /// <summary>
    /// DrawMesh binds a textured map to the unit of its own index, and here only map 0 has a
    /// texture, so unit 10 keeps the shadow map.
    /// </summary>
    private const int ShadowSlot = 10;

    private readonly Shader shader;
    private readonly RayMaterial material;
    private readonly int surface, eye, toLight, lightColour, sky, ground, lightViewProjection, shadowMap, shadowParams;

    public LitMaterial()
    {
        shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        (surface, eye, toLight, lightColour) = (Find("surface"), Find("eye"), Find("toLight"), Find("lightColour"));
        (sky, ground, lightViewProjection, shadowMap, shadowParams) =
            (Find("sky"), Find("ground"), Find("lightViewProjection"), Find("shadowMap"), Find("shadowParams"));
    }

    public bool IsValid => Raylib.IsShaderValid(shader);

    public void SetFrame(Scene scene, in ShadowFrustum frustum, ShadowMap map, float texel)
    {
        var lighting = scene.Lighting;
        var light = lighting.Colour.Rgb * lighting.Intensity;
        Set(eye, scene.Camera.Position);
        // Direction is the way the light travels, while the shader wants the way back to it.
        Set(toLight, -lighting.Direction.Unit);
        Set(lightColour, light);
        Set(sky, lighting.Sky.Rgb);
        Set(ground, lighting.Ground.Rgb);
        Raylib.SetShaderValueMatrix(shader, lightViewProjection, frustum.ViewProjection.ForRaylib);
        // Depth bias and normal offset in the map's own units, so that they follow the scene's scale.
        var bias = 1.5f * texel / MathF.Max(frustum.Extent.Z, 1e-6f);
        // With a texel of 0.02 and an Extent.Z of 40, the bias is 0.00075 and the offset along the
        // normal 0.024 world units.
        Set(shadowParams, new Vector3(bias, 1.2f * texel, 0));
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(map.Target.Depth.Id);
        var slot = ShadowSlot;
        Raylib.SetShaderValue(shader, shadowMap, &slot, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Draw(Mesh mesh, Engine.Graphics.Material look, in Matrix4x4 world)
    {
        // Maps points to native memory shared by all draws, so the colour is set anew each time;
        // raylib passes it on as colDiffuse.
        material.Maps[0].Color = look.Colour.ToColor();
        var values = new Vector2(look.Gloss, look.Glow);
        Raylib.SetShaderValue(shader, surface, &values, ShaderUniformDataType.Vec2);
        Raylib.DrawMesh(mesh, material, world.ForRaylib);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        material.Maps[0].Texture = default;
        Raylib.MemFree(material.Maps);
    }

    private int Find(string name) => Raylib.GetShaderLocation(shader, name);

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Vec3);
}
