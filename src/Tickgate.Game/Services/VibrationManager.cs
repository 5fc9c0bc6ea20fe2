namespace Tickgate.Game.Services;

/// <summary>A buzz made of 7 ms pulses at a fixed gap, while a piece swings or slides.</summary>
public sealed class VibrationManager : GenericS<VibrationManager>
{
    private readonly List<Routine> pulses = [];

    public bool playHaptics { get; private set; }

    public void PlayHaptics(float duration, float gap)
    {
        playHaptics = true;
        if (DataManager.Instance.data.vibrationstatus)
            return;
        pulses.Add(Repeat(0, Math.Max(gap, GameTime.TickSeconds), DOHaptics));

        // The cancellation is by name on the device: it ends every pulse train, not only this one.
        Helper.Execute(this, CancelPulses, duration);
    }

    public void DOHaptics()
    {
        if (DataManager.Instance.data.vibrationstatus)
            return;
        Scene.Log.Write("[VIBRATIONMANAGER] : Vibrate Light Impact");
        Vibration.Vibrate(7);
    }

    public void StopHaptics()
    {
        playHaptics = false;
        Device.Services.Haptics.StopAll();
        CancelPulses();
    }

    private void CancelPulses()
    {
        foreach (var pulse in pulses)
            pulse.Stop();
        pulses.Clear();
    }
}
