using Tickgate.Lab.Runs;
using Tickgate.Lab.Sheets;

namespace Tickgate.Tests.Lab.Sheets;

public sealed class FrameTests
{
    public static TheoryData<string, string, Marks?, Marks?, long?[], string[]> Runs => new()
    {
        // A win felt at 160 whose complete screen comes at 280; a loss that fails at 70.
        { "100", "30", new(100, 160, 280, null), new(30, null, null, 70), [45, 130, 82, 220], ["", "", "", ""] },
        // An early first tap: the waiting level is drawn just before it. No fanfare: the win is the screen itself.
        { "20,90", "", new(90, 150, 150, null), null, [19, 120, null, 149], ["", "", "no losing run found", ""] },
        // A win with no complete screen after it, and a losing run that never fails.
        { "100", "5", new(100, 160, null, null), new(5, null, null, null), [45, 130, null, 220], ["", "", "no failure within 30 s", ""] },
        // Nothing found: the level is still drawn waiting.
        { "", "", null, null, [45, null, null, null], ["", "no winning run found", "no losing run found", "no winning run found"] },
        // A winning run that never ends.
        { "100", "", new(100, null, null, null), null, [45, null, null, null], ["", "no win within 30 s", "no losing run found", "no win within 30 s"] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_four_moments_come_from_the_runs_marks_or_say_why_they_are_missing(
        string winning, string losing, Marks? wins, Marks? losses, long?[] ticks, string[] missing)
    {
        var frames = Frame.Of(winning, losing, taps => taps == winning ? wins! : losses!);

        Assert.Equal(["waiting", "mid-run", "failing", "winning"], frames.Select(frame => frame.Moment));
        Assert.Equal(ticks, frames.Select(frame => frame.Tick));
        Assert.Equal(missing, frames.Select(frame => frame.Missing));
        Assert.Equal(["", winning, losing, winning], frames.Select(frame => frame.Taps));
    }
}
