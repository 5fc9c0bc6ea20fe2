namespace Tickgate.Lab.Sweeping;

/// <summary>The first tap swept again from a state that a player may meet it in.</summary>
/// <param name="After">What came before, for the problem's wording.</param>
/// <param name="Judged">Whether the standard names this state; the others only lead to one that it does.</param>
public sealed record Retry(string After, Strip Strip, bool Judged);

/// <summary>Fair on retry: after one failure and after three, and after five idle minutes, a window is still there.</summary>
public static class Retries
{
    public const long IdleTicks = 5 * 60 * GameTime.TicksPerSecond;

    /// <summary>
    /// The first tap swept again after one, two and three failures, each made with the earliest losing tap played in
    /// the state before, and after five idle minutes; the states the standard names must still have a window. These
    /// states are costly to reach, so their strips are played only as far as the standard needs; the first tap's own
    /// strip is played in full.
    /// </summary>
    public static List<Retry> Of(Subject subject, Strip first, Untouched level, List<string> problems)
    {
        var zone = level.HasHintCue && level.Waiver is null ? level.Zone : ((float, float)?)null;
        var retries = new List<Retry>();
        var from = first;
        for (var failures = 1; failures <= 3 && from.FirstFail is { } fail; failures++)
        {
            // The standard names one failure and three; two only leads on to three, by a losing tap.
            from = failures == 2 ? Strip.FirstLoss(subject, from.Start.After(fail)) : Strip.Witnessed(subject, from.Start.After(fail), zone, wantsLoss: failures < 3);
            retries.Add(new(failures == 1 ? "1 failure" : $"{failures} failures", from, failures != 2));
        }

        retries.Add(new("5 idle minutes", Strip.Witnessed(subject, Start.Fresh.Idle(IdleTicks), zone, wantsLoss: false), true));
        foreach (var retry in retries.Where(retry => retry.Judged && retry.Strip.Windows.RecurringMs < subject.Bar.WindowMs))
            problems.Add($"unfair after {retry.After}: window {retry.Strip.Windows.RecurringMs:0} ms every 6 s, under {subject.Bar.WindowMs:0} ms");
        return retries;
    }
}
