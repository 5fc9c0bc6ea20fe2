/*
 * Checks the one-motion domino toys, DominoLevel_2 to DominoLevel_10, against taps recorded for
 * other templates, since their own recorded runs are empty. Toys pairs each motion with its
 * sibling's first winning and first losing tap, and each theory uses one of the two. Start loads
 * the toy in a LabRun and hands back its DominoPrototype, whose currentball and iswin the tests
 * watch as they step the run.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Queue.Domino;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Queue;

/// <summary>
/// The one-motion domino toys play the launch toys' table on the launch toys' scenes: the same tap that wins one
/// reaches the other's row, and a hurdle brings a new ball at once.
/// </summary>
public sealed class DominoPrototypeTests
{
    public static TheoryData<int, long, long> Toys
    {
        get
        {
            var toys = new TheoryData<int, long, long>();
            for (var motion = 2; motion <= 10; motion++)
            {
                // Motion 4, for example, reads DominoLevel_1.4 and yields the row (4, 177, 31).
                var sibling = RecordedRun.Of($"DominoLevel_1.{motion}");
                toys.Add(motion, sibling.Win[0], sibling.Lose[0]);
            }

            return toys;
        }
    }

    [Theory]
    [MemberData(nameof(Toys))]
    public void The_launch_toys_winning_tap_reaches_the_row_and_ends_the_taps(int motion, long win, long _)
    {
        using var run = Start(motion, out var toy);
        run.RunTo(win + 8 * GameTime.TicksPerSecond, new HashSet<long> { win });

        Assert.True(toy.iswin);
        var row = run.Manager._level!.Tree().Single(node => node.Name == "Dominos");
        // A tile counts as fallen once its forward axis leans about 20 degrees from straight up,
        // as cos 20° is about 0.94.
        Assert.All(row.Children, tile => Assert.True(tile.Forward.Y < 0.94f, $"{tile.Name} at {tile.Position} still stands."));
        var ball = toy.currentball!;
        // The tap set holds the current tick, so the tap lands on the first of these two steps.
        run.RunTo(run.Tick + 2, new HashSet<long> { run.Tick });
        Assert.True(ball.IsDoomed || !ball.IsAlive);
    }

    [Theory]
    [MemberData(nameof(Toys))]
    public void A_hurdle_brings_a_new_ball_at_once_and_the_next_tap_pushes_it(int motion, long _, long lose)
    {
        using var run = Start(motion, out var toy);
        var first = toy.currentball!;
        run.RunTo(lose + 1, new HashSet<long> { lose });
        // Stops on the very step that swaps the ball, so the position check below sees it before
        // it can move; on a timeout NotSame fails.
        while (toy.currentball == first && run.Tick < lose + 6 * GameTime.TicksPerSecond)
            run.Step();

        var fresh = toy.currentball!;
        Assert.NotSame(first, fresh);
        Assert.True(first.Get<DominoBall>().iscollied);
        Assert.True(Vector3.Distance(toy.Ballpos.Position, fresh.Position) < 0.05f, $"The new ball stands at {fresh.Position}.");

        run.RunTo(run.Tick + 10, new HashSet<long> { run.Tick });
        Assert.True(fresh.Get<RigidBody>().Velocity.Z > 1);
        Assert.False(toy.iswin);
    }

    /// <summary>
    /// The caller must dispose the run; Single throws unless the level holds exactly one
    /// DominoPrototype.
    /// </summary>
    private static LabRun Start(int motion, out DominoPrototype toy)
    {
        var run = new LabRun(Catalog.Game.Find($"DominoLevel_{motion}")!, special: false);
        toy = run.Manager._level!.GetInChildren<DominoPrototype>().Single();
        return run;
    }
}
