using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// Levels that count every report of a failure schedule a reset for each. A tap taken after the first reset starts a
/// new attempt, and the second reset, falling due in it, must leave it alone: the piece in play and the tap gate shut.
/// </summary>
public sealed class FailureResetTests
{
    [Theory]
    // The paddle wheel turns on into the stopped gumball and fails it again; a second tap would add a second swing.
    [InlineData("Level35.1", 40, 280, 340)]

    // The dropped ball strikes a second hazard as it falls; the late reset would take the new throw back.
    [InlineData("Level21_2.2", 163, 322, 340)]
    public void A_late_reset_of_a_failure_reported_twice_leaves_the_next_attempt_alone(string name, long failingTap, long nextTap, long after)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<LevelController>().Single();
        run.RunTo(nextTap - 1, new HashSet<long> { failingTap });
        Assert.Equal(2, level.Failures);

        run.RunTo(after, new HashSet<long> { nextTap });

        Assert.False(level.TakesTap);
        Assert.Equal(2, level.Failures);
    }
}
