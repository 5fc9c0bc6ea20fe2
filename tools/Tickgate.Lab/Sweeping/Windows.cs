namespace Tickgate.Lab.Sweeping;

/// <summary>The unbroken runs of winning tap moments in a strip.</summary>
/// <param name="wins">Whether each moment wins.</param>
/// <param name="judged">The moments at which a window may open; those beyond only show how long a late one lasts.</param>
/// <param name="step">Ticks from one moment to the next.</param>
public sealed class Windows(bool[] wins, int judged, int step = 1)
{
    /// <summary>A window must come round at least this often.</summary>
    public const int RecurrenceTicks = 6 * GameTime.TicksPerSecond;

    private readonly int recurrence = RecurrenceTicks / step;

    private readonly List<(int Open, int Length)> runs = RunsOf(wins);

    public double LongestMs => Ms(runs.Where(run => run.Open < judged).Select(run => run.Length).DefaultIfEmpty().Max());

    /// <summary>
    /// The worst window that recurs: for every six seconds of the strip the longest window open at some moment of them,
    /// and of those the shortest. A level whose windows come round less often than that gets 0.
    /// </summary>
    public double RecurringMs
    {
        get
        {
            var worst = int.MaxValue;
            for (var from = 0; from + recurrence <= judged; from++)
                worst = Math.Min(worst, runs.Where(run => run.Open < from + recurrence && run.Open + run.Length > from).Select(run => run.Length).DefaultIfEmpty().Max());
            return Ms(worst == int.MaxValue ? 0 : worst);
        }
    }

    private double Ms(int moments) => moments * step * 1000.0 / GameTime.TicksPerSecond;

    private static List<(int Open, int Length)> RunsOf(bool[] wins)
    {
        var found = new List<(int, int)>();
        for (var i = 0; i < wins.Length; i++)
        {
            if (!wins[i])
                continue;
            var open = i;
            while (i < wins.Length && wins[i])
                i++;
            found.Add((open, i - open));
        }

        return found;
    }
}
