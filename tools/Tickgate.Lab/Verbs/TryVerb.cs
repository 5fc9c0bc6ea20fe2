/*
 * Plays one template up to a given tick without opening a window, then prints the moments the run
 * recorded, one JSON object per line. Nothing is printed until the whole run is over.
 */
using System.CommandLine;
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Verbs;

/// <summary><c>try NAME --taps 90,400 --ticks 1200 [--seed N]</c>: what a player would notice, tick by tick.</summary>
public static class TryVerb
{
    public static Command Command()
    {
        var name = new Argument<string>("NAME") { Description = "The template to play." };
        var taps = new Option<string>("--taps") { Description = "Ticks to tap at, separated by commas.", DefaultValueFactory = _ => "" };
        var ticks = new Option<int>("--ticks") { Description = "How long to play.", DefaultValueFactory = _ => 1200 };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's randomness.", DefaultValueFactory = _ => 0 };
        var command = new Command("try", "Plays a template with taps at given ticks, printing JSON lines of {tick, kind, value}.") { name, taps, ticks, seed };
        command.SetAction(result =>
        {
            var template = Templates.Find(result.GetValue(name)!);
            // Template and taps are both checked before the run is created, so a bad argument ends
            // the command with no output.
            var tapTicks = Taps.Parse(result.GetValue(taps)!);
            using var run = new LabRun(template, Catalog.Game.KindOf(template.Name) == "special", result.GetValue(seed));
            // Moments is read after this call, so it covers the run up to the last tick asked for,
            // 1200 by default.
            run.RunTo(result.GetValue(ticks), tapTicks);
            foreach (var moment in run.Moments)
                Console.Out.WriteLine(moment.ToJson());
            return 0;
        });
        return command;
    }
}
