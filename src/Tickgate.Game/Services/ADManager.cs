/*
 * Connects the ad service to the game: its events and a cooldown timer become calls on
 * GameManager. A rewarded request marks the pending reward in one of three flags and shows the
 * video; OnRewarded later pays by that flag and clears it. Interstitials are shown only while
 * showAd is true. Showing either kind, or earning a reward, sets showAd to false and starts the
 * wait again.
 */
using Tickgate.Game.Services.Platform;

namespace Tickgate.Game.Services;

/// <summary>Rewarded videos and their rewards, interstitials behind a cooldown, and the banner.</summary>
public sealed class ADManager : GenericS<ADManager>
{
    private Tween? t;

    public bool isSkipStiggered { get; private set; }
    public bool isHintTriggered { get; private set; }
    public bool isSpecialLevelTriggered { get; private set; }
    public bool showAd { get; private set; }

    private static IAdService Service => Device.Services.Ads;

    protected override void OnEnable()
    {
        Service.Rewarded += OnRewarded;
        Service.BannerLoaded += OnBannerLoaded;
        Service.BannerFailed += OnBannerFailed;
    }

    protected override void OnDisable()
    {
        Service.Rewarded -= OnRewarded;
        Service.BannerLoaded -= OnBannerLoaded;
        Service.BannerFailed -= OnBannerFailed;
    }

    protected override void Start()
    {
        Service.Initialise(Device.Services.AdAppKey);
        showAd = false;
        // TuningConfig writes firstInterstitialTime one second after its start, so this delay lets
        // FirstCooldown read the tuned value.
        Helper.Execute(this, FirstCooldown, 10);
    }

    protected override void OnPause(bool paused) => Service.SetPaused(paused);

    public void ShowRewardVIdeoAd(string placementID)
    {
        if (!Service.IsRewardedVideoReady)
            return;
        // The flag is set before the show call because a service may raise Rewarded inside it, as
        // InstantAds does. Each case clears the other two, so a video closed unpaid cannot leave
        // an older reward that OnRewarded would pay first.
        switch (placementID)
        {
            case "HINT":
                (isHintTriggered, isSkipStiggered, isSpecialLevelTriggered) = (true, false, false);
                break;
            case "SKIP":
                (isHintTriggered, isSkipStiggered, isSpecialLevelTriggered) = (false, true, false);
                break;
            case "SPL":
                (isHintTriggered, isSkipStiggered, isSpecialLevelTriggered) = (false, false, true);
                break;
        }

        Service.ShowRewardedVideo();
        RestartCooldown();
    }

    public bool isRewardVideAvailable() => Service.IsRewardedVideoReady;

    public void LoadInterstitialAd() => Service.LoadInterstitial();

    public void ShowInterstitialAd()
    {
        if (!showAd || !Service.IsInterstitialReady)
            return;
        Service.ShowInterstitial();
        RestartCooldown();
    }

    public void LoadBannerAd() => Service.LoadBanner();

    public void ShowBannerAd() => Service.ShowBanner();

    public void HideBanner() => Service.HideBanner();

    private void OnRewarded()
    {
        var manager = GameManager.Instance;
        if (isHintTriggered)
        {
            // Stops at int.MaxValue instead of wrapping to a negative count.
            manager.tipCount = StoredValues.Add(manager.tipCount, 1);
            manager.ReloadHintValue();
            isHintTriggered = false;
            manager.ShowHintButton();
        }
        else if (isSkipStiggered)
        {
            isSkipStiggered = false;
            manager.SkipLevel(manager.isSpecialLevel);
        }
        else if (isSpecialLevelTriggered)
        {
            isSpecialLevelTriggered = false;
            manager.LoadSpecialLevel();
        }

        // Restarts the wait at the reward, so time spent watching does not use it up.
        RestartCooldown();
    }

    private void OnBannerLoaded() => GameManager.Instance.EnableAdBg();

    private void OnBannerFailed() => GameManager.Instance.DisableAdBg();

    private void FirstCooldown()
    {
        // Takes off the 10 already waited in Start: a setting of 30 leaves 20, and one of 10 or
        // less leaves 0.
        var tm = Math.Max(GameManager.Instance.firstInterstitialTime - 10, 0);
        t = Timer(tm, "First Ad : " + tm.ToString(CultureInfo.InvariantCulture));
    }

    private void RestartCooldown()
    {
        showAd = false;
        // Without this, the earlier timer could complete first and set showAd to true before the
        // new wait is over.
        t?.Kill();
        var seconds = GameManager.Instance.interstitialTime;
        t = Timer(seconds, "Ad Delay : " + seconds.ToString(CultureInfo.InvariantCulture));
    }

    // Protected, so that a level's kill-all cannot stop the cooldown for ever.
    private Tween Timer(float seconds, string line) => Object.MoveX(0.01f, seconds).OnComplete(() =>
    {
        showAd = true;
        Scene.Log.Write("[ADMANAGER] : " + line);
    }).Protect();
}
