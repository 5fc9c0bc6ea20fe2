using Raylib_cs;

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
    internal void SaveDrawn()
    {
        if (requests.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            while (requests.TryDequeue(out var path))
                OffscreenRenderer.Save(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
