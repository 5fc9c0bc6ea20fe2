/*
 * Passes requests on to the HUD, so that callers need only the director. Most calls go straight
 * through, while the skip and hint buttons are first checked against the level's state. The HUD
 * reference is filled in Awake, so nothing here may be called earlier.
 */
namespace Tickgate.Game.Shell;

/// <summary>What levels, ads and pop-ups ask of the HUD, through the director.</summary>
public sealed partial class GameManager
{
    public void HideTapToDrop() => gamePlayUI.HideTapPrompt();

    public void ShowTapToDrop() => gamePlayUI.ShowTapPrompt();

    public void ReloadHintValue() => gamePlayUI.ReloadHintValue();

    /// <summary>
    /// Sweep and visibility are separate: this runs the arrow even with the bar hidden, and
    /// ShowHintAnimation reveals the bar.
    /// </summary>
    public void StartHintAnimation(float dur) => gamePlayUI.StartHintAnimation(dur);

    /// <summary>
    /// Ignored by the HUD while a hint is in use; HoldHintAnimation stops the arrow regardless.
    /// </summary>
    public void ResetHintAnimation() => gamePlayUI.ResetArrow();

    public void HoldHintAnimation() => gamePlayUI.HoldArrow();

    public void ShowHintAnimation() => gamePlayUI.ShowtHintAnimation();

    public void ShowHintAnimationAfterFail() => gamePlayUI.StartHintAnimationAfterFail();

    public void ArrowPop() => gamePlayUI.ArrowPop();

    public void ShowTipHandClickAnim() => gamePlayUI.EnableHandClickAnim();

    public void HideTipHandClickAnim() => gamePlayUI.DisableHandClickAnim();

    /// <summary>The skip button, for a level that is still to be won.</summary>
    public void ActivateSkipButton()
    {
        if (!isLevelWon)
            gamePlayUI.ActivateSkipBtn();
    }

    /// <summary>
    /// The HUD adds its own rules: nothing on a bonus level, and the video button instead when
    /// tipCount is 0.
    /// </summary>
    public void ShowHintButton()
    {
        if (isTipBtnEnabled)
            gamePlayUI.ShowHintBtn();
    }

    public void HideHintButton() => gamePlayUI.HideHintBtn();

    public void ShowSkipUI() => gamePlayUI.skipPopUpUI.Show();

    public void HideSkipUI() => gamePlayUI.skipPopUpUI.Hide();

    public void ActivateTouchDrop() => gamePlayUI.StartButton.Object.Show();

    public void DeactivateTouchDrop() => gamePlayUI.StartButton.Object.Hide();

    public void PlayhandAnimation() => gamePlayUI.PlayHandAnimation();

    public void UpdateProgressBar()
    {
    }

    public void ShowComments() => gamePlayUI.ShowComment();

    /// <summary>
    /// Both screens get the backdrop, so it stays in place when one gives way to the other.
    /// </summary>
    public void EnableAdBg()
    {
        gamePlayUI.EnableAdBg();
        levelComplete.EnableAdBg();
    }

    public void DisableAdBg()
    {
        gamePlayUI.DisableAdBg();
        levelComplete.DisableAdBg();
    }
}
