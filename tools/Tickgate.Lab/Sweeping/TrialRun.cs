using Tickgate.Game.Levels.Common;

namespace Tickgate.Lab.Sweeping;

/// <summary>Plays one tap moment from creation in a run of its own, and says what came of it.</summary>
internal static class TrialRun
{
    /// <summary>How long a tap may take to come to an end or to a next tap: 30 s.</summary>
    public const long Limit = 30 * GameTime.TicksPerSecond;

    public static Trial Play(Subject subject, Start start, long tap)
    {
        using var run = new Watched(subject);
        var probe = run.Probe ?? throw new InvalidOperationException($"{subject.Name} has no level controller.");
        if (start.Taps.Append(tap).Any(tick => tick < run.Tick))
            throw new ArgumentOutOfRangeException(nameof(tap), $"Tick {run.Tick} has passed already.");
        var before = start.Taps.ToHashSet();
        while (run.Tick < start.From)
            run.Step(before.Contains(run.Tick));
        var failures = probe.Failures;

        // Left alone meanwhile, the level may end or fail of its own accord: then this tap came too late to matter.
        while (run.Tick < tap)
        {
            run.Step();
            if (run.Ended || probe.Failures > failures)
                return new(run.Ended && (probe.Failures == failures || run.FailuresInWin) ? Outcome.Win : Outcome.Fail, tap, run.Tick, null);
        }

        float? arrow = run.ArrowRunning ? run.ArrowX : null;
        if (!probe.TakesTap)
            return new(Outcome.Ignored, tap, tap, arrow);
        run.Step(tap: true);
        if (run.FailuresInWin)
            return Judged(run, probe, failures, tap, arrow);
        var taken = false;
        while (true)
        {
            var failed = probe.Failures > failures;
            if (run.Ended)
                return new(failed && !run.FailuresInWin ? Outcome.Fail : Outcome.Win, tap, run.Tick, arrow);
            taken |= !probe.TakesTap;
            if ((taken || failed) && probe.TakesTap)
                return new(failed ? Outcome.Fail : Outcome.Pass, tap, run.Tick, arrow);
            if (run.Tick - tap >= Limit)
                return new(taken || failed ? Outcome.Stuck : Outcome.Ignored, tap, run.Tick, arrow);
            run.Step();
        }
    }

    /// <summary>How long after its tap a launch that may count failures has to bring the complete screen.</summary>
    public const long LaunchLimit = 10 * GameTime.TicksPerSecond;

    /// <summary>
    /// A level whose every launch counts a failure takes the next tap at once, so neither tells when an attempt is
    /// over: the tap wins if the complete screen comes within the launch limit, and loses if it does not.
    /// </summary>
    private static Trial Judged(Watched run, ILevelProbe probe, int failures, long tap, float? arrow)
    {
        var taken = !probe.TakesTap || probe.Failures > failures;
        while (!run.Ended && run.Tick - tap < LaunchLimit)
        {
            run.Step();
            taken |= !probe.TakesTap || probe.Failures > failures;
        }

        return new(run.Ended ? Outcome.Win : taken ? Outcome.Fail : Outcome.Ignored, tap, run.Tick, arrow);
    }
}
