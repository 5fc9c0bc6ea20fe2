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
    /// The first tap swept again after one, two and three failures, each made with the earliest losing tap of the
    /// state before, and after five idle minutes; the states the standard names must still have a window. These states
    /// are costly to reach, so their strips are sparse; the first tap's own strip is played at every tick.
    /// </summary>
    public static List<Retry> Of(Subject subject, Strip first, List<string> problems)
    {
        var retries = new List<Retry>();
        var from = first;
        for (var failures = 1; failures <= 3 && from.FirstFail is { } fail; failures++)
        {
            from = Strip.Sparse(subject, from.Start.After(fail));
            retries.Add(new(failures == 1 ? "1 failure" : $"{failures} failures", from, failures != 2));
        }

        retries.Add(new("5 idle minutes", Strip.Sparse(subject, Start.Fresh.Idle(IdleTicks)), true));
        foreach (var retry in retries.Where(retry => retry.Judged && retry.Strip.Windows.RecurringMs < subject.Bar.WindowMs))
            problems.Add($"unfair after {retry.After}: window {retry.Strip.Windows.RecurringMs:0} ms every 6 s, under {subject.Bar.WindowMs:0} ms");
        return retries;
    }
}
