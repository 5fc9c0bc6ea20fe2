/*
 * Replays recorded taps on the gate-pendulum toys in the real shell and judges them by the moments
 * the run logs. Play builds a fresh run for a level, steps it to the level-complete screen or the
 * limit, and returns the log. One test times the screen against the fourth pass of a clean win;
 * the other loses first and then wins, to show that the retry earns the whole fanfare again.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>The gate-pendulum toys end in two steps: the third pass of a clean attempt celebrates, the fourth ends the level.</summary>
public sealed class GatePendulumTests
{
    /// <summary>
    /// Ticks a run may last before Play gives up; without the screen in the log, the tests then
    /// fail.
    /// </summary>
    private const long Limit = 60 * 60;

    [Theory]
    [InlineData("Level2.1", 90)]
    [InlineData("Level2.2", 90)]
    [InlineData("Level2.3", 90)]
    [InlineData("Level2.4", 90)]
    [InlineData("Level2.5", 30)]
    public void Three_passes_chime_the_third_celebrates_and_the_screen_follows_the_fourth(string name, long ticksToScreen)
    {
        var moments = Play(name, RecordedRun.Of(name).Win);

        var screen = moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        // No pass count is read here: the last light haptic before the screen stands for the
        // fourth pass.
        var fourthPass = moments.Last(moment => moment is { Kind: "haptic", Value: "light" } && moment.Tick < screen).Tick;
        Assert.Equal(ticksToScreen, screen - fourthPass);
    }

    /// <param name="period">Ticks after which the obstacle is where it was: it runs on through a failure.</param>
    [Theory]
    [InlineData("Level2.3", 288)]
    [InlineData("Level2.4", 96)]
    [InlineData("Level2.5", 108)]
    public void After_a_failure_the_passes_count_again_from_none(string name, long period)
    {
        var (_, win, lose) = RecordedRun.Of(name);
        // Rounds 600 ticks up to whole periods, so the winning taps meet the obstacle where the
        // recording did: a period of 288 gives 3 periods, 864 ticks, and 96 gives 7, 672 ticks.
        var later = period * (long)MathF.Ceiling(600f / period);
        var moments = Play(name, [.. lose, .. win.Select(tap => tap + later)]);

        var fail = Assert.Single(moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        // Only sounds after the failure count, so passes carried over from the lost attempt would
        // break the sequence.
        Assert.Equal(fanfare, moments.Where(moment => moment.Tick > fail.Tick && moment.Kind == "sound" && fanfare.Contains(moment.Value))
            .Select(moment => moment.Value));
        Assert.Contains(moments, moment => moment is { Kind: "screen", Value: "level-complete" });
    }

    private static List<Moment> Play(string name, long[] taps)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var tapSet = taps.ToHashSet();
        // Goes one tick at a time so that the log ends with the tick that shows the screen.
        while (run.Tick < Limit && !run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }))
            run.RunTo(run.Tick + 1, tapSet);
        return [.. run.Moments];
    }
}
