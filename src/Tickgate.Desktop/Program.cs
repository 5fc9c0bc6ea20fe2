/*
 * Starts the program and turns each outcome into an exit code: 2 for bad arguments, 1 when the
 * window or shaders fail, 0 after a normal run, and ShotCommand's own result for a shot. The
 * window comes first because the renderer needs its GL context; the using declarations then
 * dispose scene, loop, audio and window in that order.
 */
using Tickgate.Desktop.Capture;
using Tickgate.Desktop.Platform;
using Tickgate.Desktop.Services;
using Tickgate.Desktop.Sound;
using Tickgate.Game;
using Tickgate.Game.Art.Sounds;
using Tickgate.Game.Levels;

namespace Tickgate.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Comes before anything else: this is the child that GlProbe starts, and going on to
        // GameWindow.Open would make it probe again through a child of its own.
        if (args is [GlProbe.Verb])
            return GlProbe.Run();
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

        using var window = GameWindow.Open("Tickgate", options.Size, out var problem, hidden: options.Offscreen);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        // A shot plays no sound, so it leaves the sound card alone.
        if (options.Shot is null)
            window.OpenAudio();
        var (services, ads) = DesktopPlatform.FromEnvironment();
        using var audio = new DeviceAudioOutput(name => SoundBank.Contains(name) ? SoundBank.Samples(name) : null);
        using var loop = new FrameLoop(audio, Snapshot, ads);
        if (!loop.Renderer.IsReady)
        {
            Console.Error.WriteLine("Tickgate could not set up its shaders on this graphics card.");
            return 1;
        }

        // The font belongs to the loop's canvas, so it can be handed over only now.
        ads.Font = loop.Canvas.Font;
        using var scene = GameRoot.Start(services, seed: Environment.TickCount, clock: new RealClock(), audio: audio,
            capture: new ScreenshotFiles(loop.Capture));
        if (options.Shot is null)
        {
            loop.Run(scene);
            return 0;
        }

        return ShotCommand.Run(loop, scene, options);
    }

    private static Scene? Snapshot(string template) => Catalog.Game.Find(template) is { } found ? TemplateScene.Alone(found) : null;
}
