/*
 * Records compare by value, so a test can match a recorded event by content.
 */
namespace Tickgate.Game.Services.Platform.InMemory;

public abstract record AnalyticsEvent;

public sealed record ProgressionEvent(ProgressionStatus Status, string First, string Second, string Third) : AnalyticsEvent;

public sealed record DesignEvent(string Name) : AnalyticsEvent;
