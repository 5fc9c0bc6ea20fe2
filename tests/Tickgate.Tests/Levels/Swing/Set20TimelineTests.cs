using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// A clean attempt of each counted-swing toy, played through the real shell: the swings that count, the fanfare, the
/// confetti and the complete screen must each come when the level's rules say, to two ticks.
/// </summary>
public sealed class Set20TimelineTests
{
    private const int Slack = 2;

    public static TheoryData<string, long, double[], double, double, double> CleanAttempts => new()
    {
        // The regular toys count four swings; the fourth goes over the tuned three and completes the level.
        { "Set_20_2", 61, [2, 4, 6, 8], 8.5, 9.0, 10.0 },
        { "Set_20_3", 181, [2, 4, 6, 8], 8.5, 9.0, 10.0 },

        // The set-31 coaster swings each way in a second, so a fifth swing ends before the screen and counts for nothing.
        { "Set_31_2", 48, [1, 2, 3, 4, 5], 4.5, 5.0, 6.0 },

        // The set-31 slat gate completes on reaching the tuned three.
        { "Set_31_4.1", 61, [2, 4, 6], 6.5, 7.0, 8.0 },
        { "Set_20_4", 64, [2, 4, 6, 8], 8.5, 9.0, 10.0 },
        { "Set_20_5", 180, [2, 4, 6, 8], 8.5, 9.0, 10.0 },

        // The bonus ends on reaching the tuned three, and its fanfare comes with the third turn.
        { "Set_20_special", 80, [2, 4, 6], 6.0, 6.5, 7.0 },
    };

    [Theory]
    [MemberData(nameof(CleanAttempts))]
    public void A_clean_attempt_keeps_time(string name, long tap, double[] counts, double fanfare, double confetti, double screen)
    {
        var seen = Play(name, tap);

        // The swing goes on through the fanfare; only the counts before the screen belong to the attempt.
        var counted = seen.Counts.Where(tick => tick < seen.Screen - Slack).ToList();
        Assert.Equal(counts.Length, counted.Count);
        foreach (var (expected, actual) in counts.Zip(counted))
            AssertNear(expected, actual - tap);
        AssertNear(fanfare, seen.Fanfare - tap);
        AssertNear(confetti, seen.Confetti - tap);
        AssertNear(screen, seen.Screen - tap);
        Assert.Equal(0, seen.Failures);
    }

    [Fact]
    public void The_strike_pendulum_counts_each_crossing_of_its_gate_once()
    {
        // The gumball's rod follows it through the gate a few ticks later, and must not count the crossing again.
        var seen = Play("Level35.1", 61);
        var counted = seen.Counts.Where(tick => tick <= seen.Screen - 2 * GameTime.TicksPerSecond + Slack).ToList();

        Assert.Equal(4, counted.Count);
        Assert.All(counted.Zip(counted.Skip(1)), pair => Assert.True(pair.Second - pair.First > GameTime.TicksPerSecond));
        Assert.Equal(0, seen.Failures);
    }

    private static void AssertNear(double seconds, long ticks) =>
        Assert.InRange(ticks, (long)Math.Round(seconds * GameTime.TicksPerSecond) - Slack, (long)Math.Round(seconds * GameTime.TicksPerSecond) + Slack);

    private sealed record Seen(List<long> Counts, long Fanfare, long Confetti, long Screen, int Failures);

    /// <summary>Taps once and watches, tick by tick, until the complete screen shows.</summary>
    private static Seen Play(string name, long tap)
    {
        var special = Catalog.Game.KindOf(name) == "special";
        using var run = new LabRun(Catalog.Game.Find(name)!, special);
        var level = run.Manager._level!.GetInChildren<LevelController>().Single();
        var (counts, confetti, last) = (new List<long>(), -1L, 0);
        while (!run.Moments.Any(IsCompleteScreen) && run.Tick < 20 * GameTime.TicksPerSecond)
        {
            run.Step(tap: run.Tick == tap);
            var count = Count(level);
            if (count > last)
                counts.Add(run.Tick - 1);
            last = count;
            if (confetti < 0 && Confetti(level) is { Object.IsShown: true })
                confetti = run.Tick - 1;
        }

        var fanfare = run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        return new(counts, fanfare, confetti, run.Moments.First(IsCompleteScreen).Tick, level.Failures);
    }

    private static bool IsCompleteScreen(Moment moment) => moment is { Kind: "screen", Value: "level-complete" or "special-complete" };

    private static int Count(LevelController level) => level switch
    {
        EventLevel regular => regular.wincount,
        SpecialFormLevel bonus => bonus.loopcount,
        _ => throw new ArgumentException($"{level.GetType().Name} counts in no way this test knows.", nameof(level)),
    };

    private static ParticleEffect? Confetti(LevelController level) => level switch
    {
        EventLevel regular => regular.confetti,
        SpecialFormLevel bonus => bonus.confetti,
        _ => null,
    };
}
