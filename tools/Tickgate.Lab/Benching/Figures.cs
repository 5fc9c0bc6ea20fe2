namespace Tickgate.Lab.Benching;

/// <summary>What a template costs: to load, to tick, and at rest; with drawing, what a frame costs the card.</summary>
public sealed record Figures(string Name, double LoadMs, double TickMicros, double TickP99Micros, double IdleBytesPerTick)
{
    public double? FrameMs { get; init; }
    public int? Triangles { get; init; }
    public int? DrawCalls { get; init; }
}
