using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>The sky behind the scene: a gradient from the top of the view to its bottom.</summary>
internal static class Backdrop
{
    /// <summary>The gradient is one rectangle: two triangles.</summary>
    public const int Triangles = 2;

    public static void Draw((Rgba Top, Rgba Bottom) colours, int width, int height)
    {
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1).ForRaylib);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Raylib.DrawRectangleGradientV(0, 0, width, height, colours.Top.ToColor(), colours.Bottom.ToColor());
        Rlgl.DrawRenderBatchActive();
    }
}
