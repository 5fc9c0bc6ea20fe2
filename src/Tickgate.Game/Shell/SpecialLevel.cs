/*
 * Runs the bonus-level offer, shown and hidden through its Screens. OpenPopup prepares the buttons
 * and picture, after which either LoadLevel asks for the reward video or Close turns touch back
 * on.
 */
namespace Tickgate.Game.Shell;

/// <summary>The offer of a set's bonus level, in exchange for a video.</summary>
public sealed class SpecialLevel : Behaviour
{
    private Tween? btnAnim;

    public SceneObject closeBtn { get; init; } = null!;
    public SceneObject SubmitBtn { get; init; } = null!;
    public Screens S_popup { get; init; } = null!;

    /// <summary>One picture of each set's bonus level, by set number.</summary>
    public SceneObject[] popBg { get; init; } = [];

    public void OpenPopup()
    {
        S_popup.CanvasOff(true, 0);
        // Close leaves the pulsing running, so an earlier tween is stopped before a new one starts
        // on the same button.
        btnAnim?.Kill();
        btnAnim = SubmitBtn.Scale(0.85f, 1).Ease(InOutSine).Yoyo();
        // The play button can be pressed only if a reward video is ready at this moment; it is not
        // checked again while the offer is open.
        SubmitBtn.Get<Button>().Interactable = ADManager.Instance.isRewardVideAvailable();
        closeBtn.Hide();
        var set = GameManager.Instance.levelSetNumber;
        for (var i = 0; i < popBg.Length; i++)
            popBg[i].Active = i == set;
        // The close button appears after 3 seconds.
        Helper.Execute(this, closeBtn.Show, 3);
    }

    public void LoadLevel()
    {
        // Stopped first, since the endless pulsing and the press pulse both drive the button's
        // scale.
        btnAnim?.Kill();
        Vibration.launchLighthaptic();
        SubmitBtn.Pulse();
        ADManager.Instance.ShowRewardVIdeoAd("SPL");
        S_popup.CanvasOff(false, 0.1f);
    }

    public void ClosePopUp() => Close();

    public void Close()
    {
        closeBtn.Pulse();
        Vibration.launchLighthaptic();
        GameManager.Instance.ActivateTouchDrop();
        S_popup.CanvasOff(false, 0.1f);
    }
}
