namespace Tickgate.Game.Services.Platform;

/// <summary>The device's touch feedback.</summary>
public interface IHaptics
{
    void LightImpact();

    void StopAll();

    void Vibrate(long milliseconds);
}
