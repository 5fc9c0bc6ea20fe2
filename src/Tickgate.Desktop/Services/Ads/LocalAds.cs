using Raylib_cs;
using Tickgate.Desktop.Platform;
using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services.Ads;

/// <summary>
/// Ads made on this machine, so that everything a video pays for works offline. A rewarded video is always ready: a
/// short countdown card that pays when it runs out. With an application key the service also fills interstitials
/// (a thank-you card) and the banner (a strip at the foot); without one, neither is ever filled.
/// The window calls <see cref="Update"/> and <see cref="Draw"/> every frame, and runs no game ticks while
/// <see cref="IsShowing"/>.
/// </summary>
public sealed class LocalAds : IAdService, IOverlay
{
    public const string KeyVariable = "TICKGATE_AD_KEY";

    private readonly AdCard reward = AdCard.Rewarded();
    private readonly AdCard interstitial = AdCard.Interstitial();

    // Only whether there is a key is kept, so that the key itself can never be shown or logged.
    private bool hasKey;
    private bool interstitialLoaded;
    private bool bannerLoaded;
    private bool bannerWanted;
    private bool paused;

    public event Action? Rewarded;
    public event Action? ClosedWithoutReward;
    public event Action? BannerLoaded;
    public event Action? BannerFailed;

    public bool IsRewardedVideoReady => true;
    public bool IsInterstitialReady => hasKey && interstitialLoaded;

    /// <summary>A card covers the game, which stands still until it goes.</summary>
    public bool IsShowing => reward.IsShowing || interstitial.IsShowing;

    public bool IsBannerShown => bannerLoaded && bannerWanted;

    /// <summary>The window's size at the last <see cref="Draw"/>, which places the close button for <see cref="Update"/>.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>The typeface of the cards; the built-in one until the window sets its own.</summary>
    public Font? Font { get; set; }

    public void Initialise(string appKey) => hasKey = !string.IsNullOrWhiteSpace(appKey);

    public void ShowRewardedVideo()
    {
        if (!IsShowing)
            reward.Start();
    }

    public void LoadInterstitial() => interstitialLoaded = hasKey;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || IsShowing)
            return;
        interstitialLoaded = false;
        interstitial.Start();
    }

    public void LoadBanner()
    {
        bannerLoaded = hasKey;
        (bannerLoaded ? BannerLoaded : BannerFailed)?.Invoke();
    }

    public void ShowBanner() => bannerWanted = true;

    public void HideBanner() => bannerWanted = false;

    public void SetPaused(bool paused) => this.paused = paused;

    /// <summary>
    /// Counts the showing card down by real time and lets a press on its close button end it. Returns whether the press
    /// was the card's: while a card is up, no press reaches the game.
    /// </summary>
    public bool Update(float realSeconds, Vector2? press)
    {
        if (!IsShowing)
            return false;
        var card = reward.IsShowing ? reward : interstitial;
        var layout = card == reward ? AdLayout.Reward(WindowSize) : AdLayout.Interstitial(WindowSize);
        if (press is { } at && card.CanClose && layout.HitsClose(at))
            Ended(card, card.Close());
        else if (!paused)
            Ended(card, card.Advance(realSeconds));
        return press is not null;
    }

    public void Draw(int windowWidth, int windowHeight)
    {
        WindowSize = new(windowWidth, windowHeight);
        var painter = new AdPainter(Font ?? Raylib.GetFontDefault(), WindowSize);
        if (IsBannerShown)
            painter.Banner();
        if (reward.IsShowing)
            painter.Reward(reward);
        else if (interstitial.IsShowing)
            painter.Interstitial(interstitial);
    }

    public override string ToString() => $"{nameof(LocalAds)} {{ key: {(hasKey ? "set" : "none")} }}";

    private void Ended(AdCard card, CardEnd end)
    {
        if (card != reward)
            return;
        if (end == CardEnd.Completed)
            Rewarded?.Invoke();
        else if (end == CardEnd.ClosedEarly)
            ClosedWithoutReward?.Invoke();
    }
}
