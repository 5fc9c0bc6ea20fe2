using Tickgate.Desktop.Platform;
using Tickgate.Desktop.Showcase;
using Tickgate.Desktop.Sound;

namespace Tickgate.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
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
        using var audio = new DeviceAudioOutput(ShowcaseSounds.Clip);
        using var loop = new FrameLoop(audio, ShowcaseToy.Snapshot);
        if (!loop.Renderer.IsReady)
        {
            Console.Error.WriteLine("Tickgate could not set up its shaders on this graphics card.");
            return 1;
        }

        using var scene = new Scene(seed: 1, clock: new RealClock(), audio: audio);
        scene.Load(() => ShowcaseToy.Build(scene));
        if (options.Shot is null)
        {
            loop.Run(scene);
            return 0;
        }

        return ShotCommand.Run(loop, scene, options);
    }
}
