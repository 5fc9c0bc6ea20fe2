using System.Runtime.CompilerServices;
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Timelines;

/// <summary>
/// One run of a template as a player notices it, tick by tick: its taps, how long it is played, and every moment, as
/// <c>try</c> prints them. A template's runs are kept in one file, <c>NAME.txt</c>, a run a section headed
/// <c># KIND TAPS TICKS</c>.
/// </summary>
public sealed record ApprovedTimeline(string Kind, IReadOnlyList<long> Taps, long Ticks, IReadOnlyList<string> Moments)
{
    /// <summary>The moments of the run played now.</summary>
    public static IReadOnlyList<string> Play(LevelTemplate template, IReadOnlyList<long> taps, long ticks)
    {
        using var run = new LabRun(template, Catalog.Game.KindOf(template.Name) == "special");
        run.RunTo(ticks, taps.ToHashSet());
        return [.. run.Moments.Select(moment => moment.ToJson())];
    }

    public static string FileOf(string name) => System.IO.Path.Combine(AppContext.BaseDirectory, "Levels", "Timelines", name + ".txt");

    /// <summary>Where the files stand in the source tree, for writing them.</summary>
    public static string SourceFileOf(string name, [CallerFilePath] string here = "") => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(here)!, name + ".txt");

    public static IReadOnlyList<ApprovedTimeline> Read(string path)
    {
        var runs = new List<ApprovedTimeline>();
        foreach (var line in File.ReadLines(path))
        {
            if (line.StartsWith("# ", StringComparison.Ordinal))
            {
                var fields = line[2..].Split(' ');
                runs.Add(new(fields[0], TapsOf(fields[1]), long.Parse(fields[2], System.Globalization.CultureInfo.InvariantCulture), new List<string>()));
            }
            else if (line != "")
            {
                ((List<string>)runs[^1].Moments).Add(line);
            }
        }

        return runs;
    }

    public static void Write(string path, IEnumerable<ApprovedTimeline> runs) =>
        File.WriteAllLines(path, runs.SelectMany(run => run.Moments.Prepend($"# {run.Kind} {(run.Taps.Count == 0 ? "-" : string.Join(',', run.Taps))} {run.Ticks}")));

    private static List<long> TapsOf(string list) => list == "-" ? [] : [.. list.Split(',').Select(tick => long.Parse(tick, System.Globalization.CultureInfo.InvariantCulture))];
}
