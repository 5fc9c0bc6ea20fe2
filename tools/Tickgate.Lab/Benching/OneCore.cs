using System.Diagnostics;

namespace Tickgate.Lab.Benching;

/// <summary>
/// Holds the process to the core it runs on, so that the timings are not spread over cores that other work shares;
/// where the system does not allow it, the process runs as it was.
/// </summary>
public sealed class OneCore : IDisposable
{
    private readonly nint? before;

    private OneCore(nint? before) => this.before = before;

    public static OneCore Hold()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
            return new(null);
        using var process = Process.GetCurrentProcess();
        var before = process.ProcessorAffinity;
        try
        {
            process.ProcessorAffinity = (nint)(1L << (Thread.GetCurrentProcessorId() % 64));
            return new(before);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or PlatformNotSupportedException)
        {
            return new(null);
        }
    }

    public void Dispose()
    {
        if (before is not { } mask || (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows()))
            return;
        using var process = Process.GetCurrentProcess();
        process.ProcessorAffinity = mask;
    }
}
