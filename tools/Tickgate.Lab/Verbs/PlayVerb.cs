/*
 * Plays one template live in a desktop window, with sound, until the frame loop returns. The name
 * is looked up before the window opens, so an unknown one fails without showing anything. Window,
 * audio, loop and run are created in that order and disposed in reverse, so the run goes first and
 * the window last.
 */
using System.CommandLine;
using Tickgate.Desktop.Platform;
using Tickgate.Desktop.Sound;
using Tickgate.Game.Art.Sounds;
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Verbs;

/// <summary><c>play NAME</c>: the template in the window, in real time and with sound, again and again.</summary>
public static class PlayVerb
{
    public static Command Command()
    {
        var name = new Argument<string>("NAME") { Description = "The template to play." };
        var command = new Command("play", "Plays a template in the window with the mouse; after a win or a skip it comes again.") { name };
        command.SetAction(result => Play(Templates.Find(result.GetValue(name)!)));
        return command;
    }

    private static int Play(LevelTemplate template)
    {
        using var window = GameWindow.Open("Tickgate Lab: " + template.Name, null, out var problem)
            ?? throw new UsageException(problem ?? "No window could be opened.");
        window.OpenAudio();
        // A clip the sound bank doesn't contain gives null here, so Samples is only asked for
        // clips it has.
        using var audio = new DeviceAudioOutput(clip => SoundBank.Contains(clip) ? SoundBank.Samples(clip) : null);
        using var loop = new FrameLoop(audio, Templates.Snapshot);
        // Checked before the run is created, so failed shaders end the command with exit code 1.
        if (!loop.Renderer.IsReady)
        {
            Console.Error.WriteLine("The shaders could not be set up on this graphics card.");
            return 1;
        }

        using var run = LabRun.Live(template, Catalog.Game.KindOf(template.Name) == "special", new RealClock(), audio);
        Console.Error.WriteLine($"Playing {template.Name}; close the window to stop.");
        loop.Run(run.Scene);
        return 0;
    }
}
