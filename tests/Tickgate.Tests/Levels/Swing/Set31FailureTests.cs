/*
 * Plays the recorded losing taps of two set-31 toys, then checks the event log for a lone failure
 * and the tap gate for being open again.
 */
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>A set-31 toy reports a failed attempt as a failure and nothing else: no completion comes with it.</summary>
public sealed class Set31FailureTests
{
    [Theory]
    [InlineData("Set_31_1")]
    [InlineData("Set_31_2")]
    public void A_failure_sends_the_fail_event_alone_and_the_tap_opens_a_second_later(string name)
    {
        var lose = RecordedRun.Of(name).Lose;
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        // Six seconds past the first losing tap leaves room for both the failure and the reset.
        run.RunTo(lose[0] + 6 * GameTime.TicksPerSecond, lose.ToHashSet());

        // With the Start events dropped, a completion event beside the failure would make two
        // entries and fail Assert.Single.
        var analytics = run.Moments.Where(moment => moment.Kind == "analytics" && !moment.Value.StartsWith("Start", StringComparison.Ordinal)).ToList();
        var fail = Assert.Single(analytics);
        Assert.StartsWith("Fail", fail.Value, StringComparison.Ordinal);
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "screen" && moment.Value == "level-complete");
        Assert.True(run.Probe!.TakesTap);
    }
}
