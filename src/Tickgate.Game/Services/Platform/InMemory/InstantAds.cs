namespace Tickgate.Game.Services.Platform.InMemory;

/// <summary>Ads that are always there and over at once: a rewarded video pays before its show call returns.</summary>
public sealed class InstantAds : IAdService
{
    /// <summary>Off, every video is closed before it pays.</summary>
    public bool PaysRewards { get; set; } = true;

    /// <summary>Off, every banner fails to load.</summary>
    public bool FillsBanners { get; set; } = true;

    public event Action? Rewarded;
    public event Action? ClosedWithoutReward;
    public event Action? BannerLoaded;
    public event Action? BannerFailed;

    public bool IsRewardedVideoReady => true;
    public bool IsInterstitialReady { get; private set; }
    public bool IsInitialised { get; private set; }
    public bool IsBannerShown { get; private set; }
    public bool IsPaused { get; private set; }
    public int RewardedVideosShown { get; private set; }
    public int InterstitialsShown { get; private set; }

    public void Initialise(string appKey) => IsInitialised = true;

    public void ShowRewardedVideo()
    {
        RewardedVideosShown++;
        (PaysRewards ? Rewarded : ClosedWithoutReward)?.Invoke();
    }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
            return;
        IsInterstitialReady = false;
        InterstitialsShown++;
    }

    public void LoadBanner() => (FillsBanners ? BannerLoaded : BannerFailed)?.Invoke();

    public void ShowBanner() => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;

    public void SetPaused(bool paused) => IsPaused = paused;
}
