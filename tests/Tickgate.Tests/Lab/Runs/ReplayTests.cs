/*
 * Runs one template live and checks that finishing or skipping it brings it back afresh, as a
 * regular or a special level just as before.
 */
using Tickgate.Desktop.Platform;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Runs;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_win_or_a_skip_the_same_template_comes_back_as_its_kind_at_the_same_level(bool special)
    {
        using var run = LabRun.Live(GateLevel.Template("Gate", new()), special, new RealClock(), audio: null);
        var manager = run.Manager;
        // The level is not there from the start, so the run is stepped until it appears.
        while (manager._level is null)
            run.Step();
        run.Step();
        var first = manager._level;
        Assert.Equal(special, manager.isSpecialLevel);

        // The win is made by calling for its complete screen, with no tap played.
        manager.LoadLevelCompleteUI();
        run.Step();
        manager.LoadNextLevel();
        run.Step();
        var afterWin = manager._level;
        manager.SkipLevel(manager.isSpecialLevel);
        run.Step();

        // A replay must build a new level each time, not hand back the old object.
        Assert.NotSame(first, afterWin);
        Assert.NotSame(afterWin, manager._level);
        Assert.Equal("Gate", manager.LiveTemplate!.Name);
        Assert.Equal(special, manager.isSpecialLevel);
        // Neither the win nor the skip moves the level number on.
        Assert.Equal(1, manager.levelNumber);
        Assert.False(manager.specialLevelPopUp!.Get<Tickgate.Game.Shell.Screens>().IsShown);
    }
}
