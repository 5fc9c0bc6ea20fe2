using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tickgate.Game.Levels;
using Tickgate.Lab.Benching;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Lab.Verbs;

/// <summary><c>bench [PATTERN…] [--draw]</c>: what each template costs to load, to tick and at rest, and with drawing per frame.</summary>
public static class BenchVerb
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static Command Command()
    {
        var patterns = new Argument<string[]>("PATTERN") { Description = "Names, or prefixes ending in '*'; none measures all.", Arity = ArgumentArity.ZeroOrMore };
        var draw = new Option<bool>("--draw") { Description = "Also times frames drawn at 540×960, and counts their triangles and draw calls." };
        var command = new Command("bench", "Measures each template: a JSON array of {name, loadMs, tickMicros, tickP99Micros, idleBytesPerTick}.") { patterns, draw };
        command.SetAction(result => Run(Catalog.Game, result.GetValue(patterns) ?? [], result.GetValue(draw), Console.Out, Console.Error, oneCore: true));
        return command;
    }

    /// <param name="oneCore">
    /// Whether the timing holds the whole process to one core: only where the bench is the process, since every other
    /// thread in it is held to that core too.
    /// </param>
    public static int Run(Catalog catalog, IReadOnlyList<string> patterns, bool draw, TextWriter output, TextWriter progress, bool oneCore)
    {
        var templates = Templates.Matching(catalog, patterns);
        using var painter = draw ? Painter.Open() : null;
        if (typeof(BenchVerb).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
            progress.WriteLine("warning: this build is not optimised; build with -c Release for figures that mean something");

        // The sweep's search spreads over the cores; only then is the process held to one, for the timing.
        var runs = templates.Select(template =>
        {
            var subject = Subject.Of(catalog, template);
            progress.WriteLine($"{template.Name}: finding a winning run");
            return (subject, Taps.Parse(Sweep.Runs(subject).Winning));
        }).ToList();
        using var core = oneCore ? OneCore.Hold() : null;
        var rows = new List<Figures>();
        foreach (var (subject, taps) in runs)
        {
            progress.WriteLine($"{subject.Name}: measuring");
            var end = TickBench.EndOf(subject, taps);
            var figures = TickBench.Measure(subject, taps, end);
            rows.Add(painter is null ? figures : FrameBench.Measure(painter, subject, taps, end, figures));
        }

        output.WriteLine(JsonSerializer.Serialize(rows, Json));
        return 0;
    }
}
