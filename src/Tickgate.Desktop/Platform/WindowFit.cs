/*
 * Scales the wanted size down to fit the monitor, keeping its proportions and never enlarging it.
 */
namespace Tickgate.Desktop.Platform;

/// <summary>The window's first size: portrait, and no taller than most of the screen.</summary>
public static class WindowFit
{
    public static readonly (int Width, int Height) Preferred = (540, 960);

    public const float MostOfScreen = 0.9f;

    public static (int Width, int Height) For(int monitorWidth, int monitorHeight, (int Width, int Height)? wanted = null)
    {
        var (width, height) = wanted ?? Preferred;
        if (monitorWidth <= 0 || monitorHeight <= 0)
            return (width, height);
        // The tighter side decides: on 1366 by 768, 691.2 / 960 gives 0.72, so 540 by 960 becomes
        // 388 by 691.
        var shrink = MathF.Min(1, MathF.Min(monitorHeight * MostOfScreen / height, monitorWidth * MostOfScreen / width));
        return (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
    }
}
