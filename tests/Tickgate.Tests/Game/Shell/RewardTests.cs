/*
 * Checks what the reward videos give and when ads and offers become available. The in-memory ads
 * answer within the call, so rewards are checked without running the scene, while the close button
 * and the cooldown are checked by running it to just before and just after their time. PaysRewards
 * decides whether a video ends with its reward.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Services;
using Tickgate.Game.Shell;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

public sealed class RewardTests
{
    [Fact]
    public void The_three_rewards_give_a_hint_a_skip_and_the_bonus_level()
    {
        using var run = new ShellRun(5, hints: 0);
        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("HINT"));
        Assert.Equal(1, run.Manager.tipCount);
        Assert.Equal("1", run.Manager.gamePlayUI.hintVal.Text);

        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("SKIP"));
        Assert.Equal(6, run.Manager.levelNumber);
        // Level 6 opens the second set, which the set order sends to slot 35.
        Assert.Equal(Slots.Regular[35], run.Live);

        // The set number picks the bonus level, so it is set to 0 to make the first special slot
        // the expected one.
        run.Do(() => run.Manager.levelSetNumber = 0);
        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("SPL"));
        Assert.True(run.Manager.isSpecialLevel);
        Assert.Equal(Slots.Special[0], run.Live);

        // Skipping a bonus level goes back to the regular level, whose number has already advanced.
        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("SKIP"));
        Assert.False(run.Manager.isSpecialLevel);
        Assert.Equal(6, run.Manager.levelNumber);
    }

    [Fact]
    public void The_offer_pictures_the_sets_bonus_level_and_can_be_closed_only_after_three_seconds()
    {
        // Level 35 ends the set at (35 - 1) / 5 = 6, the index expected both for the picture and
        // for the level that the offer loads.
        using var run = new ShellRun(35);
        run.Do(run.Manager.LoadLevelCompleteUI);
        var offer = run.Enter(() => run.Manager.specialLevelPopUp!.Get<SpecialLevel>());
        var shown = Assert.Single(offer.popBg, picture => picture.Active);
        Assert.Equal(new Snapshot(Slots.Special[6]), shown.Get<Image>().Sprite);
        Assert.False(offer.closeBtn.Active);
        run.Run(2.9f);
        Assert.False(offer.closeBtn.Active);
        run.Run(0.2f);
        Assert.True(offer.closeBtn.Active);

        run.Do(offer.LoadLevel);
        Assert.Equal(Slots.Special[6], run.Live);
        Assert.True(run.Manager.isSpecialLevel);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing()
    {
        using var run = new ShellRun(5, hints: 0);
        run.Ads.PaysRewards = false;
        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("HINT"));
        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("SKIP"));
        Assert.Equal(0, run.Manager.tipCount);
        Assert.Equal(5, run.Manager.levelNumber);
    }

    [Fact]
    public void Interstitials_wait_for_the_first_cooldown_and_every_video_restarts_it()
    {
        using var run = new ShellRun();
        // ShellRun has already run 4.3 s, so these checks fall at 24.3 s and 30.3 s of the game,
        // and the first cooldown must end between them.
        run.Run(20);
        Assert.False(run.Enter(() => ADManager.Instance.showAd));
        run.Run(6);
        Assert.True(run.Enter(() => ADManager.Instance.showAd));

        run.Do(() => ADManager.Instance.ShowRewardVIdeoAd("HINT"));
        run.Do(() => GameManager.Instance.tipCount = 3);
        // The cooldown after a video is longer: still on at 59 s, over at 60.1 s.
        run.Run(59);
        Assert.False(run.Enter(() => ADManager.Instance.showAd));
        // Killing the tweens must not stop the cooldown, which still has to end on time.
        run.Do(() => run.Scene.Tweens.KillAll());
        run.Run(1.1f);
        Assert.True(run.Enter(() => ADManager.Instance.showAd));
    }
}
