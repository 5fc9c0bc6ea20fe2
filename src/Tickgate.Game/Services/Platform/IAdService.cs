namespace Tickgate.Game.Services.Platform;

/// <summary>
/// Rewarded videos, interstitials and a bottom banner. Its events come on the game's thread, between ticks.
/// A failure to load or show is not reported: the game simply goes on.
/// </summary>
public interface IAdService
{
    event Action? Rewarded;

    /// <summary>A rewarded video ended before it earned its reward.</summary>
    event Action? ClosedWithoutReward;

    event Action? BannerLoaded;
    event Action? BannerFailed;

    bool IsRewardedVideoReady { get; }
    bool IsInterstitialReady { get; }

    void Initialise(string appKey);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    /// <summary>Asks for a banner at the bottom of the screen; it answers with <see cref="BannerLoaded"/> or <see cref="BannerFailed"/>.</summary>
    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    void SetPaused(bool paused);
}
