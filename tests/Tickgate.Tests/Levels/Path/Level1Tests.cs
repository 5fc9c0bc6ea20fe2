using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Path;

public sealed class Level1Tests
{
    /// <summary>
    /// The ram of the second toy, and of its bonus twin, halts drawn back once a ball has passed the hoop, and a ball that
    /// strikes it restarts it. A strike in an earlier attempt must not restart it in a later one, under the ball that is
    /// shuttling through.
    /// </summary>
    [Theory]
    [InlineData("Level1.2", false)]
    [InlineData("SpecialLevel1.2", true)]
    public void A_failure_by_collision_leaves_the_next_attempt_as_winnable_as_the_first(string name, bool special)
    {
        const long cycle = 132, failedAt = 1;
        var fresh = WinningPhases(name, special, first: [], from: 2 * cycle);
        var retried = WinningPhases(name, special, first: [failedAt], from: 2 * cycle);
        Assert.NotEmpty(fresh);
        Assert.Equal(fresh, retried);
    }

    /// <summary>The phases, in ticks of the ram's cycle, at which a tap in the cycle from <paramref name="from"/> wins.</summary>
    private static List<long> WinningPhases(string name, bool special, long[] first, long from)
    {
        var template = Catalog.Game.Find(name)!;
        var phases = new List<long>();
        for (var phase = 0L; phase < 132; phase += 4)
        {
            using var run = new LabRun(template, special);
            var taps = first.Append(from + phase).ToHashSet();
            run.RunTo(from + phase + 15 * 60, taps);
            var moments = run.Moments.ToList();
            var won = moments.Any(moment => moment.Value is "level-complete" or "special-complete");
            var failures = moments.Count(moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
            if (won && failures == first.Length)
                phases.Add(phase);
        }

        return phases;
    }
}
