/*
 * Drives the game manager through ShellRun and checks which template is live and how wins change
 * the level number, hints, save and events. Each test starts a new game from a stored level and
 * calls the manager inside the scene with Do or Enter. A win has two steps: LoadLevelCompleteUI
 * moves the number on, and LoadNextLevel then brings in the next level.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Shell;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

public sealed class DirectorTests
{
    /// <summary>
    /// Levels go in sets of five, and the set order moves whole sets. Level 6 is the first of its
    /// set and gets slot 35, which is 5 * 7 + 0; level 40 is the last of its set and gets slot 9,
    /// which is 5 * 1 + 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(6, 35)]
    [InlineData(40, 9)]
    [InlineData(145, 144)]
    public void The_level_number_picks_its_slot_through_the_set_order(int level, int slot)
    {
        using var run = new ShellRun(level);
        Assert.Equal(Slots.Regular[slot], run.Live);
    }

    [Fact]
    public void Past_the_last_level_a_random_regular_template_plays_and_the_set_number_stays()
    {
        using var run = new ShellRun(145);
        run.WinAndGoOn();
        Assert.Equal(146, run.Manager.levelNumber);
        Assert.Contains(run.Live, Slots.Regular);
        // Level 145 lies in set (145 - 1) / 5 = 28; level 146 would give 29, so the number is held
        // back.
        Assert.Equal(28, run.Manager.levelSetNumber);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_stored_level_out_of_range_loads_as_a_real_one_and_never_wraps(int stored, int loaded)
    {
        using var run = new ShellRun(stored, hints: -4);
        Assert.Equal(loaded, run.Manager.levelNumber);
        Assert.Equal(0, run.Manager.tipCount);
        run.Do(() => run.Manager.LoadLevelCompleteUI());
        // A win at int.MaxValue leaves the number there, as adding one would wrap to a negative
        // level.
        Assert.Equal(loaded == int.MaxValue ? int.MaxValue : loaded + 1, run.Manager.levelNumber);
    }

    [Fact]
    public void A_win_is_saved_with_the_next_number_and_ends_its_level_once()
    {
        using var run = new ShellRun(7);
        run.Do(() => run.Manager.LoadLevelCompleteUI());
        // The second call for the same win must neither move the number to 9 nor log another
        // completion.
        run.Do(() => run.Manager.LoadLevelCompleteUI());
        Assert.Equal(8, run.Manager.levelNumber);
        Assert.Equal(8, run.Store.Values["Current_Level"]);
        Assert.Single(run.Analytics.Events, e => e is Tickgate.Game.Services.Platform.InMemory.ProgressionEvent { Status: Tickgate.Game.Services.Platform.ProgressionStatus.Complete });
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(115, true)]
    [InlineData(6, false)]
    [InlineData(120, false)]
    public void The_bonus_offer_follows_each_fifth_level_until_the_limit(int won, bool offered)
    {
        // The limit lies between the rows 115 and 120, both of them fifth levels.
        using var run = new ShellRun(won);
        run.Do(() => run.Manager.LoadLevelCompleteUI());
        Assert.Equal(offered, run.Manager.specialLevelPopUp!.Get<Screens>().IsShown);
    }

    [Fact]
    public void Hints_are_spent_only_when_allowed_and_one_is_earned_every_tenth_level()
    {
        using var run = new ShellRun(10, hints: 0);
        run.Do(() => run.Manager.EnableTip());
        Assert.False(run.Manager.isTipEnabled);
        run.Do(() => run.Manager.AddTipCount());
        Assert.Equal(1, run.Manager.tipCount);
        // The win moves on to level 11, where the same call earns nothing.
        run.WinAndGoOn();
        run.Do(() => run.Manager.AddTipCount());
        Assert.Equal(1, run.Manager.tipCount);

        // A hint in stock is not enough: while the button is disabled, EnableTip must not spend
        // it.
        run.Do(() => run.Manager.isTipBtnEnabled = false);
        run.Do(() => run.Manager.EnableTip());
        Assert.Equal(1, run.Manager.tipCount);
        run.Do(() => run.Manager.isTipBtnEnabled = true);
        run.Do(() => run.Manager.EnableTip());
        Assert.Equal(0, run.Manager.tipCount);
        Assert.True(run.Manager.isTipEnabled);
    }

    [Fact]
    public void The_press_on_next_does_not_also_tap_the_level_it_uncovers()
    {
        using var run = new ShellRun(3);
        run.Do(() => run.Manager.LoadLevelCompleteUI());
        var next = run.Enter(() => run.Manager.LevelCompleteSreen!.Tree().First(node => node.Name == "Next"));
        // The tap goes to the middle of the button, taken from its own box into canvas
        // coordinates.
        var (min, max) = next.Get<Rect>().LocalBox;
        run.Scene.Input.Tap(Vector2.Transform((min + max) / 2, next.Get<Rect>().ToCanvas));
        run.Run(1 / 60f);
        Assert.Equal(4, run.Manager.levelNumber);
        // One tick after the tap the pointer still counts as over UI, which keeps the same press
        // from reaching the level; the next tick frees it.
        Assert.True(run.Enter(() => GameManager.IsPointerOverUIObject()));
        run.Run(1 / 60f);
        Assert.False(run.Enter(() => GameManager.IsPointerOverUIObject()));
    }
}
