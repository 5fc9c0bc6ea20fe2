namespace Tickgate.Desktop.Platform;

/// <summary>Opening a window with no display to show it on brings the whole process down, so ask first.</summary>
public static class DisplayCheck
{
    /// <returns>Why no window can open, or null if one can.</returns>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        return string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "Tickgate needs a display, and neither DISPLAY nor WAYLAND_DISPLAY is set."
            : null;
    }

    public static string? Problem() => Problem(Environment.GetEnvironmentVariable);
}
