/*
 * Sweeps the chosen templates and reports on each, as a table or as JSON. Run picks the templates,
 * has Cores.Each make a report for each one, and writes them all together at the end. Progress
 * goes to a writer of its own, so the JSON on the output stays parseable.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tickgate.Game.Levels;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Lab.Verbs;

/// <summary><c>sweep [PATTERN…] [--json]</c>: every tap moment tried, and each template held against the standard.</summary>
public static class SweepVerb
{
    /// <summary>
    /// Without a catalog, the game's own is used, and it is read only when the command runs.
    /// </summary>
    public static Command Command(Catalog? catalog = null)
    {
        var patterns = new Argument<string[]>("PATTERN") { Description = "Names, or prefixes ending in '*'; none sweeps all.", Arity = ArgumentArity.ZeroOrMore };
        var json = new Option<bool>("--json") { Description = "A JSON array of {name, windowMs, winShare, winningTaps, losingTaps, hint, problems}." };
        var command = new Command("sweep", "Tries every tap moment of each template and holds it against the standard.") { patterns, json };
        command.SetAction(result => Run(catalog ?? Catalog.Game, result.GetValue(patterns) ?? [], result.GetValue(json), Console.Out, Console.Error));
        return command;
    }

    /// <returns>1 if any template has a problem, else 0.</returns>
    public static int Run(Catalog catalog, IReadOnlyList<string> patterns, bool json, TextWriter output, TextWriter progress)
    {
        // The wrapper makes each write atomic, so reports made on several threads can't mix their
        // lines.
        progress = TextWriter.Synchronized(progress);
        var reports = Cores.Each(Templates.Matching(catalog, patterns), template =>
        {
            var clock = Stopwatch.StartNew();
            var report = Sweep.Of(Subject.Of(catalog, template), progress);
            progress.WriteLine($"{template.Name}: {clock.Elapsed.TotalSeconds:0.0} s, {report.Problems.Count} problems");
            return report;
        });

        // Rounding touches only the JSON, and halves go to the even neighbour: a window of 62.5 ms
        // is written as 62, a share of 0.12345 as 0.123.
        if (json)
            output.WriteLine(JsonSerializer.Serialize(reports.Select(report => new
            {
                name = report.Name,
                windowMs = Math.Round(report.WindowMs),
                winShare = Math.Round(report.WinShare, 3),
                winningTaps = report.WinningTaps,
                losingTaps = report.LosingTaps,
                hint = report.Hint,
                problems = report.Problems,
            })));
        else
            Table.Write(output, reports);
        // The exit code follows the problems alone, whichever format was written.
        return reports.Any(report => report.Problems.Count > 0) ? 1 : 0;
    }
}
