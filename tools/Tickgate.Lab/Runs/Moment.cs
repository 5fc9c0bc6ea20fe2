namespace Tickgate.Lab.Runs;

/// <summary>Something a player would notice, at a tick counted from the template's creation.</summary>
/// <param name="Kind">"sound", "haptic", "analytics" or "screen".</param>
public sealed record Moment(long Tick, string Kind, string Value);
