/*
 * Runs the settings pop-up on the flags in GameData, which are stored the other way round: true
 * means off. PopUpOn draws both switches and clears the notice but does not show the panel. A
 * toggle reads its flag, slides the knob and writes the new value when the knob arrives. Close
 * hides the panel through Screens.
 */
namespace Tickgate.Game.Shell;

/// <summary>The settings pop-up: switches for haptics and sound, rate us, and close.</summary>
public sealed class Settings : Component
{
    /// <summary>
    /// How far the knob's centre moves from the middle. With half a knob, 37, its edge reaches 75
    /// of the switch's 85, leaving a gap of 10.
    /// </summary>
    private const float KnobReach = 38;

    public SceneObject closeBtn { get; init; } = null!;
    public SceneObject hapticsInactiveBG { get; init; } = null!;
    public SceneObject hapticsActiveBG { get; init; } = null!;
    public Rect hapticsKnob { get; init; } = null!;
    public SceneObject soundsActiveBG { get; init; } = null!;
    public SceneObject soundsInactiveBG { get; init; } = null!;
    public Rect soundsKnob { get; init; } = null!;
    public Screens Myscreen { get; init; } = null!;

    /// <summary>What the rate-us button said last, when the store page could not be opened.</summary>
    public Label? rateNotice { get; init; }

    private static GameData Data => DataManager.Instance.data;

    /// <summary>
    /// Made anew at each use; it only groups the three parts and keeps no state of its own.
    /// </summary>
    private Switch haptics => new(hapticsActiveBG, hapticsInactiveBG, hapticsKnob);

    private Switch sounds => new(soundsActiveBG, soundsInactiveBG, soundsKnob);

    public void PopUpOn()
    {
        haptics.Draw(on: !Data.vibrationstatus);
        sounds.Draw(on: !Data.Soundstatus);
        rateNotice?.Object.Hide();
    }

    public void ToggleHaptics()
    {
        Vibration.launchLighthaptic();
        // With vibrationstatus false the switch was on, so the knob goes to -38 and the flag
        // becomes true, meaning off.
        haptics.Slide(wasOn: !Data.vibrationstatus, off => Data.vibrationstatus = off);
    }

    public void ToggleSound()
    {
        Vibration.launchLighthaptic();
        sounds.Slide(wasOn: !Data.Soundstatus, off => Data.Soundstatus = off);
    }

    public void RateUs()
    {
        Vibration.launchLighthaptic();
        // A null result means there is nothing to report, and the notice is hidden; any other text
        // is shown in it.
        var trouble = GameManager.Instance.RedirectToPlayStore();
        if (rateNotice is null)
            return;
        rateNotice.Text = trouble ?? "";
        rateNotice.Object.Active = trouble is not null;
    }

    public void Close()
    {
        closeBtn.Pulse();
        Vibration.launchLighthaptic();
        Myscreen.CanvasOff(false, 0);
    }

    /// <summary>An on/off switch: a knob that slides between two backgrounds.</summary>
    private sealed record Switch(SceneObject ActiveBG, SceneObject InactiveBG, Rect Knob)
    {
        /// <summary>
        /// Sets the switch at once, without sliding, for when the pop-up is being prepared.
        /// </summary>
        public void Draw(bool on)
        {
            ActiveBG.Active = on;
            InactiveBG.Active = !on;
            Knob.AnchoredPosition = new(on ? KnobReach : -KnobReach, 0);
        }

        /// <summary>The flag changes only when the knob arrives.</summary>
        public Tween Slide(bool wasOn, Action<bool> setOff)
        {
            (wasOn ? ActiveBG : InactiveBG).Show();
            // Declared before it is assigned because the callback below refers to it.
            Tween? slide = null;
            slide = Knob.MoveAnchoredX(wasOn ? -KnobReach : KnobReach, 0.1f).Ease(Linear).OnComplete(() =>
            {
                // The backgrounds swap only on arrival, so the old one stays visible during the
                // 0.1-second slide.
                ActiveBG.Active = !wasOn;
                InactiveBG.Active = wasOn;
                setOff(wasOn);
                slide?.Kill();
            });
            return slide;
        }
    }
}
