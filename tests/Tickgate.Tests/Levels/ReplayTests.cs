using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Shell;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels;

/// <summary>Plays every template there is through the real shell: its recorded win must win and its recorded loss must lose.</summary>
public sealed class ReplayTests
{
    private const long Limit = 60 * 60;

    public static TheoryData<string> Templates => [.. Catalog.Game.All.Select(template => template.Name)];

    [Fact]
    public void Every_template_has_recorded_runs() =>
        Assert.Empty(Catalog.Game.All.Select(template => template.Name).Except(RecordedRun.All.Select(run => run.Name)));

    [Theory]
    [MemberData(nameof(Templates))]
    public void The_recorded_runs_win_and_lose(string name)
    {
        var (_, win, lose) = RecordedRun.Of(name);
        var template = Catalog.Game.Find(name)!;
        var special = Catalog.Game.KindOf(name) == "special";
        if (win.Length > 0)
            Assert.Equal("win", Outcome(template, special, win));
        if (lose.Length > 0)
            Assert.Equal("loss", Outcome(template, special, lose));
    }

    /// <summary>
    /// "win" if a complete screen comes before any failure, "loss" if a failure comes first: one the level reports, or
    /// one it only counts, as a bonus level that sends no failure event does. Where a template says that its wins may
    /// hold failures, only the complete screen counts, and a run that fails and never completes is a loss.
    /// </summary>
    private static string Outcome(LevelTemplate template, bool special, long[] taps)
    {
        using var run = new LabRun(template, special);
        var level = run.Manager._level;
        var probe = level?.GetInChildren<Component>().OfType<ILevelProbe>().FirstOrDefault();
        var failuresInWin = level?.GetInChildren<FailureWaiver>().Any() == true;
        var tapSet = taps.ToHashSet();
        var failed = false;
        while (run.Tick < Limit)
        {
            run.RunTo(run.Tick + 1, tapSet);
            failed |= probe?.Failures > 0 || run.Moments.Any(moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
            if (run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" or "special-complete" }))
                return failed && !failuresInWin ? "loss" : "win";
            if (failed && !failuresInWin)
                return "loss";
        }

        return failed ? "loss" : "neither";
    }
}
