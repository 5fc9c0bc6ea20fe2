using System.Reflection;
using System.Runtime.InteropServices;

namespace Tickgate.Desktop.Rendering;

/// <summary>
/// What raylib does not tell or do: how many samples the window's framebuffer has, since a multisampling hint can go
/// unmet, as on a virtual display, and then the view needs smoothing of its own; and waiting for the card to finish.
/// </summary>
internal static partial class GlQueries
{
    private const int Samples = 0x80A9;

    static GlQueries() => NativeLibrary.SetDllImportResolver(typeof(GlQueries).Assembly, Resolve);

    /// <summary>The window's samples per pixel, or null if GL could not be asked.</summary>
    public static int? WindowSamples()
    {
        try
        {
            var samples = 0;
            GetIntegerv(Samples, ref samples);
            return samples;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Waits until the card has done all that it was given; without GL to ask, it returns at once.</summary>
    public static void Finish()
    {
        try
        {
            GlFinish();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("gl", EntryPoint = "glFinish")]
    private static partial void GlFinish();

    [LibraryImport("gl", EntryPoint = "glGetIntegerv")]
    private static partial void GetIntegerv(int name, ref int value);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != "gl")
            return 0;
        var candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (var candidate in candidates)
        {
            if (NativeLibrary.TryLoad(candidate, out var handle))
                return handle;
        }

        return 0;
    }
}
