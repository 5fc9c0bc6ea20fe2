/*
 * Checks what the player sees of the shell's state: the hint bar, the hint buttons and the level
 * complete screen. Each test starts a game at a chosen level, calls the manager inside the scene
 * and reads the active flags, texts and positions of the objects. Where a tween is involved, the
 * test first runs the scene to a chosen moment of it. AssertBar and Lit hold the checks that the
 * complete screen tests share.
 */
using System.Globalization;
using Tickgate.Game.Levels;
using Tickgate.Game.Shell;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

public sealed class HudTests
{
    /// <summary>
    /// The bar starts with (level - 1) % 10 lit, as level 27 gives 6, and AddTipCount then counts
    /// the current level as well. Level 30 goes from 9 to 10, which also lights the bulb.
    /// </summary>
    [Theory]
    [InlineData(21, 0, 1, false)]
    [InlineData(27, 6, 7, false)]
    [InlineData(30, 9, 10, true)]
    public void The_hint_bar_counts_the_levels_won_of_ten_and_the_tenth_lights_the_bulb(int level, int shown, int won, bool bulb)
    {
        using var run = new ShellRun(level);
        var hud = run.Manager.gamePlayUI;
        Assert.Equal(shown, Lit(hud.hintBar));
        Assert.False(hud.hintBulb.Active);

        run.Do(run.Manager.AddTipCount);
        run.Run(0.1f);
        Assert.Equal(won, Lit(hud.hintBar));
        Assert.Equal(bulb, hud.hintBulb.Active);
        // After 0.1 s the newest item is still in the middle of its punch, so its scale is not yet
        // back to one. On the tenth level that item is the bulb, otherwise the last lit part of
        // the bar.
        var punched = bulb ? hud.hintBulb : hud.hintBar[won - 1];
        Assert.NotEqual(Vector3.One, punched.LocalScale);
    }

    [Fact]
    public void The_hint_button_shown_is_the_one_the_player_can_use_and_a_bonus_level_shows_none()
    {
        using var run = new ShellRun(4, hints: 0);
        var hud = run.Manager.gamePlayUI;
        run.Do(run.Manager.ShowHintButton);
        Assert.Equal((false, true), (hud.hintBtn.Object.Active, hud.hintVideoBtn.Object.Active));

        run.Do(() => run.Manager.tipCount = 2);
        run.Do(run.Manager.ShowHintButton);
        Assert.Equal((true, false), (hud.hintBtn.Object.Active, hud.hintVideoBtn.Object.Active));
        Assert.Equal(new Vector2(0, 266), hud.hintBtn.AnchoredPosition);

        // The button is hidden first, so that finding it inactive shows that ShowHintButton did
        // not turn it on, even with two hints in stock.
        run.Do(run.Manager.HideHintButton);
        run.Do(() => run.Manager.isTipBtnEnabled = false);
        run.Do(run.Manager.ShowHintButton);
        Assert.False(hud.hintBtn.Object.Active);

        run.Do(run.Manager.LoadSpecialLevel);
        run.Do(run.Manager.ShowHintButton);
        Assert.Equal((false, false), (hud.hintBtn.Object.Active, hud.hintVideoBtn.Object.Active));
    }

    /// <summary>
    /// The height is where the jumping button stands 0.8 s in; the other one must stay at its rest
    /// height of 266. In the "none" row the height is not used, as both must rest.
    /// </summary>
    [Theory]
    [InlineData(2, false, "hint", 301)]
    [InlineData(0, false, "video", 335)]
    [InlineData(0, true, "none", 0)]
    public void After_a_failure_the_usable_hint_button_jumps_and_a_spent_last_hint_calls_for_none(int hints, bool inUse, string target, float height)
    {
        using var run = new ShellRun(4, hints);
        var hud = run.Manager.gamePlayUI;
        run.Do(() => run.Manager.isTipEnabled = inUse);
        run.Do(run.Manager.ShowHintAnimationAfterFail);
        run.Run(0.8f);
        Assert.Equal(target == "hint" ? height : 266, hud.hintBtn.AnchoredPosition.Y, 1);
        Assert.Equal(target == "video" ? height : 266, hud.hintVideoBtn.AnchoredPosition.Y, 1);

        // The loop comes round every 1.4 s.
        run.Run(0.6f);
        Assert.Equal(266, hud.hintBtn.AnchoredPosition.Y, 1);
        // This is 2.2 s in all, or 0.8 s into the second round, so the height must be the same as
        // at the first check.
        run.Run(0.8f);
        Assert.Equal(target == "hint" ? height : 266, hud.hintBtn.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// For won = 7 the set starts at (7 - 1) / 5 * 5 + 1 = 6, and (7 - 1) % 5 + 1 = 2 checks are
    /// lit. The picture index is the set's, held at 9: level 116 is in set 23 and still shows 9.
    /// The row changes between 116 and 117, inside one set.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5, 0, true)]
    [InlineData(7, 6, 2, 1, true)]
    [InlineData(46, 46, 1, 9, true)]
    [InlineData(116, 116, 1, 9, true)]
    [InlineData(117, 116, 2, 9, false)]
    public void The_complete_screen_shows_the_won_levels_set_with_its_checks_picture_and_row(int won, int first, int checks, int picture, bool offersRow)
    {
        using var run = new ShellRun(won);
        run.Do(run.Manager.LoadLevelCompleteUI);
        var screen = run.Manager.levelComplete;
        Assert.Equal("LEVEL " + won, screen.levelText.Text);
        AssertBar(screen, first, checks, picture);
        Assert.Equal((offersRow, !offersRow), (screen.levelNumberParent.Active, screen.levelNumberParent2.Active));
    }

    [Fact]
    public void The_complete_screens_picture_is_the_toy_of_the_won_levels_set_and_the_tenth_sets_from_level_51_on()
    {
        using var run = new ShellRun();
        var screen = run.Manager.levelComplete;
        for (var won = 1; won <= 60; won++)
        {
            run.Do(() => screen.SetLevelText(won));
            // The set's position goes through the level order before it picks a template: won = 7
            // gives position 1, and won = 51 would give 10 but is held at 9. The picture is that
            // of the first level in the set, hence 5 * set.
            var set = run.Manager.levelOrder[Math.Min((won - 1) / 5, 9)];
            var shown = Assert.Single(screen.levelImg, picture => picture.Active);
            Assert.Equal(new Snapshot(Slots.Regular[5 * set]), shown.Get<Image>().Sprite);
        }
    }

    [Fact]
    public void A_won_bonus_level_shows_the_set_before_it_and_keeps_the_level_number()
    {
        using var run = new ShellRun(25);
        run.Do(run.Manager.LoadLevelCompleteUI);
        // The order matters: winning 25 has already moved the number to 26, so the bonus level's
        // screen must look back one level to show 21 to 25 with all five checks.
        run.Do(run.Manager.LoadSpecialLevel);
        run.Do(run.Manager.LoadSpecialLevelCompleteUI);
        var screen = run.Manager.levelComplete;
        Assert.Equal("SPECIAL LEVEL", screen.levelText.Text);
        AssertBar(screen, 21, 5, 4);
        Assert.Equal(26, run.Manager.levelNumber);
        Assert.Equal(26, run.Store.Values["Current_Level"]);
    }

    private static void AssertBar(LevelComplete screen, int first, int checks, int picture)
    {
        string[] numbers = [.. Enumerable.Range(first, 5).Select(n => n.ToString(CultureInfo.InvariantCulture))];
        Assert.Equal(numbers, screen.levelNumbers.Select(label => label.Text));
        // Both rows must carry the numbers, whichever of them is shown.
        Assert.Equal(numbers, screen.levelNumbers1.Select(label => label.Text));
        Assert.Equal(checks, Lit(screen.levelNumberCheck));
        Assert.Equal(checks, Lit(screen.levelNumberCheck1));
        Assert.Equal([picture], screen.levelImg.Index().Where(entry => entry.Item.Active).Select(entry => entry.Index));
    }

    /// <summary>How many are shown, provided they are the first ones.</summary>
    private static int Lit(IReadOnlyList<SceneObject> row)
    {
        // With the first and third items shown, the count is 2 and the second item fails the
        // check, so gaps do not pass.
        var count = row.Count(item => item.Active);
        Assert.All(row.Take(count), item => Assert.True(item.Active));
        return count;
    }
}
