namespace Tickgate.Lab.Sweeping;

/// <summary>
/// A strip for a state that is costly to reach, played only as far as the standard needs. It plays the sparse moments
/// at which the arrow stands in its zone, and one in each pass through the zone, so that the hint is held to them as
/// on a full strip; then it looks for one
/// window of the bar's length that is open within every six seconds of the strip, measured tick pair by tick pair;
/// and, where the state must lead on to the next, for a losing tap. Where no such window turns up, the whole sparse
/// strip is played, so that the report gives the window there is. A state that only leads on to another needs no
/// more than its first losing tap.
/// </summary>
internal sealed class Witness(Subject subject, Start start, (float From, float To)? zone, bool wantsLoss, int step)
{
    private readonly Trial?[] trials = new Trial?[Strip.Ticks / step];
    private readonly int stride = Strip.SparseTicks / step;
    private readonly int judged = Strip.JudgedTicks / step;
    private readonly int recurrence = Windows.RecurrenceTicks / step;

    /// <summary>Moments in a row that make a window of the bar's length.</summary>
    private readonly int needed = (int)Math.Ceiling(subject.Bar.WindowMs * GameTime.TicksPerSecond / 1000 / step - 1e-9);

    public Strip Find()
    {
        var inZone = zone is { } marked ? InZone(marked) : [];
        Play(inZone);
        Measure(inZone);

        // The middle of the strip first: a window there is open within every six seconds of it.
        var middle = judged / 2;
        var candidates = new Queue<int>(Enumerable.Range(0, judged).Where(i => i % stride == 0 && trials[i] is null).OrderBy(i => Math.Abs(i - middle)));
        while (!Done() && candidates.Count > 0)
        {
            var batch = new List<int>();
            while (batch.Count < Environment.ProcessorCount && candidates.TryDequeue(out var next))
                batch.Add(next);
            Play(batch);
            Measure(batch);
        }

        return HasWindow() ? Filled() : Strip.Sparse(subject, start, step);
    }

    private Strip Filled() =>
        new(start, [.. trials.Select((trial, i) => trial ?? new Trial(Outcome.Unplayed, start.From + i * step, start.From + i * step, null))], step);

    /// <summary>The sparse moments in their order, a batch at a time, till one loses.</summary>
    public Strip FirstLoss()
    {
        var moments = Enumerable.Range(0, judged).Where(i => i % stride == 0).ToList();
        for (var from = 0; from < moments.Count && !trials.Any(trial => trial?.Outcome == Outcome.Fail); from += Environment.ProcessorCount)
            Play(moments.Skip(from).Take(Environment.ProcessorCount));
        return Filled();
    }

    /// <summary>Plays round the winning moments, nearest the middle first, till a window of the bar's length is known.</summary>
    private void Measure(List<int> played)
    {
        foreach (var moment in played.Where(i => trials[i]!.Wins).OrderBy(i => Math.Abs(i - judged / 2)))
        {
            if (HasWindow())
                return;
            Play(Around(moment));
        }
    }

    private bool Done() => HasWindow() && (!wantsLoss || trials.Take(judged).Any(trial => trial?.Outcome == Outcome.Fail));

    /// <summary>A played run of wins, long enough, that opens in the first six seconds and is still open after the first two.</summary>
    private bool HasWindow()
    {
        for (var open = 0; open < recurrence; open++)
        {
            var length = 0;
            while (open + length < trials.Length && trials[open + length] is { Wins: true })
                length++;
            if (length >= needed && open + length > judged - recurrence)
                return true;
            open += length;
        }

        return false;
    }

    /// <summary>The moments on either side of a winning one that tell whether a window of the bar's length holds it.</summary>
    private IEnumerable<int> Around(int moment) =>
        Enumerable.Range(moment - needed + 1, 2 * needed - 1).Where(i => i >= 0 && i < trials.Length && trials[i] is null);

    /// <summary>
    /// The moments at which the arrow sweeps inside its zone, as a run left alone from the state shows them: the sparse
    /// ones, and the middle of every pass that falls between them, so that a narrow zone is never skipped.
    /// </summary>
    private List<int> InZone((float From, float To) marked)
    {
        var inZone = new List<int>();
        var pass = new List<int>();
        using var run = new Watched(subject);
        var taps = start.Taps.ToHashSet();
        while (run.Tick < start.From)
            run.Step(taps.Contains(run.Tick));
        for (var i = 0; i < judged && !run.Ended; i++)
        {
            while (run.Tick < start.From + i * step)
                run.Step();
            if (run.ArrowRunning && run.ArrowX >= marked.From && run.ArrowX <= marked.To)
            {
                pass.Add(i);
                continue;
            }

            Close(pass, inZone);
        }

        Close(pass, inZone);
        return inZone;
    }

    private void Close(List<int> pass, List<int> inZone)
    {
        if (pass.Count == 0)
            return;
        var sparse = pass.Where(i => i % stride == 0).ToList();
        inZone.AddRange(sparse.Count > 0 ? sparse : [pass[pass.Count / 2]]);
        pass.Clear();
    }

    private void Play(IEnumerable<int> moments) =>
        Cores.ForEach(moments.ToList(), i => trials[i] = TrialRun.Play(subject, start, start.From + i * step));
}
