using Tickgate.Desktop.Services;
using Tickgate.Desktop.Services.Ads;

namespace Tickgate.Tests.Desktop.Services.Ads;

public sealed class LocalAdsTests
{
    private const string Key = "5e1f0c3a";
    private static readonly Vector2 Window = new(540, 960);

    /// <summary>
    /// WindowSize matches the size given to AdLayout in the tests, so the computed close spots are
    /// the ones the card uses.
    /// </summary>
    private readonly LocalAds ads = new() { WindowSize = Window };
    private readonly List<string> heard = [];

    public LocalAdsTests()
    {
        ads.Rewarded += () => heard.Add("rewarded");
        ads.ClosedWithoutReward += () => heard.Add("closed");
        ads.BannerLoaded += () => heard.Add("banner");
        ads.BannerFailed += () => heard.Add("no banner");
    }

    [Fact]
    public void A_rewarded_video_pays_once_after_three_real_seconds_and_holds_the_game_until_then()
    {
        ads.Initialise("");
        Assert.True(ads.IsRewardedVideoReady);

        ads.ShowRewardedVideo();
        // 179 frames make about 2.98 seconds, just short of the reward; the 1/30 step below
        // carries it past 3.
        for (var frame = 0; frame < 179; frame++)
            ads.Update(1 / 60f, null);
        Assert.True(ads.IsShowing);
        Assert.Empty(heard);

        ads.Update(1 / 30f, null);
        // A further second after the payout must not pay again.
        ads.Update(1, null);

        Assert.False(ads.IsShowing);
        Assert.Equal(["rewarded"], heard);
    }

    [Fact]
    public void Closed_early_it_pays_nothing_and_presses_elsewhere_neither_close_it_nor_reach_the_game()
    {
        ads.ShowRewardedVideo();
        var close = AdLayout.Reward(Window).Close;

        Assert.True(ads.Update(0.5f, Window / 2));
        Assert.True(ads.IsShowing);
        // The press that closes the card still counts as taken, so it does not also land in the
        // game underneath.
        Assert.True(ads.Update(0.5f, close));
        ads.Update(5, null);

        Assert.False(ads.IsShowing);
        Assert.Equal(["closed"], heard);
        // With no card up, the same press is left for the game.
        Assert.False(ads.Update(0.1f, close));
    }

    [Fact]
    public void A_paused_card_waits()
    {
        ads.ShowRewardedVideo();
        ads.SetPaused(true);
        // Paused time is not counted: after these 10 seconds the card still needs its full 3.
        ads.Update(10, null);
        Assert.True(ads.IsShowing);

        ads.SetPaused(false);
        ads.Update(3, null);
        Assert.Equal(["rewarded"], heard);
    }

    [Fact]
    public void Without_a_key_there_are_no_interstitials_and_no_banner()
    {
        // A key of only white space counts as no key, so the banner load reports failure and the
        // interstitial calls do nothing.
        ads.Initialise(" ");
        ads.LoadInterstitial();
        ads.ShowInterstitial();
        ads.LoadBanner();
        ads.ShowBanner();

        Assert.False(ads.IsInterstitialReady);
        Assert.False(ads.IsShowing);
        Assert.False(ads.IsBannerShown);
        Assert.Equal(["no banner"], heard);
    }

    [Fact]
    public void With_a_key_an_interstitial_shows_once_per_load_and_closes_only_after_two_seconds()
    {
        ads.Initialise(Key);
        ads.LoadBanner();
        ads.ShowBanner();
        ads.LoadInterstitial();
        Assert.True(ads.IsInterstitialReady);

        ads.ShowInterstitial();
        var close = AdLayout.Interstitial(Window).Close;
        // A press on the close spot at 1.9 seconds is ignored. The next step brings the total to
        // 2.1, and a press with no added time then closes the card.
        ads.Update(1.9f, close);
        Assert.True(ads.IsShowing);
        ads.Update(0.2f, null);
        ads.Update(0, close);

        Assert.False(ads.IsShowing);
        // Showing used up the load, so another interstitial needs another LoadInterstitial.
        Assert.False(ads.IsInterstitialReady);
        Assert.True(ads.IsBannerShown);
        Assert.Equal(["banner"], heard);
    }

    [Fact]
    public void The_key_never_appears_in_any_output()
    {
        using var folder = new TempFolder();
        // Console writers are shared by the whole process, so the old ones are kept here and
        // restored in the finally block even when an assertion fails.
        var (before, errors) = (Console.Out, Console.Error);
        var captured = new StringWriter();
        Console.SetOut(captured);
        Console.SetError(captured);
        try
        {
            // Lookups go to this dictionary, which yields null for other names, and the data
            // folder points at a temporary one whose files are searched below.
            var environment = new Dictionary<string, string?> { [LocalAds.KeyVariable] = Key, [DataFolder.Variable] = folder.Path };
            var (services, local) = DesktopPlatform.FromEnvironment(environment.GetValueOrDefault, captured);
            services.Ads.Initialise(services.AdAppKey);
            services.Ads.LoadBanner();
            services.Ads.ShowRewardedVideo();
            local.Update(3, null);
            services.Analytics.Design("HintActivated : 1");
            services.Store.Set("Current_Level", 2);
            services.Store.Save();
            // Formats both objects as text, in case a ToString prints the key.
            captured.Write($"{services} {local}");

            // Shows that the key did get through; without this the absence checks could pass on a
            // key that was never read.
            Assert.Equal(Key, services.AdAppKey);
            Assert.DoesNotContain(Key, captured.ToString());
            Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain(Key, File.ReadAllText(file)));
        }
        finally
        {
            Console.SetOut(before);
            Console.SetError(errors);
        }
    }
}
