using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Capture;

/// <summary>The developer's screenshots, as files in the working folder, taken from the next frame drawn.</summary>
public sealed class ScreenshotFiles(ScreenCapture capture) : IScreenCapture
{
    public bool Exists(string fileName) => File.Exists(fileName);

    public void Save(string fileName) => capture.Request(fileName);
}
