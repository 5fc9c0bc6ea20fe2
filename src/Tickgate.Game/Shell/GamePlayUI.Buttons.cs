/*
 * Moves the skip button in and out, pops up praise and handles presses on the hint and skip
 * buttons. The handlers hold no game state themselves: spending a hint and replacing the level are
 * left to GameManager, and rewarded videos to ADManager.
 */
namespace Tickgate.Game.Shell;

/// <summary>The skip button, the tap hand, praise comments and the HUD's button handlers.</summary>
public sealed partial class GamePlayUI
{
    public void ActivateSkipBtn()
    {
        skipBtn.Object.Show();
        // Skipping is paid for with a rewarded video, so the button is dead if none is available
        // at this moment.
        skipBtn.Object.Get<Button>().Interactable = ADManager.Instance.isRewardVideAvailable();
        skipBtn.MoveAnchoredX(260, 1);
    }

    public void DeactivateskipBtn()
    {
        skipBtn.Object.Hide();
        // Back to the parking place at X 600, so that the next activation slides in again; Y is
        // kept.
        skipBtn.AnchoredPosition = skipBtn.AnchoredPosition with { X = 600 };
    }

    public void EnableHandClickAnim() => handClickParent.Show();

    public void DisableHandClickAnim() => handClickParent.Hide();

    public void PlayHandAnimation() => Log("Play Hand Animation");

    public void StopHandAnimation() => Log("Stop Hand Animation");

    public void HideTapPrompt()
    {
        if (tapToDrop.Active)
            tapToDrop.Hide();
    }

    public void ShowTapPrompt()
    {
        if (!tapToDrop.Active)
            tapToDrop.Show();
    }

    /// <summary>One praise pop-up, at random, that wobbles in and shrinks away two seconds later.</summary>
    public void ShowComment()
    {
        Log("Show Comment");
        if (comments.Length == 0)
            return;
        var comment = comments[Scene.Random.Next(comments.Length)];
        // An earlier comment may still be up, so all are hidden before the chosen one shows.
        foreach (var other in comments)
            other.Hide();
        comment.Show();
        comment.LocalScale = Vector3.Zero;
        comment.Scale(1, 0.25f).Ease(InOutElastic);
        // The turn is on the child, apart from the parent's scaling, and its delay equals the 0.25
        // seconds of growth.
        comment.Children[0].RotateLocal(new(0, 0, 390), 0.5f, Turn.Full).Ease(InOutSine).Yoyo(4).Delay(0.25f);
        Helper.Execute(this, () => comment.Scale(0, 0.25f), 2);
    }

    public void ActivateTip()
    {
        Log("Activate Tip");
        AnalyticsManager.Instance.HintUsed();
        Vibration.launchLighthaptic();
        GameManager.Instance.EnableTip();
    }

    public void ShowAddHintRewardVideo() => ADManager.Instance.ShowRewardVIdeoAd("HINT");

    /// <summary>
    /// Only requests the video; SkipLevelWithoutAds is what replaces the level.
    /// </summary>
    public void SkipLevel()
    {
        ADManager.Instance.ShowRewardVIdeoAd("SKIP");
        Vibration.launchLighthaptic();
    }

    public void SkipLevelWithoutAds()
    {
        GameManager.Instance.SkipLevel(GameManager.Instance.isSpecialLevel);
        Vibration.launchLighthaptic();
    }
}
