using Raylib_cs;
using Tickgate.Desktop.Interface;
using Tickgate.Desktop.Rendering;

namespace Tickgate.Desktop.Capture;

/// <summary>
/// Renders scenes into pictures, away from the screen: single shots, contact sheets and thumbnails. Render targets have
/// no multisampling, so each picture is drawn at twice its size and shrunk, which smooths its edges as well.
/// It needs a GL context: a window, shown or hidden.
/// </summary>
public sealed class OffscreenRenderer(SceneRenderer scenes, CanvasRenderer? canvas = null)
{
    private const int Supersample = 2;

    /// <summary>A frame of the scene, and its canvas if there is a canvas renderer, as a CPU image the caller unloads.</summary>
    public Raylib_cs.Image Render(Scene scene, int width, int height)
    {
        var (bigWidth, bigHeight) = (width * Supersample, height * Supersample);
        var target = Raylib.LoadRenderTexture(bigWidth, bigHeight);
        try
        {
            Draw(scene, target);
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageResize(ref image, width, height);
            return image;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// Draws a frame into a target of the caller's, at the target's size, and waits until the card has drawn it, so
    /// that a stopwatch around the call times the frame.
    /// </summary>
    public void DrawFinished(Scene scene, RenderTexture2D target)
    {
        Draw(scene, target);
        GlQueries.Finish();
    }

    private void Draw(Scene scene, RenderTexture2D target)
    {
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        scene.Canvas.Fit(width / (float)height);
        canvas?.Prepare(scene);
        scenes.Draw(scene, width, height, target);
        if (canvas is not null)
        {
            Raylib.BeginTextureMode(target);
            canvas.Draw(scene, width, height);
            Raylib.EndTextureMode();
        }
    }

    /// <summary>Renders a frame and saves it as a PNG at the given path, making its folder if need be.</summary>
    public void SavePng(Scene scene, int width, int height, string path)
    {
        var image = Render(scene, width, height);
        try
        {
            Save(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Saves a picture as a PNG at the given path, making its folder if need be.</summary>
    public static void Save(Raylib_cs.Image image, string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib.ExportImage(image, full))
            throw new IOException($"Could not write {full}.");
    }
}
