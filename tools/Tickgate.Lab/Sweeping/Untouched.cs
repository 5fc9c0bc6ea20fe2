namespace Tickgate.Lab.Sweeping;

/// <summary>A template left alone for a minute: what it is, and whether it failed or ended without a tap.</summary>
public sealed record Untouched(bool Playable, bool HasHintCue, string? Waiver, (float From, float To) Zone, long? FailedAt, long? EndedAt, bool CanEnd = true)
{
    public const long Ticks = 60 * GameTime.TicksPerSecond;

    public static Untouched Watch(Subject subject)
    {
        using var run = new Watched(subject);
        var (failedAt, endedAt) = ((long?)null, (long?)null);
        while (run.Tick < Ticks && (failedAt, endedAt) is (null, null))
        {
            run.Step();
            if (run.Probe?.Failures > 0)
                failedAt = run.Tick;
            if (run.Ended)
                endedAt = run.Tick;
        }

        return new(run.Probe is not null, run.Probe?.HasHintCue == true, run.Waiver, run.Zone, failedAt, endedAt, run.Probe?.CanEnd != false);
    }
}
