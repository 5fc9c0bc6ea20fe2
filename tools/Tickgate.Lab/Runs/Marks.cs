using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>Where a run's telling moments fell after its last tap, in ticks from creation.</summary>
/// <param name="Win">When the win was first felt: the celebration's sound, or else the complete screen.</param>
/// <param name="Complete">When the complete screen came.</param>
/// <param name="Failure">The first failure, as the level counts them.</param>
public sealed record Marks(long LastTap, long? Win, long? Complete, long? Failure)
{
    /// <summary>How long after its last tap a run is watched for its ending.</summary>
    public const long Limit = 30 * GameTime.TicksPerSecond;

    /// <summary>
    /// Plays the taps in a run of their own until the complete screen or a failure comes, or the limit. Where the
    /// level counts failures that are no piece's failure, a win may have them in it, so only the complete screen ends
    /// the run; the first failure is still marked.
    /// </summary>
    public static Marks Of(LevelTemplate template, bool special, IReadOnlySet<long> taps)
    {
        using var run = new LabRun(template, special);
        var probe = run.Probe;
        var failuresInWin = run.Manager._level!.GetInChildren<FailureWaiver>().Any();
        var last = taps.Count == 0 ? 0 : taps.Max();
        var marks = Read(run.Moments, last);
        while (run.Tick < last + Limit && marks.Complete is null && (failuresInWin || marks.Failure is null))
        {
            var failures = probe?.Failures;
            run.Step(taps.Contains(run.Tick));

            // The tick that just ran is the one before the run's count, as the moments count it.
            var failedAt = run.Tick > last && probe?.Failures > failures ? run.Tick - 1 : (long?)null;
            marks = Read(run.Moments, last) with { Failure = marks.Failure ?? failedAt };
        }

        return marks;
    }

    /// <summary>The win and the complete screen among the moments; a failure is known from the level alone.</summary>
    public static Marks Read(IEnumerable<Moment> moments, long lastTap)
    {
        var after = moments.Where(moment => moment.Tick >= lastTap).ToList();
        var complete = First(after, moment => moment is { Kind: "screen", Value: "level-complete" or "special-complete" });
        var felt = First(after, moment => moment is { Kind: "sound", Value: Sounds.LevelComplete });
        return new(lastTap, felt ?? complete, complete, null);
    }

    private static long? First(List<Moment> moments, Func<Moment, bool> wanted) =>
        moments.FirstOrDefault(wanted) is { } found ? found.Tick : null;
}
