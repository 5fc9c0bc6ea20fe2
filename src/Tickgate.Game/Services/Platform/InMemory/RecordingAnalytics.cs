/*
 * Appends progression and design calls to one list, so their order relative to each other is kept.
 */
namespace Tickgate.Game.Services.Platform.InMemory;

/// <summary>Keeps every event, in order, for a test to read back.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    private readonly List<AnalyticsEvent> events = [];

    /// <summary>
    /// A live view: events recorded later appear in it too.
    /// </summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;
    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;

    public void Progression(ProgressionStatus status, string first, string second, string third) =>
        events.Add(new ProgressionEvent(status, first, second, third));

    public void Design(string name) => events.Add(new DesignEvent(name));
}
