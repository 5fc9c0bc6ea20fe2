using Tickgate.Desktop.Services.Ads;
using Tickgate.Desktop.Services.Analytics;
using Tickgate.Desktop.Services.Storage;
using Tickgate.Desktop.Services.Storefront;
using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services;

/// <summary>The desktop's platform services, set up from the environment.</summary>
public static class DesktopPlatform
{
    /// <summary>The services, and the ads on their own too: the window draws them and holds the game while one is up.</summary>
    public static (PlatformServices Services, LocalAds Ads) FromEnvironment(Func<string, string?>? environment = null, TextWriter? warnings = null)
    {
        var read = environment ?? Environment.GetEnvironmentVariable;
        var folder = DataFolder.Resolve(read);
        var warning = new DiskWarning(warnings);
        var ads = new LocalAds();
        var services = new PlatformServices(
            new JsonFileStore(folder, warning),
            ads,
            new EventLog(folder, warning),
            new SilentHaptics(),
            new DesktopStorefront(read(DesktopStorefront.PageVariable)),
            read(LocalAds.KeyVariable) ?? "");
        return (services, ads);
    }
}
