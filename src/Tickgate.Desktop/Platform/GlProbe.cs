using System.Diagnostics;
using System.Reflection;
using Raylib_cs;

namespace Tickgate.Desktop.Platform;

/// <summary>
/// Finds out in a child process whether a GL 3.3 window can open. Where it cannot, opening one brings the whole process
/// down instead of failing, so the child takes that fall and the program only reads its exit code.
/// </summary>
public static class GlProbe
{
    public const string Verb = "--probe-gl";
    private const int NoGl = 3;

    /// <summary>Opens a hidden window and says by exit code whether it got GL 3.3. The probing process runs this alone.</summary>
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "");
        var ready = Raylib.IsWindowReady() && Rlgl.GetVersion() >= GlVersion.OpenGl33;
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        return ready ? 0 : NoGl;
    }

    /// <returns>Why no window can open, or null if one can or the child could not be asked.</returns>
    public static string? Problem()
    {
        var start = Command();
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        try
        {
            using var probe = Process.Start(start);
            if (probe is null)
                return null;
            probe.StandardOutput.ReadToEndAsync();
            probe.StandardError.ReadToEndAsync();
            if (!probe.WaitForExit(TimeSpan.FromSeconds(20)))
            {
                probe.Kill();
                return null;
            }

            return probe.ExitCode == 0 ? null : "Tickgate needs OpenGL 3.3, which this display does not offer.";
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The program itself where it is the entry point; else this assembly run by the host under the entry's settings.</summary>
    private static ProcessStartInfo Command()
    {
        var process = Environment.ProcessPath ?? "dotnet";
        var entry = Assembly.GetEntryAssembly()?.Location ?? "";
        var self = typeof(GlProbe).Assembly.Location;
        var viaHost = Path.GetFileNameWithoutExtension(process).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        if (!viaHost && entry == self)
            return new(process, [Verb]);
        return new(viaHost ? process : "dotnet",
        [
            "exec", "--runtimeconfig", Path.ChangeExtension(entry, ".runtimeconfig.json"),
            "--depsfile", Path.ChangeExtension(entry, ".deps.json"), self, Verb,
        ]);
    }
}
