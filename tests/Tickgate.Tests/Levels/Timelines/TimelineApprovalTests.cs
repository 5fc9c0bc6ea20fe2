using System.Collections.Concurrent;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Tests.Levels.Timelines;

/// <summary>
/// Every template plays its approved timelines tick for tick: the winning run, the losing run, a failure followed by
/// winning taps, and an idle minute. A change to the level layer that is meant to change no behaviour must leave them
/// all as they are. With <c>TICKGATE_APPROVE=1</c> the runs are recorded afresh into the source tree instead.
/// </summary>
public sealed class TimelineApprovalTests
{
    /// <summary>How long a run is played after its last tap: past any ending, retry or screen it brings.</summary>
    private const long After = 30 * GameTime.TicksPerSecond;

    private const long Idle = 60 * GameTime.TicksPerSecond;

    [Fact]
    public void Every_template_plays_its_approved_timelines_tick_for_tick()
    {
        var approve = Environment.GetEnvironmentVariable("TICKGATE_APPROVE") == "1";
        var differences = new ConcurrentBag<string>();
        Parallel.ForEach(Catalog.Game.All, template =>
        {
            if (approve)
            {
                ApprovedTimeline.Write(ApprovedTimeline.SourceFileOf(template.Name), Record(template));
                return;
            }

            var path = ApprovedTimeline.FileOf(template.Name);
            if (!File.Exists(path))
            {
                differences.Add($"{template.Name}: no approved timelines");
                return;
            }

            foreach (var run in ApprovedTimeline.Read(path))
            {
                var now = ApprovedTimeline.Play(template, run.Taps, run.Ticks);
                if (now.SequenceEqual(run.Moments))
                    continue;
                var at = Enumerable.Range(0, Math.Min(now.Count, run.Moments.Count)).FirstOrDefault(i => now[i] != run.Moments[i], Math.Min(now.Count, run.Moments.Count));
                differences.Add($"{template.Name} {run.Kind}: approved {run.Moments.ElementAtOrDefault(at) ?? "the end"}, now {now.ElementAtOrDefault(at) ?? "the end"}");
            }
        });
        Assert.Empty(differences.Order());
    }

    private static IEnumerable<ApprovedTimeline> Record(LevelTemplate template)
    {
        var (_, win, lose) = RecordedRun.Of(template.Name);
        var runs = new List<(string Kind, IReadOnlyList<long> Taps, long Ticks)>();
        if (win.Length > 0)
            runs.Add(("win", win, win.Max() + After));
        if (lose.Length > 0)
        {
            runs.Add(("lose", lose, lose.Max() + After));
            if (WinAfter(template, lose) is { } retry)
                runs.Add(("retry", retry, retry.Max() + After));
        }

        runs.Add(("idle", [], Idle));
        return runs.Select(run => new ApprovedTimeline(run.Kind, run.Taps, run.Ticks, ApprovedTimeline.Play(template, run.Taps, run.Ticks)));
    }

    /// <summary>The losing taps, then the surest winning tap once the level takes a tap again.</summary>
    private static IReadOnlyList<long>? WinAfter(LevelTemplate template, long[] lose)
    {
        using var run = new LabRun(template, Catalog.Game.KindOf(template.Name) == "special");
        var probe = run.Probe;
        if (probe is null)
            return null;
        var taps = lose.ToHashSet();
        while (run.Tick <= lose.Max() || !(probe.Failures > 0 && probe.TakesTap))
        {
            if (run.Tick > lose.Max() + After)
                return null;
            run.Step(taps.Contains(run.Tick));
        }

        var strip = Strip.Sweep(Subject.Of(Catalog.Game, template), new Start(lose, run.Tick));
        return strip.Surest(Outcome.Win) is { } won ? [.. lose, won.Tap] : null;
    }
}
