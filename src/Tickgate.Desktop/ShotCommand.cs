/*
 * Advances the scene by the requested ticks, then takes one of two ways. The offscreen one renders
 * a single picture; the window one draws frames through the loop, times them and has the last one
 * captured. Either way the exit code is 0 only if a file exists at the path afterwards.
 */
using Tickgate.Desktop.Capture;
using Tickgate.Desktop.Platform;

namespace Tickgate.Desktop;

/// <summary>Plays a number of ticks, draws frames to time them, and saves the last, as the window shows it or offscreen.</summary>
internal static class ShotCommand
{
    private static readonly (int Width, int Height) OffscreenSize = (1080, 1920);

    public static int Run(FrameLoop loop, Scene scene, Options options)
    {
        var path = options.Shot!;
        for (var i = 0; i < options.Ticks; i++)
            scene.Tick();
        if (options.Offscreen)
        {
            var (width, height) = options.Size ?? OffscreenSize;
            new OffscreenRenderer(loop.Renderer, loop.Canvas).SavePng(scene, width, height, path);
            Console.WriteLine($"{width}x{height} offscreen: {loop.Renderer.Stats}");
            return File.Exists(path) ? 0 : 1;
        }

        var times = new List<double>();
        for (var frame = 0; frame < options.Frames; frame++)
        {
            // Asked for before the last draw, as no later frame would come to serve it.
            if (frame == options.Frames - 1)
                loop.Capture.Request(path);
            loop.Draw(scene);
            times.Add(loop.FrameMilliseconds);
        }

        var (windowWidth, windowHeight) = GameWindow.Pixels;
        // Leaves out the first third, then sorts: 9 frames leave 6, with the median at index 3.
        // The indexing below needs at least one frame.
        var steady = times.Skip(times.Count / 3).Order().ToList();
        Console.WriteLine($"{windowWidth}x{windowHeight}: median frame {steady[steady.Count / 2]:F1} ms, worst {steady[^1]:F1} ms, " +
            $"{loop.DrawCalls} draw calls, {loop.Renderer.Stats.Triangles} triangles");
        return File.Exists(path) ? 0 : 1;
    }
}
