/*
 * Builds a square framebuffer whose one attachment is a depth texture, and wraps it as a raylib
 * render target. The constructor and Dispose both call OpenGL, so the window's context must be
 * current for each.
 */
using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>A depth texture that the sun renders the scene into.</summary>
internal sealed class ShadowMap : IDisposable
{
    public ShadowMap(int resolution)
    {
        Resolution = resolution;
        var id = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(id);
        var depth = Rlgl.LoadTextureDepth(resolution, resolution, false);
        Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsComplete = Rlgl.FramebufferComplete(id);
        Rlgl.DisableFramebuffer();
        // The colour texture has no id, as none is attached, but raylib's texture mode takes the
        // viewport from its size.
        Target = new RenderTexture2D
        {
            Id = id,
            Texture = new Texture2D { Width = resolution, Height = resolution },
            Depth = new Texture2D { Id = depth, Width = resolution, Height = resolution, Mipmaps = 1 },
        };
    }

    public int Resolution { get; }
    public RenderTexture2D Target { get; }
    public bool IsComplete { get; }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Target.Depth.Id);
        Rlgl.UnloadFramebuffer(Target.Id);
    }
}
