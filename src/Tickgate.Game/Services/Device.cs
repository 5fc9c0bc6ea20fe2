using Tickgate.Game.Services.Platform;

namespace Tickgate.Game.Services;

/// <summary>The platform services of the current scene, as the composition root installed them.</summary>
public static class Device
{
    public static PlatformServices Services => Scene.Current.Shared<Slot>().Services ?? throw new InvalidOperationException("No platform services are installed.");

    public static void Install(Scene scene, PlatformServices services) => scene.Shared<Slot>().Services = services;

    private sealed class Slot
    {
        public PlatformServices? Services { get; set; }
    }
}
