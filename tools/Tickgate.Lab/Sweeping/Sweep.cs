using Tickgate.Lab.Verbs;

namespace Tickgate.Lab.Sweeping;

/// <summary>Holds a template against the standard, by taps alone.</summary>
public static class Sweep
{
    /// <summary>A level that still wants taps after this many is reported as never ending.</summary>
    public const int MostTaps = 8;

    public static Report Of(Subject subject, TextWriter? progress = null)
    {
        var alone = Cores.Run(() => Untouched.Watch(subject));
        if (!alone.Playable)
            return Report.Still(subject, subject.Bar.Level is null ? [] : ["no level controller: it cannot be played"]);

        var problems = new List<string>();
        if (alone.FailedAt is { } failed)
            problems.Add($"untouched: fails at tick {failed}");
        if (alone.EndedAt is { } ended)
            problems.Add($"untouched: ends at tick {ended}");

        var taps = TapByTap(subject, progress, problems);
        var hardest = taps.MinBy(strip => strip.Windows.RecurringMs)!;
        var tapNumber = taps.Count > 1 ? $" at tap {taps.IndexOf(hardest) + 1}" : "";
        // A spare template fills no slot: it must load, run and, if it can be won, be winnable. No player meets it, so
        // it is not held to be losable, never stuck, fair on retry or true in its hint; one that lets every tap go by,
        // or whose controller has no ending, cannot be won.
        var spare = subject.Bar.Level is null;
        if (!spare || (alone.CanEnd && taps.SelectMany(strip => strip.Trials).Any(trial => trial.Outcome != Outcome.Ignored)))
            Winnable(hardest, subject.Bar, tapNumber, problems);
        if (!spare)
            Losable(taps, hardest, subject.Bar, problems);
        progress?.WriteLine($"{subject.Name}: retries");
        var retries = spare ? [] : Retries.Of(subject, taps[0], alone, problems);
        foreach (var strip in spare ? [] : taps.Concat(retries.Select(retry => retry.Strip)))
        {
            if (strip.FirstStuck is { } stuck)
                problems.Add($"stuck: after taps {strip.Start.With(stuck)} the level neither ends nor takes a tap in 30 s");
        }

        // The arrow may be started for a later tap than the first, as where each tap launches the next ball.
        var cued = retries.Select(retry => retry.Strip).Concat(taps).SelectMany(strip => strip.Trials).ToList();
        var (hint, lie) = HintCheck.Judge(alone, cued);
        if (lie is not null && !spare)
            problems.Add(lie);

        var (winning, losing) = RunsOf(taps);
        if (!spare)
            Quiet(subject, alone, winning, retries, problems);
        return new(subject.Name, subject.Bar.Level, hardest.Windows.RecurringMs, hardest.Windows.LongestMs, hardest.WinShare,
            winning, losing, hint, HintCheck.WinningStretches(cued), [.. problems.Distinct()], taps);
    }

    /// <summary>
    /// The report's winning and losing runs alone, without holding the template against the standard: the same taps,
    /// for a fraction of the cost. Both are empty for a template that cannot be played.
    /// </summary>
    public static (string Winning, string Losing) Runs(Subject subject, TextWriter? progress = null)
    {
        using (var look = new Watched(subject))
        {
            if (look.Probe is null)
                return ("", "");
        }

        return RunsOf(TapByTap(subject, progress, []));
    }

    private static (string Winning, string Losing) RunsOf(List<Strip> taps)
    {
        var last = taps[^1];
        var losing = taps.FirstOrDefault(strip => strip.FirstFail is not null);
        return (last.Surest(Outcome.Win) is { } win ? last.Start.With(win) : "", losing is null ? "" : losing.Start.With(losing.FirstFail!));
    }

    /// <summary>Sweeps the first tap; while a tap passes without ending the level, the next tap from the surest pass.</summary>
    private static List<Strip> TapByTap(Subject subject, TextWriter? progress, List<string> problems)
    {
        var strips = new List<Strip>();
        var start = Start.Fresh;
        while (true)
        {
            progress?.WriteLine($"{subject.Name}: tap {strips.Count + 1}");
            var strip = Strip.Sweep(subject, start);
            strips.Add(strip);
            if (strip.Judged.Any(trial => trial.Outcome == Outcome.Win) || strip.Surest(Outcome.Pass) is not { } pass)
                return strips;
            if (strips.Count == MostTaps)
            {
                problems.Add($"never ends: {MostTaps} winning taps in a row and still it wants another");
                return strips;
            }

            start = start.After(pass);
        }
    }

    /// <summary>
    /// Quiet before the first tap and after the win, on the winning run and on a win after one failure; and every
    /// looping motion moves its object.
    /// </summary>
    private static void Quiet(Subject subject, Untouched alone, string winning, List<Retry> retries, List<string> problems)
    {
        if (alone.Noticed is { } noticed)
            problems.Add($"untouched: {noticed}, before any tap");
        if (alone.StillMotions.Count > 0)
            problems.Add($"still: the looping motion of {string.Join(", ", alone.StillMotions)} never moves it");
        var runs = new List<(string After, IReadOnlyList<long> Taps, long ChimesFrom)>();
        if (winning != "")
            runs.Add(("", Taps.Parse(winning).Order().ToList(), 0));
        if (retries.FirstOrDefault() is { Strip: var retry } && retry.Surest(Outcome.Win) is { } win)
            runs.Add((" after a failure", [.. retry.Start.Taps, win.Tap], win.Tap));
        var faults = Cores.Each(runs, run => AfterTheWin.Check(subject, run.Taps, run.ChimesFrom));
        for (var i = 0; i < runs.Count; i++)
        {
            if (faults[i] is { } fault)
                problems.Add($"after the win{runs[i].After}: {fault}");
        }
    }

    private static void Winnable(Strip hardest, Bar bar, string tapNumber, List<string> problems)
    {
        if (hardest.Windows.RecurringMs < bar.WindowMs)
            problems.Add($"unwinnable{tapNumber}: window {hardest.Windows.RecurringMs:0} ms every 6 s, under {bar.WindowMs:0} ms");
    }

    private static void Losable(List<Strip> taps, Strip hardest, Bar bar, List<string> problems)
    {
        if (bar.Unlosable)
        {
            if (taps.SelectMany(strip => strip.Judged.Select(trial => (strip, trial))).FirstOrDefault(pair => pair.trial.Loses) is ({ } strip, { } lost))
                problems.Add($"level 1 can be lost: taps {strip.Start.With(lost)}");
        }
        else if (hardest.WinShare > bar.MaxWinShare)
        {
            problems.Add($"too easy: {hardest.WinShare:P0} of tap moments win, over {bar.MaxWinShare:P0}");
        }
    }
}
