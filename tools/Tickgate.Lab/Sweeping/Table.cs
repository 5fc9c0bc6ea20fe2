/*
 * Prints finished reports as plain text, playing no taps itself. Write goes through the reports in
 * the order given and closes with one legend; Marks folds neighbouring moments of a strip into
 * single characters, so strips of different steps share one time scale.
 */
using System.Text;

namespace Tickgate.Lab.Sweeping;

/// <summary>The sweep for a designer's eyes: a row of figures per template, its strips of wins and losses, its problems.</summary>
public static class Table
{
    /// <summary>Ticks to a character of the strip: eight seconds in 120 columns.</summary>
    private const int TicksPerMark = 4;

    public static void Write(TextWriter output, IReadOnlyList<Report> reports)
    {
        // Eight is the length of the heading "template"; Max throws on an empty list, so there
        // must be at least one report.
        var width = Math.Max(8, reports.Max(report => report.Name.Length));
        output.WriteLine($"{"template".PadRight(width)}  level  window  longest  wins  hint");
        foreach (var report in reports)
        {
            var level = report.Level?.ToString(CultureInfo.InvariantCulture) ?? "spare";
            output.WriteLine($"{report.Name.PadRight(width)}  {level,5}  {report.WindowMs,3:0} ms  {report.LongestMs,4:0} ms  {report.WinShare,3:P0}  {report.Hint}" +
                (report.ArrowWins is "" ? "" : $" (arrow wins at {report.ArrowWins})"));
            if (report.Taps.Count == 0)
                output.WriteLine("  no level controller: nothing to tap");
            for (var tap = 0; tap < report.Taps.Count; tap++)
                output.WriteLine($"  tap {tap + 1}  {Marks(report.Taps[tap])}");
            foreach (var problem in report.Problems)
                output.WriteLine($"  ! {problem}");
        }

        output.WriteLine("window: the shortest that comes round every 6 s, on the hardest tap. █ win, · loss, ▒ both, ? stuck, space ignored; a mark is 4 ticks.");
    }

    private static string Marks(Strip strip)
    {
        var marks = new StringBuilder();
        // A step of 1 gives four moments to a mark, a step of 4 gives one; a step above 4 would
        // make the size 0, which Chunk rejects.
        foreach (var chunk in strip.Judged.Chunk(TicksPerMark / strip.Step))
        {
            // Stuck is tested first, so one stuck moment shows even among wins; a win beside an
            // ignored tap falls through to ▒.
            marks.Append(chunk.Any(trial => trial.Outcome == Outcome.Stuck) ? '?'
                : chunk.All(trial => trial.Wins) ? '█'
                : chunk.All(trial => trial.Outcome == Outcome.Fail) ? '·'
                : chunk.All(trial => trial.Outcome == Outcome.Ignored) ? ' '
                : '▒');
        }

        return marks.ToString();
    }
}
