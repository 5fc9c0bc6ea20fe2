/*
 * Counts from this object's construction by a stopwatch, so system clock changes don't shift it.
 */
using System.Diagnostics;

namespace Tickgate.Desktop.Platform;

/// <summary>Seconds since the program started.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Seconds => watch.Elapsed.TotalSeconds;
}
