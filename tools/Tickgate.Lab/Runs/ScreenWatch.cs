/*
 * Turns what is on screen into timeline entries by comparing each look with the one before. Only a
 * change from hidden to shown is written, so a screen that stays up is noted once, and one that
 * closes and reopens is noted again.
 */
using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>Notes each screen as it comes into view: the skip button, the complete screens and the bonus offer.</summary>
internal sealed class ScreenWatch(GameManager manager, Timeline timeline, Func<long> lastTick)
{
    private bool skip, complete, offer;

    public void Look()
    {
        var shownSkip = manager.gamePlayUI.skipBtn.Object.IsShown;
        var shownComplete = manager.L_Screen.IsShown;
        // A pop-up that is null counts as hidden.
        var shownOffer = manager.specialLevelPopUp?.Get<Screens>().IsShown == true;
        if (shownSkip && !skip)
            timeline.Add(lastTick(), "screen", "skip-button");
        if (shownComplete && !complete)
            timeline.Add(lastTick(), "screen", manager.levelComplete.levelText.Text == "SPECIAL LEVEL" ? "special-complete" : "level-complete");
        if (shownOffer && !offer)
            timeline.Add(lastTick(), "screen", "special-offer");
        (skip, complete, offer) = (shownSkip, shownComplete, shownOffer);
    }
}
