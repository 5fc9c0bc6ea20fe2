using Tickgate.Game.Levels.Common;
using Tickgate.Game.Shell;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Sweeping;

/// <summary>
/// A winning run played on past its win. Once the level has celebrated (its fanfare) or shown its complete screen, it
/// is over: the screen comes, and nothing after is a failure's sign, a failure counted or a tap taken. Up to the win,
/// each chime of the ladder rings once for each tap: a pass is one passage through the gate.
/// </summary>
internal static class AfterTheWin
{
    /// <summary>How long the run is watched after its complete screen: longer than any retry takes to come round.</summary>
    public const long WatchTicks = 10 * GameTime.TicksPerSecond;

    /// <summary>How long a celebrated win may take to bring its screen: a little longer than the director waits for it.</summary>
    public const long ScreenTicks = (long)(GameManager.EndingDeadline + 2) * GameTime.TicksPerSecond;

    /// <summary>What went wrong after the win of the run <paramref name="taps"/>, or nothing.</summary>
    /// <param name="chimesFrom">The tick from which the win's own passes ring; earlier chimes belong to attempts that failed.</param>
    public static string? Check(Subject subject, IReadOnlyList<long> taps, long chimesFrom = 0)
    {
        using var run = new Watched(subject);
        var probe = run.Probe!;
        var last = taps.Count == 0 ? 0 : taps.Max();
        var tapping = taps.ToHashSet();
        while (run.Tick <= last || Won(run) is null)
        {
            if (run.Tick > last + TrialRun.Limit)
                return null;
            run.Step(tapping.Contains(run.Tick));
        }

        var won = Won(run)!.Value;
        if (Rechimed(run, [.. taps.Order()], chimesFrom, won) is { } chime)
            return $"a chime twice in one attempt: {chime}";
        var failures = probe.Failures;
        long? screen = run.Ended ? run.Tick : null;
        while (run.Tick < (screen ?? won + ScreenTicks) + (screen is null ? 0 : WatchTicks))
        {
            run.Step();
            screen ??= run.Ended ? run.Tick : null;
            if (probe.Failures > failures)
                return $"a failure counted at tick {run.Tick}, after the win at {won}";
            if (probe.TakesTap)
                return $"a tap taken again at tick {run.Tick}, after the win at {won}";
        }

        if (screen is null)
            return $"the win at tick {won} brings no complete screen";
        return run.OwnMoments.FirstOrDefault(moment => moment.Tick > won && FailureSigns.OnlyAFailureGives(moment)) is { } sign
            ? $"{FailureSigns.Describe(sign)}, after the win at {won}"
            : null;
    }

    /// <summary>The tick of the fanfare or of the complete screen, whichever came first.</summary>
    private static long? Won(Watched run) =>
        run.OwnMoments.FirstOrDefault(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete } or { Kind: "screen", Value: "level-complete" or "special-complete" })?.Tick;

    /// <summary>A chime that rang twice for one tap: each tap's run climbs the ladder from its first note.</summary>
    private static string? Rechimed(Watched run, IReadOnlyList<long> taps, long from, long won)
    {
        var chimes = run.OwnMoments.Where(moment => moment.Tick >= from && moment.Tick <= won && moment is { Kind: "sound", Value: Sounds.Achieve1 or Sounds.Achieve2 or Sounds.Achieve3 or Sounds.Achieve4 });
        return chimes.GroupBy(moment => (moment.Value, Tap: taps.LastOrDefault(tap => tap <= moment.Tick)))
            .FirstOrDefault(group => group.Count() > 1) is { } twice
            ? $"{twice.Key.Value} at ticks {string.Join(", ", twice.Select(moment => moment.Tick))}"
            : null;
    }
}
