/*
 * Drives the settings switches and the haptics through a running shell, and reads the outcome from
 * three places: the live flags, the store and the recorded haptic requests. A switch reaches them
 * in steps, as its knob must arrive before the flag turns and a save must follow before the store
 * changes.
 */
using Tickgate.Game.Services;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

public sealed class SwitchTests
{
    [Fact]
    public void A_switch_flips_its_flag_when_the_knob_arrives_and_the_store_hears_of_it_at_the_next_save()
    {
        using var run = new ShellRun();
        var settings = run.Enter(() => run.Manager.settingsPopUp!.Get<Settings>());
        run.Do(run.Manager.OpenSettingsUI);
        run.Do(settings.ToggleSound);
        run.Do(settings.ToggleSound);
        // Two toggles before the knob arrives make one flip, not two that cancel out: the flag is
        // false here and true 0.2 seconds later.
        Assert.False(run.Enter(() => DataManager.Instance.data.Soundstatus));
        run.Run(0.2f);
        Assert.True(run.Enter(() => DataManager.Instance.data.Soundstatus));
        Assert.Equal(-38, settings.soundsKnob.AnchoredPosition.X);
        Assert.False(run.Store.Values.ContainsKey("SoundStatus"));

        run.Do(() => DataManager.Instance.SaveData());
        // A Soundstatus of true is stored as 0, while the untouched vibration setting is stored as
        // 1.
        Assert.Equal(0, run.Store.Values["SoundStatus"]);
        Assert.Equal(1, run.Store.Values["VibrationStatus"]);
    }

    [Fact]
    public void Haptics_switched_off_give_no_taps_and_no_pulses()
    {
        using var run = new ShellRun(prepare: services => services.Store.Set("VibrationStatus", 0));
        var haptics = (RecordingHaptics)run.Services.Haptics;
        run.Do(Vibration.launchLighthaptic);
        run.Do(() => VibrationManager.Instance.PlayHaptics(1, 0.1f));
        run.Run(1);
        // StopAll starts no vibration, so it is the one kind let through.
        Assert.DoesNotContain(haptics.Requests, request => request.Kind != HapticKind.StopAll);
    }

    [Fact]
    public void A_pulse_train_buzzes_at_its_gap_until_its_duration_ends()
    {
        using var run = new ShellRun();
        var haptics = (RecordingHaptics)run.Services.Haptics;
        run.Do(() => VibrationManager.Instance.PlayHaptics(1.2f, 0.1f));
        run.Run(2);
        // 1.2 seconds at a gap of 0.1 is 12 pulses, or 13 with one at both ends; a train that ran
        // on for the full 2 seconds would give about 20.
        Assert.InRange(haptics.Requests.Count(request => request is { Kind: HapticKind.Vibrate, Milliseconds: 7 }), 12, 13);
    }
}
