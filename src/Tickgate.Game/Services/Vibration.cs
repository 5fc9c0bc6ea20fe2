namespace Tickgate.Game.Services;

/// <summary>The device's touch feedback, as the game asks for it.</summary>
public static class Vibration
{
    /// <summary>One light tap, unless the player switched haptics off.</summary>
    public static void launchLighthaptic()
    {
        if (!DataManager.Instance.data.vibrationstatus)
            Device.Services.Haptics.LightImpact();
    }

    /// <summary>A plain buzz; its caller checks the switch.</summary>
    public static void Vibrate(long milliseconds) => Device.Services.Haptics.Vibrate(milliseconds);
}
