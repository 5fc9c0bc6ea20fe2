using System.Diagnostics;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Lab.Benching;

/// <summary>Loads and plays a template on this thread alone, and times it.</summary>
public static class TickBench
{
    /// <summary>Loads timed, of which the median counts.</summary>
    public const int Loads = 7;

    /// <summary>
    /// The stretch left alone: ten seconds untimed first, in which the level sets up and the first rounds of its
    /// obstacles fill the engine's pools once, then three seconds of waiting.
    /// </summary>
    public const int SetUpTicks = 10 * GameTime.TicksPerSecond, IdleTicks = 3 * GameTime.TicksPerSecond;

    /// <summary>How long a winning run is played past its win, for the celebration.</summary>
    public const long Afterglow = GameTime.TicksPerSecond;

    /// <summary>
    /// The tick at which a run of these taps has been celebrated, found by playing it; that play warms up the code
    /// that the timed runs go through.
    /// </summary>
    public static long EndOf(Subject subject, IReadOnlySet<long> taps)
    {
        var marks = Marks.Of(subject.Template, subject.Special, taps);
        return (marks.Complete ?? marks.Win ?? marks.LastTap) + Afterglow;
    }

    /// <param name="winning">A winning run's taps, played to <paramref name="end"/>; without any, the stretch is idle.</param>
    public static Figures Measure(Subject subject, IReadOnlySet<long> winning, long end)
    {
        var ticks = new List<double>();
        var idleBytes = Idle(subject, ticks);
        Play(subject, winning, end, ticks);
        return new(subject.Name, Math.Round(LoadMs(subject), 3), Math.Round(Spread.Median(ticks), 1),
            Math.Round(Spread.Percentile(ticks, 0.99), 1), Math.Round(idleBytes, 1));
    }

    /// <summary>The director's load of the template, to the end of its first tick, when its set-up has run.</summary>
    private static double LoadMs(Subject subject)
    {
        using var run = new LabRun(subject.Template, subject.Special);
        var manager = run.Manager;
        var times = new List<double>();
        for (var i = 0; i < Loads; i++)
        {
            GC.Collect();
            var start = Stopwatch.GetTimestamp();
            if (subject.Special)
                manager.LoadSpecialLevel();
            else
                manager.LoadNextLevel();
            run.Scene.Tick();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Spread.Median(times);
    }

    /// <returns>Bytes allocated per tick while the level would take a tap.</returns>
    private static double Idle(Subject subject, List<double> ticks)
    {
        using var run = new LabRun(subject.Template, subject.Special);
        var probe = run.Probe;
        run.RunTo(SetUpTicks);
        var (bytes, waiting) = (0L, 0);
        for (var i = 0; i < IdleTicks; i++)
        {
            var waits = probe?.TakesTap != false;
            // Only the tick is counted: the list of times grows as it is filled.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var micros = Timed(run, tap: false);
            if (waits)
                (bytes, waiting) = (bytes + GC.GetAllocatedBytesForCurrentThread() - allocated, waiting + 1);
            ticks.Add(micros);
        }

        return waiting == 0 ? 0 : bytes / (double)waiting;
    }

    private static void Play(Subject subject, IReadOnlySet<long> taps, long end, List<double> ticks)
    {
        using var run = new LabRun(subject.Template, subject.Special);
        while (run.Tick < end)
            ticks.Add(Timed(run, taps.Contains(run.Tick)));
    }

    private static double Timed(LabRun run, bool tap)
    {
        var start = Stopwatch.GetTimestamp();
        run.Step(tap);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }
}
