/*
 * Checks how a run is boiled down to its last tap, win, complete screen and failure. Marks.Read
 * does this from a list of moments, and Marks.Of first plays a template with the given taps to
 * obtain them.
 */
using Tickgate.Lab.Runs;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Runs;

public sealed class MarksTests
{
    private static readonly Tickgate.Game.Levels.LevelTemplate Gate = GateLevel.Template("Gate", new(Open: 40, Length: 40, Period: 120));

    [Fact]
    public void Only_what_follows_the_last_tap_counts_and_the_fanfare_is_the_win_before_the_screen()
    {
        Moment[] moments =
        [
            new(20, "sound", "LevelComplete"), new(130, "sound", "PendulumHit"),
            new(200, "sound", "LevelComplete"), new(290, "analytics", "Complete level_1"), new(290, "screen", "level-complete"),
        ];

        // The fanfare at 20 comes before the tap at 100 and is ignored, so the win is the one at
        // 200.
        Assert.Equal(new Marks(100, 200, 290, null), Marks.Read(moments, lastTap: 100));
        // After a tap at 250 no fanfare is left, so the win falls back to the complete screen at
        // 290.
        Assert.Equal(new Marks(250, 290, 290, null), Marks.Read(moments, lastTap: 250));
    }

    /// <summary>
    /// The gate is open from frame 40 up to 80, so a tap at 50 wins and one at 10 fails.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(10, false)]
    public void A_run_of_the_real_game_is_played_to_its_complete_screen_or_its_failure(long tap, bool wins)
    {
        var marks = Marks.Of(Gate, special: false, new HashSet<long> { tap });

        // The gate settles half a second after the tap.
        var settled = wins ? marks.Complete : marks.Failure;
        Assert.InRange(settled!.Value, tap + 25, tap + 35);
        Assert.Equal(wins, marks.Win is not null);
        Assert.Equal(wins, marks.Failure is null);
    }

    [Fact]
    public void A_level_that_counts_every_launch_a_failure_is_played_on_to_its_win()
    {
        var template = Tickgate.Game.Levels.Catalog.Game.Find("Set_22_SpecialLevel")!;
        var marks = Marks.Of(template, special: true, new HashSet<long> { 30 });

        // A failure alone must not end this run, or the later win would never be marked.
        Assert.NotNull(marks.Failure);
        Assert.NotNull(marks.Win);
        Assert.True(marks.Failure < marks.Win);
    }
}
