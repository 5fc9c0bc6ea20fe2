using Tickgate.Desktop.Platform;
using Tickgate.Desktop.Showcase;
using Tickgate.Desktop.Sound;

namespace Tickgate.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (ArgumentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }

        using var window = GameWindow.Open("Tickgate", options.Size, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        // A shot plays no sound, so it leaves the sound card alone.
        if (options.Shot is null)
            window.OpenAudio();
        using var audio = new DeviceAudioOutput(_ => null);
        using var loop = new FrameLoop(audio);
        using var scene = new Scene(seed: 1, clock: new RealClock(), audio: audio);
        scene.Load(() => ShowcaseToy.Build(scene));
        if (options.Shot is null)
        {
            loop.Run(scene);
            return 0;
        }

        return Shot(loop, scene, options);
    }

    /// <summary>Plays a number of ticks, draws some frames to time them, and saves the last one as the window shows it.</summary>
    private static int Shot(FrameLoop loop, Scene scene, Options options)
    {
        for (var i = 0; i < options.Ticks; i++)
            scene.Tick();
        var times = new List<double>();
        for (var frame = 0; frame < options.Frames; frame++)
        {
            if (frame == options.Frames - 1)
                loop.Capture.Request(options.Shot!);
            loop.Draw(scene);
            times.Add(loop.FrameMilliseconds);
        }

        var (width, height) = GameWindow.Pixels;
        var steady = times.Skip(times.Count / 3).Order().ToList();
        Console.WriteLine($"{width}x{height}: median frame {steady[steady.Count / 2]:F1} ms, worst {steady[^1]:F1} ms, " +
            $"{loop.DrawCalls} draw calls, {loop.Renderer.Stats.Triangles} triangles");
        return File.Exists(options.Shot) ? 0 : 1;
    }
}
