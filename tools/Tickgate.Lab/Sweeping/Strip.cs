namespace Tickgate.Lab.Sweeping;

/// <summary>The tap moments swept from one state, one or two ticks apart, and what each came to.</summary>
public sealed record Strip(Start Start, IReadOnlyList<Trial> Trials, int Step)
{
    /// <summary>Eight seconds are judged; the second beyond lets a window that opens late show its full length.</summary>
    public const int JudgedTicks = 8 * GameTime.TicksPerSecond;

    public const int Ticks = JudgedTicks + GameTime.TicksPerSecond;

    /// <summary>The state's tap moments, every one in a fresh run of its own, spread over the cores.</summary>
    /// <param name="step">Ticks between moments: 2 halves the cost of a state that takes long to reach.</param>
    public static Strip Sweep(Subject subject, Start start, int step = 1)
    {
        var trials = new Trial[Ticks / step];
        Parallel.For(0, trials.Length, i => trials[i] = TrialRun.Play(subject, start, start.From + i * step));
        return new(start, trials, step);
    }

    public double WinShare => Judged.Count(trial => trial.Wins) / (double)JudgedCount;

    public IEnumerable<Trial> Judged => Trials.Take(JudgedCount);

    public Windows Windows => new([.. Trials.Select(trial => trial.Wins)], JudgedCount, Step);

    private int JudgedCount => JudgedTicks / Step;

    public Trial? FirstFail => Judged.FirstOrDefault(trial => trial.Outcome == Outcome.Fail);

    public Trial? FirstStuck => Judged.FirstOrDefault(trial => trial.Outcome == Outcome.Stuck);

    /// <summary>The middle of the longest run of moments with this outcome: the surest tap of its kind.</summary>
    public Trial? Surest(Outcome outcome)
    {
        var (best, length, run) = (-1, 0, 0);
        for (var i = 0; i < JudgedCount; i++)
        {
            run = Trials[i].Outcome == outcome ? run + 1 : 0;
            if (run > length)
                (best, length) = (i - run / 2, run);
        }

        return best < 0 ? null : Trials[best];
    }
}
