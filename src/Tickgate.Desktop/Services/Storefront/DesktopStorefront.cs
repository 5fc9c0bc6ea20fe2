using System.ComponentModel;
using System.Diagnostics;
using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services.Storefront;

/// <summary>
/// No review prompt on a desktop; the store page is the link set in <see cref="PageVariable"/>, handed to the system's
/// opener as a single argument, never through a shell.
/// </summary>
public sealed class DesktopStorefront(string? page, Action<ProcessStartInfo>? launch = null) : IStorefront
{
    public const string PageVariable = "TICKGATE_STORE_URL";

    private readonly Uri? link = StoreLink.Parse(page);
    private readonly Action<ProcessStartInfo> launch = launch ?? (info => Process.Start(info)?.Dispose());

    public bool HasStorePage => link is not null;

    public bool RequestReview() => false;

    public bool OpenStorePage()
    {
        if (link is null)
            return false;
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            launch(info);
            return true;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    private static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
