using System.Text.Json;

namespace Tickgate.Lab.Runs;

/// <summary>Something a player would notice, at a tick counted from the template's creation.</summary>
/// <param name="Kind">"sound", "haptic", "analytics" or "screen".</param>
public sealed record Moment(long Tick, string Kind, string Value)
{
    /// <summary>The moment as one JSON line, as <c>try</c> prints it.</summary>
    public string ToJson() => JsonSerializer.Serialize(new { tick = Tick, kind = Kind, value = Value });
}
