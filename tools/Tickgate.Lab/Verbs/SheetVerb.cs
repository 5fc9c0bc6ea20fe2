/*
 * Draws a picture with a row of frames for each chosen template. Rows sweeps each template for a
 * winning and a losing run and turns the two into frames; Draw then replays each frame's run up to
 * its tick and places the scene on the sheet. A frame keeps only a tick and a tap list, so the
 * scenes are made again at drawing time.
 */
using System.CommandLine;
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Sheets;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Lab.Verbs;

/// <summary><c>sheet [PATTERN…] --out F.png</c>: each template waiting, in mid-run, failing and winning, a row each.</summary>
public static class SheetVerb
{
    public static Command Command()
    {
        var patterns = new Argument<string[]>("PATTERN") { Description = "Names, or prefixes ending in '*'; none draws all.", Arity = ArgumentArity.ZeroOrMore };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var command = new Command("sheet", "Draws a contact sheet: each template waiting, in mid-run, failing and winning.") { patterns, output };
        command.SetAction(result =>
        {
            var catalog = Catalog.Game;
            // The rows are built in full before the painter opens its window, so an unmatched
            // pattern fails first.
            var rows = Rows(catalog, PlayingOrder.Of(catalog, Templates.Matching(catalog, result.GetValue(patterns) ?? [])), Console.Error);
            using var painter = Painter.Open();
            Draw(painter, rows, result.GetValue(output)!);
            return 0;
        });
        return command;
    }

    /// <summary>Each template's frames, from the sweep's winning and losing runs.</summary>
    public static IReadOnlyList<(Subject Subject, IReadOnlyList<Frame> Frames)> Rows(Catalog catalog, IEnumerable<LevelTemplate> templates, TextWriter progress) =>
        [.. templates.Select(template =>
        {
            var subject = Subject.Of(catalog, template);
            progress.WriteLine($"{template.Name}: finding a winning and a losing run");
            var (winning, losing) = Sweep.Runs(subject);
            return (subject, Frame.Of(winning, losing, taps => Marks.Of(template, subject.Special, Taps.Parse(taps))));
        })];

    private static void Draw(Painter painter, IReadOnlyList<(Subject Subject, IReadOnlyList<Frame> Frames)> rows, string path)
    {
        // Four columns, one for each moment the command names: waiting, mid-run, failing and
        // winning.
        using var sheet = new ContactSheet(painter, rows.Count, 4);
        foreach (var (row, (subject, frames)) in rows.Index())
        {
            foreach (var (column, frame) in frames.Index())
            {
                var title = $"{subject.Name} · {frame.Moment}";
                // Without a tick there is no scene to draw; the cell still gets its title and the
                // reason, so later frames keep their columns.
                if (frame.Tick is not { } tick)
                {
                    sheet.Place(row, column, null, title, frame.Missing);
                    continue;
                }

                // Each frame gets a run of its own, played from the start with that frame's taps,
                // since frames of one template may differ in both.
                using var run = new LabRun(subject.Template, subject.Special);
                run.RunTo(tick, Taps.Parse(frame.Taps));
                // With taps "90" and tick 120 the caption reads "tick 120 · taps 90"; without
                // taps, just "tick 120".
                sheet.Place(row, column, run.Scene, title, frame.Taps == "" ? $"tick {tick}" : $"tick {tick} · taps {frame.Taps}");
            }
        }

        sheet.Save(path);
    }
}
