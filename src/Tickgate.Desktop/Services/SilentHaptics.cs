using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services;

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class SilentHaptics : IHaptics
{
    public void LightImpact() { }

    public void StopAll() { }

    public void Vibrate(long milliseconds) { }
}
