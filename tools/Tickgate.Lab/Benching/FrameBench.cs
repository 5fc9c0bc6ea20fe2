using System.Diagnostics;
using Raylib_cs;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Sweeping;
using Tickgate.Lab.Verbs;

namespace Tickgate.Lab.Benching;

/// <summary>Draws a winning run offscreen at the window's size and times its frames.</summary>
public static class FrameBench
{
    /// <summary>Frames drawn before timing starts, while meshes and textures first go to the card.</summary>
    public const int WarmUp = 5;

    public const int Frames = 60;

    /// <returns>The figures, with the frame's.</returns>
    public static Figures Measure(Painter painter, Subject subject, IReadOnlySet<long> winning, long end, Figures figures)
    {
        var every = Math.Max(1, end / Frames);
        var target = Raylib.LoadRenderTexture(ShotVerb.Width, ShotVerb.Height);
        var (times, triangles, calls) = (new List<double>(), new List<double>(), new List<double>());
        try
        {
            using var run = new LabRun(subject.Template, subject.Special);
            for (var drawn = 0; run.Tick < end; drawn++)
            {
                var start = Stopwatch.GetTimestamp();
                painter.Offscreen.DrawFinished(run.Scene, target);
                if (drawn >= WarmUp)
                {
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    triangles.Add(painter.Scenes.Stats.Triangles);
                    calls.Add(painter.Scenes.Stats.DrawCalls + painter.Canvas.DrawCalls);
                }

                for (var i = 0; i < every && run.Tick < end; i++)
                    run.Step(winning.Contains(run.Tick));
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }

        // A typical frame takes the median time; the counts are the largest any frame reached.
        return figures with { FrameMs = Math.Round(Spread.Median(times), 2), Triangles = (int)triangles.DefaultIfEmpty().Max(), DrawCalls = (int)calls.DefaultIfEmpty().Max() };
    }
}
