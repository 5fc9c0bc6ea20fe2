/*
 * Plays domino levels in a LabRun and inspects the scene itself: how far each tile leans, its edge
 * colour, and which row and ball objects are present. Start opens a level, while Rows and Balls
 * read its current children. Comparing the objects they return before and after a stretch of play
 * tells a replaced row or ball from one left alone.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Queue.Domino;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Queue;

/// <summary>The domino toys played through the real shell: what a win, a loss and a stray hurdle do to the row and the ball.</summary>
public sealed class DominoLevelTests
{
    /// <summary>
    /// Recordings without a winning tap are filtered out, as reading their first tap would throw.
    /// </summary>
    public static TheoryData<string, long> Wins
    {
        get
        {
            var wins = new TheoryData<string, long>();
            foreach (var run in DominoRuns.All.Where(run => run.Win.Length > 0))
                wins.Add(run.Name, run.Win[0]);
            return wins;
        }
    }

    [Theory]
    [MemberData(nameof(Wins))]
    public void Every_win_topples_and_lights_the_whole_row_before_the_complete_screen(string name, long tap)
    {
        using var run = Start(name, out var level);
        var row = Rows(level).Single();
        while (!run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }) && run.Tick < 12 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);

        var tiles = row.Children;
        // A tile's forward axis points up while it stands, so its Y is the cosine of the lean:
        // under 0.94 means tipped by more than about 20 degrees.
        Assert.All(tiles, tile => Assert.True(tile.Forward.Y < 0.94f, $"{tile.Name} at {tile.Position} still stands."));
        Assert.All(tiles, tile => Assert.Equal(tile.Get<Domino>().EdgeColor, tile.Get<MeshRenderer>().Materials[Domino.EdgeSlot].Colour));
        Assert.Equal(0, level.Failures);
    }

    [Fact]
    public void A_knocked_ball_fails_once_and_a_fresh_row_and_ball_stand_after_the_wait()
    {
        using var run = Start("DominoLevel_1.5", out var level);
        var firstRow = Rows(level).Single();
        run.RunTo(RecordedRun.Of("DominoLevel_1.5").Lose[0] + 1, new HashSet<long> { 1 });
        // No taps are passed for these five seconds, so whatever stands afterwards was put there
        // by the level's own reset.
        run.RunTo(run.Tick + 5 * GameTime.TicksPerSecond);

        Assert.Equal(1, level.Failures);
        Assert.DoesNotContain(run.Moments, moment => moment.Value.StartsWith("Complete", StringComparison.Ordinal));
        var row = Rows(level).Single();
        // A different object shows that the row was replaced, not stood up again; above 0.99 then
        // allows each tile a lean of about 8 degrees at most.
        Assert.NotSame(firstRow, row);
        Assert.All(row.Children, tile => Assert.True(tile.Forward.Y > 0.99f, $"{tile.Name} at {tile.Position} has fallen."));
        Assert.Single(Balls(level));
        Assert.True(level.TakesTap);
    }

    [Fact]
    public void A_hurdle_that_brushes_the_resting_ball_places_no_second_row_and_ball()
    {
        using var run = Start("DominoLevel_1.1", out var level);
        run.RunTo(20);
        var ball = Balls(level).Single();
        var bumper = level.Object.Tree().First(node => node.Name == "Bumper");

        // The bumper is moved to touch the waiting ball's front, and its carriage sweeps it on across the lane.
        bumper.Position = ball.Position + new Vector3(0, 0.22f, DominoToy.BallRadius + 0.25f);
        run.RunTo(run.Tick + 3 * GameTime.TicksPerSecond);

        Assert.Single(Rows(level));
        // Being the same object rules out a replacement as well as a second ball.
        Assert.Same(ball, Balls(level).Single());
        Assert.Equal(0, level.Failures);
        Assert.DoesNotContain(run.Moments, moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.True(level.TakesTap);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it. Single throws unless the level holds
    /// exactly one DominoLevel_1.
    /// </summary>
    private static LabRun Start(string name, out DominoLevel_1 level)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<DominoLevel_1>().Single();
        return run;
    }

    /// <summary>
    /// Doomed objects are skipped, so a row on its way out is not counted beside its replacement.
    /// The list is a snapshot of direct children, so call again after playing on.
    /// </summary>
    private static List<SceneObject> Rows(DominoLevel_1 level) => [.. level.Object.Children.Where(child => child.Name == "Dominos" && !child.IsDoomed)];

    private static List<SceneObject> Balls(DominoLevel_1 level) => [.. level.Object.Children.Where(child => child.Name == "Ball" && !child.IsDoomed)];
}
