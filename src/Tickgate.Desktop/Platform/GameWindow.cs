using Raylib_cs;

namespace Tickgate.Desktop.Platform;

/// <summary>The program's one native window, with its GL context and the sound card.</summary>
public sealed class GameWindow : IDisposable
{
    private GameWindow()
    {
    }

    /// <summary>Opens the window, or says in one line why it cannot.</summary>
    /// <param name="size">The wanted size, which still shrinks to fit the screen; by default a portrait phone's shape.</param>
    /// <param name="hidden">For rendering offscreen alone: the window gives the GL context and never shows.</param>
    /// <param name="probe">
    /// Whether a child process first makes sure that GL 3.3 is there, since a window without it takes the process down.
    /// Only a caller that knows its display, and cannot start itself as that child, goes without.
    /// </param>
    public static GameWindow? Open(string title, (int Width, int Height)? size, out string? problem, bool hidden = false, bool probe = true)
    {
        problem = DisplayCheck.Problem() ?? (probe ? GlProbe.Problem() : null);
        if (problem is not null)
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.Msaa4xHint |
            ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        var (width, height) = size ?? WindowFit.Preferred;
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            problem = "Tickgate could not open its window on this display.";
            return null;
        }

        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            problem = "Tickgate needs OpenGL 3.3, which this display does not offer.";
            return null;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Fit(size);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return new GameWindow();
    }

    /// <summary>Opens the sound card; without one, sound stays off and all else goes on.</summary>
    public void OpenAudio()
    {
        if (!Raylib.IsAudioDeviceReady())
            Raylib.InitAudioDevice();
    }

    public static bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Whether the player can see and use it: focused, and not minimised.</summary>
    public static bool IsInFront => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The window in points, as the pointer moves over it.</summary>
    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The window in pixels, as it is drawn; more than its points on a high-density display.</summary>
    public static (int Width, int Height) Pixels => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Dispose()
    {
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }

    private static void Fit((int Width, int Height)? wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = WindowFit.For(screenWidth, screenHeight, wanted);
        Raylib.SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + (screenWidth - width) / 2, (int)origin.Y + (screenHeight - height) / 2);
        }
    }
}
