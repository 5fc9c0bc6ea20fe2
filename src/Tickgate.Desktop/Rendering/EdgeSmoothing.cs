/*
 * Works in two steps each frame: the caller draws into the texture from Target, then Present draws
 * that texture through the shader with the same width and height. The texture is kept between
 * frames and replaced only on a change of size, so a returned one must not be held across a
 * resize. Construction and disposal both need the GL context.
 */
using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>
/// Smooths the 3D view's edges where the window has no multisampling: the view is drawn into a texture, and copied to
/// the screen by a shader that blends across the edges it finds in the picture itself.
/// </summary>
internal sealed unsafe class EdgeSmoothing : IDisposable
{
    /// <summary>
    /// Compares the brightness of a pixel and its four diagonal neighbours. Contrast under the
    /// larger of 0.03 and 8% of the lightest leaves the pixel alone: with a lightest of 0.5 the
    /// limit is 0.04. Otherwise it averages samples along the edge, at most 4 texels to either
    /// side, and drops the wider average when its brightness leaves the range of the five, a sign
    /// that it reached past the edge.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 offset) { return texture(texture0, fragTexCoord + offset * texel).rgb; }

        void main()
        {
            vec3 middle = at(vec2(0.0));
            float m = luma(middle), nw = luma(at(vec2(-1.0, -1.0))), ne = luma(at(vec2(1.0, -1.0)));
            float sw = luma(at(vec2(-1.0, 1.0))), se = luma(at(vec2(1.0, 1.0)));
            float darkest = min(m, min(min(nw, ne), min(sw, se)));
            float lightest = max(m, max(max(nw, ne), max(sw, se)));
            if (lightest - darkest < max(0.03, lightest * 0.08)) { finalColor = vec4(middle, 1.0); return; }
            vec2 across = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            across = clamp(across / (min(abs(across.x), abs(across.y)) + reduce), -8.0, 8.0);
            vec3 near = 0.5 * (at(across * (1.0 / 3.0 - 0.5)) + at(across * (2.0 / 3.0 - 0.5)));
            vec3 far = near * 0.5 + 0.25 * (at(across * -0.5) + at(across * 0.5));
            float l = luma(far);
            finalColor = vec4(l < darkest || l > lightest ? near : far, 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Fragment);
    private RenderTexture2D view;

    /// <summary>The texture to draw the view into, remade when the window's size changes.</summary>
    public RenderTexture2D Target(int width, int height)
    {
        // The view starts zeroed, so the first call with a real size also lands here, with no old
        // texture to unload.
        if (view.Texture.Width != width || view.Texture.Height != height)
        {
            if (view.Id != 0)
                Raylib.UnloadRenderTexture(view);
            view = Raylib.LoadRenderTexture(width, height);
            // The shader samples between texel centres, and bilinear filtering is what blends the
            // neighbours there.
            Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
        }

        return view;
    }

    /// <summary>Copies the view onto the screen, smoothed.</summary>
    public void Present(int width, int height)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1).ForRaylib);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Raylib.BeginShaderMode(shader);
        // One pixel in texture coordinates, which turns the shader's pixel offsets into lookups: a
        // width of 540 gives 1/540.
        var texel = new Vector2(1f / width, 1f / height);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "texel"), &texel, ShaderUniformDataType.Vec2);
        // Render textures are stored bottom row first, so the negative height flips the picture
        // upright.
        var source = new Rectangle(0, 0, width, -height);
        Raylib.DrawTexturePro(view.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        if (view.Id != 0)
            Raylib.UnloadRenderTexture(view);
    }
}
