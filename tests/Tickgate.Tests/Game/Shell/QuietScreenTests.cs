/*
 * Checks screens and components that the test has to open or add itself. Each test starts a game
 * through ShellRun, finds the screen in the scene, or adds the component, and calls its methods as
 * a bound button would. Several tests first take away what the call should bring back, so that the
 * result cannot be left over from the start. FakeCapture stands in for the disk in the screenshot
 * test.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Shell;
using Tickgate.Game.Shell.Developer;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

/// <summary>The screens and components that no code opens: built with their art, and right when a scene binds them.</summary>
public sealed class QuietScreenTests
{
    /// <summary>
    /// The level is the number after a win, so level 3 means that 2 was won and the shutter goes
    /// from 0.8 to 0.6. Level 6 finishes the first set: the shutter goes from 0.8 all the way to 0
    /// and the play button appears. The thumbnail is the set's position, as (38 - 2) / 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1.0f, 0.8f, "", false)]
    [InlineData(3, 0, 0.8f, 0.6f, "", false)]
    [InlineData(5, 0, 0.4f, 0.2f, "", false)]
    [InlineData(6, 0, 0.8f, 0f, "", true)]
    [InlineData(12, 2, 1.0f, 0.8f, "", false)]
    [InlineData(38, 7, 0.8f, 0.6f, "", false)]
    public void The_unlock_screen_opens_a_fifth_per_level_and_shows_a_finished_set(int level, int thumbnail, float from, float to, string finalText, bool finished)
    {
        using var run = new ShellRun(level);
        var unlock = run.Enter(() => run.Scene.Find<LevelUnlockScreen>()!);
        run.Do(unlock.LoadWorldUnlock);
        Assert.Equal(from, unlock.shutter_image.Fill, 3);
        Assert.Equal(thumbnail, Array.FindIndex(unlock.level_thumbnails, picture => picture.Active));

        // The picture is of the set that holds the level just won.
        var set = run.Manager.levelOrder[(level - 2) / 5];
        Assert.Equal(new Snapshot(Slots.Regular[5 * set]), unlock.level_thumbnails[thumbnail].Get<Image>().Sprite);
        // The fill is read just before the screen may close, so it is compared to two places only.
        run.Run(1.49f);
        Assert.Equal(to, unlock.shutter_image.Fill, 2);
        Assert.Equal(finished, unlock.playBtn.Active);
        // A finished set keeps its screen and waits for the play button, with the percentage text
        // blank. An unfinished one closes by itself within the next 0.1 s and leaves a level
        // loaded, with its number unchanged.
        if (finished)
        {
            run.Run(0.2f);
            Assert.Equal(finalText, unlock.percentage.Text);
            return;
        }

        Assert.EndsWith("%", unlock.percentage.Text);
        var before = run.Manager.levelNumber;
        run.Run(0.1f);
        Assert.False(unlock.Object.Active);
        Assert.NotNull(run.Manager._level);
        Assert.Equal(before, run.Manager.levelNumber);
    }

    [Fact]
    public void A_set_past_the_last_thumbnail_shows_none_rather_than_failing()
    {
        // Level 150 gives position (150 - 2) / 5 = 29, beyond the thumbnails.
        using var run = new ShellRun(150);
        var unlock = run.Enter(() => run.Scene.Find<LevelUnlockScreen>()!);
        run.Do(unlock.LoadWorldUnlock);
        Assert.DoesNotContain(unlock.level_thumbnails, picture => picture.Active);
    }

    [Fact]
    public void The_skip_pop_up_skips_at_once_and_gives_back_the_start_button()
    {
        using var run = new ShellRun(4);
        var popUp = run.Enter(() => run.Manager.gamePlayUI.skipPopUpUI.Get<SkipLevel>());
        run.Do(() => run.Manager.DeactivateTouchDrop());
        run.Do(() => popUp.Object.Show());
        run.Do(popUp.Skip);
        // No tick runs between the skip and these checks, so the skip has to be done when the call
        // returns.
        Assert.Equal(5, run.Manager.levelNumber);
        Assert.False(popUp.Object.Active);
        Assert.True(run.Manager.gamePlayUI.StartButton.Object.Active);
    }

    [Fact]
    public void The_start_screen_loads_the_first_level_and_goes()
    {
        using var run = new ShellRun(9);
        var start = run.Enter(() => run.Scene.Find<StartScreen>()!);
        // The level loaded at the start has to go first, or the last check would pass without
        // StartGame.
        run.Do(() => run.Manager.DestroyLevel());
        run.Do(start.StartGame);
        run.Run(0.1f);
        Assert.False(start.IsAlive);
        Assert.NotNull(run.Manager._level);
    }

    [Fact]
    public void Key_c_saves_one_screenshot_a_press_under_the_first_free_number()
    {
        // Numbers 1 and 2 are taken, so the first free one is 3.
        var capture = new FakeCapture { Taken = { "screenshot1.png", "screenshot2.png" } };
        using var run = new ShellRun();
        run.Do(() => run.Scene.Root.Child("Developer").Add(new CaptureScreenShot(capture)));
        run.Scene.Input.KeyDown(Key.C);
        // The key is held for half a second, over many ticks, yet only one picture may come of it.
        // Letting go and pressing again before the next tick still counts as a new press.
        run.Run(0.5f);
        run.Scene.Input.KeyUp(Key.C);
        run.Scene.Input.KeyDown(Key.C);
        run.Run(0.1f);
        Assert.Equal(["screenshot3.png", "screenshot4.png"], capture.Saved);
    }

    [Fact]
    public void A_hint_in_use_keeps_its_arrow_when_a_level_resets_it()
    {
        using var run = new ShellRun(3);
        var hud = run.Enter(() => run.Manager.gamePlayUI);
        run.Do(run.Manager.EnableTip);
        run.Do(run.Manager.ShowHintAnimation);
        run.Do(() => run.Manager.StartHintAnimation(1));
        run.Run(0.5f);
        run.Do(run.Manager.ResetHintAnimation);
        run.Run(0.3f);
        // The reset must leave a hint in use alone: the arrow's parent stays shown and the arrow
        // is away from its first position. Only the win puts it away.
        Assert.True(hud.arrow.Object.Parent!.Active);
        Assert.True(hud.showHintBar);
        Assert.NotEqual(hud.initArrowPos.X, hud.arrow.AnchoredPosition.X);

        run.WinAndGoOn();
        Assert.False(hud.arrow.Object.Parent!.Active);
    }

    private sealed class FakeCapture : IScreenCapture
    {
        public HashSet<string> Taken { get; } = [];
        public List<string> Saved { get; } = [];

        public bool Exists(string fileName) => Taken.Contains(fileName);

        public void Save(string fileName)
        {
            Saved.Add(fileName);
            // A saved name counts as taken from then on, which is why the second press gets number
            // 4.
            Taken.Add(fileName);
        }
    }
}
