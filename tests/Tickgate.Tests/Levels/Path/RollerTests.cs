using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.Rollers;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>
/// The roller toys played through the real shell: a struck roller is let go, or on the stamping toy stops dead, and a
/// fresh one stands at the start 0.6 s after the hit in the colour that the tap count gives.
/// </summary>
public sealed class RollerTests
{
    private const int Slack = 2;
    private static readonly long Retry = (long)(0.6 * GameTime.TicksPerSecond);

    public static TheoryData<string> Rollers => ["NewLevel8.2", "NewLevel8.3", "NewLevel8.4"];

    [Theory]
    [MemberData(nameof(Rollers))]
    public void A_struck_roller_is_let_go_or_stops_dead_and_a_fresh_one_takes_the_next_colour(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<NewLevel8>().Single();
        QueuedBallTests.FailOnce(run, () => level.failed, name);
        var roller = level.target;
        var (hit, where) = (run.Tick, roller.Position);

        run.RunTo(hit + Retry / 2);
        // The third toy's roller has no body to let go: it stays where it was struck, held as it was.
        var body = roller.Get<RigidBody>();
        if (level.sublevel == 3)
        {
            Assert.True(Vector3.Distance(where, roller.Position) < 1e-3f, "the roller stopped dead");
            Assert.Equal(Freeze.All, body.Constraints);
        }
        else
        {
            Assert.Equal(Freeze.None, body.Constraints);
            Assert.True(body.UseGravity);
        }
        run.RunTo(hit + Retry + Slack);

        Assert.NotSame(roller, level.target);
        Assert.True(Vector3.Distance(level._initPos, level.target.Position) < 1e-3f, "the new roller stands at the start");
        Assert.Equal(level.color2, level.target.Get<MeshRenderer>().Materials[0]);
        Assert.False(level.cylinders[0].IsShown, "the head of the row hides under the new roller");
        Assert.Equal(1, level.failCount);
    }
}
