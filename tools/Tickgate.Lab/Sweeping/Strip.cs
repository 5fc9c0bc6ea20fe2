namespace Tickgate.Lab.Sweeping;

/// <summary>The tap moments swept from one state, one or two ticks apart, and what each came to.</summary>
public sealed record Strip(Start Start, IReadOnlyList<Trial> Trials, int Step)
{
    /// <summary>Eight seconds are judged; the second beyond lets a window that opens late show its full length.</summary>
    public const int JudgedTicks = 8 * GameTime.TicksPerSecond;

    public const int Ticks = JudgedTicks + GameTime.TicksPerSecond;

    /// <summary>
    /// Moments this far apart always land inside a window of the shortest length the standard accepts (150 ms), so a
    /// sparse strip cannot miss one.
    /// </summary>
    public const int SparseTicks = 8;

    /// <summary>
    /// The state's tap moments at every second tick, each in a fresh run of its own, spread over the cores; and at every
    /// tick where the window measured so is within a tick of the bar, so that it is not failed, or passed, by the step.
    /// </summary>
    public static Strip Sweep(Subject subject, Start start)
    {
        var coarse = Sweep(subject, start, 2);
        if (coarse.Windows.RecurringMs - 1000.0 / GameTime.TicksPerSecond >= subject.Bar.WindowMs)
            return coarse;
        var trials = new Trial[Ticks];
        for (var i = 0; i < coarse.Trials.Count; i++)
            trials[2 * i] = coarse.Trials[i];
        Play(subject, start, 1, trials, Enumerable.Range(0, Ticks).Where(i => i % 2 == 1));
        return new(start, trials, 1);
    }

    /// <summary>The state's tap moments, every one in a fresh run of its own, spread over the cores.</summary>
    /// <param name="step">Ticks between moments.</param>
    public static Strip Sweep(Subject subject, Start start, int step)
    {
        var trials = new Trial[Ticks / step];
        Play(subject, start, step, trials, Enumerable.Range(0, trials.Length));
        return new(start, trials, step);
    }

    /// <summary>
    /// A strip for a state that is costly to reach: every <see cref="SparseTicks"/>th moment is played, then every moment
    /// between two played ones whose outcomes differ. Between two that agree the outcome is inferred, so the edges of
    /// every window are found to the step, at about a third of the cost.
    /// </summary>
    public static Strip Sparse(Subject subject, Start start, int step = 2)
    {
        var trials = new Trial[Ticks / step];
        var stride = SparseTicks / step;
        var played = Enumerable.Range(0, trials.Length).Where(i => i % stride == 0 || i == trials.Length - 1).ToList();
        Play(subject, start, step, trials, played);
        var between = new List<int>();
        foreach (var (from, to) in played.Zip(played.Skip(1)))
        {
            for (var i = from + 1; i < to; i++)
            {
                if (trials[from].Outcome == trials[to].Outcome)
                    trials[i] = trials[from] with { Tap = start.From + i * step, Arrow = null, Inferred = true };
                else
                    between.Add(i);
            }
        }

        Play(subject, start, step, trials, between);
        return new(start, trials, step);
    }

    /// <summary>A strip for a state that is costly to reach, played only as far as the standard needs: see <see cref="Witness"/>.</summary>
    /// <param name="zone">The arrow's marked zone, where the hint must be held to the truth; none where it need not be.</param>
    /// <param name="wantsLoss">Whether a losing tap must be found too, to lead on to the next state.</param>
    public static Strip Witnessed(Subject subject, Start start, (float From, float To)? zone, bool wantsLoss, int step = 2) =>
        new Witness(subject, start, zone, wantsLoss, step).Find();

    /// <summary>The first losing tap of a state that only leads on to another, found on the sparse moments.</summary>
    public static Strip FirstLoss(Subject subject, Start start, int step = 2) => new Witness(subject, start, null, true, step).FirstLoss();

    private static void Play(Subject subject, Start start, int step, Trial[] trials, IEnumerable<int> moments) =>
        Cores.ForEach(moments, i => trials[i] = TrialRun.Play(subject, start, start.From + i * step));

    public double WinShare => Judged.Count(trial => trial.Wins) / (double)JudgedCount;

    public IEnumerable<Trial> Judged => Trials.Take(JudgedCount);

    public Windows Windows => new([.. Trials.Select(trial => trial.Wins)], JudgedCount, Step);

    private int JudgedCount => JudgedTicks / Step;

    public Trial? FirstFail => Judged.FirstOrDefault(trial => trial is { Outcome: Outcome.Fail, Inferred: false });

    public Trial? FirstStuck => Judged.FirstOrDefault(trial => trial is { Outcome: Outcome.Stuck, Inferred: false });

    /// <summary>The played moment nearest the middle of the longest run of moments with this outcome: the surest tap of its kind.</summary>
    public Trial? Surest(Outcome outcome)
    {
        var (best, length, run) = (-1, 0, 0);
        for (var i = 0; i < JudgedCount; i++)
        {
            run = Trials[i].Outcome == outcome ? run + 1 : 0;
            if (run > length)
                (best, length) = (i - run / 2, run);
        }

        return best < 0 ? null : Trials.Where(trial => !trial.Inferred && trial.Outcome == outcome).MinBy(trial => Math.Abs(trial.Tap - Trials[best].Tap));
    }
}
