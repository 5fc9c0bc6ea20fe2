using Raylib_cs;
using Tickgate.Desktop.Rendering;

namespace Tickgate.Desktop.Capture;

/// <summary>
/// Saves what the window shows. A request made during a tick is kept until the frame has been drawn, and then the
/// picture is read back from the screen, so it holds the frame after the request.
/// </summary>
public sealed class ScreenCapture
{
    private readonly Queue<string> requests = [];

    /// <summary>"screenshot" and the first number that names no file in the folder yet, ".png".</summary>
    public static string NextName(string folder)
    {
        for (var n = 1; ; n++)
        {
            var name = Path.Combine(folder, $"screenshot{n}.png");
            if (!File.Exists(name))
                return name;
        }
    }

    /// <summary>Asks for the next frame to be saved at a path that the caller chose.</summary>
    public void Request(string path) => requests.Enqueue(path);

    public bool HasRequests => requests.Count > 0;

    /// <summary>Saves the drawn frame for each request; call it after drawing and before the frame is shown.</summary>
    /// <remarks>
    /// Reading a multisampled screen straight back can give one sample of each pixel, edges unsmoothed, so the screen is
    /// first resolved into a plain texture, as showing it would.
    /// </remarks>
    internal void SaveDrawn()
    {
        if (requests.Count == 0)
            return;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DrawRenderBatchActive();
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(RlglMissing.ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(RlglMissing.DrawFramebuffer, resolved.Id);
        RlglMissing.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, RlglMissing.ColourBuffer);
        Rlgl.DisableFramebuffer();
        var image = Raylib.LoadImageFromTexture(resolved.Texture);
        Raylib.UnloadRenderTexture(resolved);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            while (requests.TryDequeue(out var path))
                OffscreenRenderer.Save(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
