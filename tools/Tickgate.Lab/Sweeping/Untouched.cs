namespace Tickgate.Lab.Sweeping;

/// <summary>
/// A template left alone for a minute: what it is, whether it failed or ended without a tap, what of a failure it let
/// the player notice, and which of its looping motions never moved their object.
/// </summary>
public sealed record Untouched(bool Playable, bool HasHintCue, string? Waiver, (float From, float To) Zone, long? FailedAt, long? EndedAt, bool CanEnd = true)
{
    /// <summary>The first failure's sign or buzz that the level gave before any tap.</summary>
    public string? Noticed { get; init; }

    /// <summary>The objects whose looping motion stood still.</summary>
    public IReadOnlyList<string> StillMotions { get; init; } = [];

    public const long Ticks = 60 * GameTime.TicksPerSecond;

    public static Untouched Watch(Subject subject)
    {
        using var run = new Watched(subject);
        var motions = new Motions(run.Level);
        var (failedAt, endedAt) = ((long?)null, (long?)null);
        while (run.Tick < Ticks && (failedAt, endedAt) is (null, null))
        {
            run.Step();
            motions.Look(run.Scene);
            if (run.Probe?.Failures > 0)
                failedAt = run.Tick;
            if (run.Ended)
                endedAt = run.Tick;
        }

        var noticed = run.OwnMoments.FirstOrDefault(FailureSigns.Noticed);
        return new(run.Probe is not null, run.Probe?.HasHintCue == true, run.Waiver, run.Zone, failedAt, endedAt, run.Probe?.CanEnd != false)
        {
            Noticed = noticed is null ? null : FailureSigns.Describe(noticed),
            StillMotions = [.. motions.Still],
        };
    }
}
