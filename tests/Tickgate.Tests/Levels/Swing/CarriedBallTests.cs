using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Carried;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The carried balls' parts in their own toys, touched by hand with small tagged blocks put where the ball is: what
/// each tag tells the level, and how solid hazards are held off for a second.
/// </summary>
public sealed class CarriedBallTests
{
    [Fact]
    public void A_solid_hazard_is_reported_once_a_second_and_a_hazard_trigger_every_time()
    {
        using var run = Start("Level21_1", out Level21_1 level);
        var ball = level.ball;

        Touch(run, ball, Tags.Enemy, trigger: false);
        Touch(run, ball, Tags.Enemy, trigger: false);
        Assert.Equal(1, level.failCount);
        run.RunTo(run.Tick + 62);
        Touch(run, ball, Tags.Enemy, trigger: false);
        Assert.Equal(2, level.failCount);

        // The trigger goes by message; the level takes every one, and no fail event goes out.
        Touch(run, ball, Tags.Enemy, trigger: true);
        Touch(run, ball, Tags.Enemy, trigger: true);
        Assert.Equal(4, level.failCount);
        Assert.DoesNotContain(run.Moments, moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pass_raises_the_count_even_in_a_failed_attempt_but_only_a_live_one_is_judged()
    {
        using var run = Start("Level21_2.2", out Level21_2 level);
        level.GameOver();
        Touch(run, level.Ball.Object, Tags.Pass, trigger: true);

        Assert.Equal(1, level.loopCount);
        Assert.DoesNotContain(run.Moments, moment => moment.Value == Sounds.Achieve1);
        Assert.True(run.Manager.isTipBtnEnabled);
    }

    /// <summary>The two-stage part: what each tag does to the level, by message or by its counters.</summary>
    [Theory]
    [InlineData(Tags.Pass, 1, 0, true, false)]
    [InlineData(Tags.Pass3, 0, 1, false, false)]
    [InlineData(Tags.Enemy, 0, 0, false, true)]
    [InlineData(Tags.Player, 0, 0, false, false)]
    [InlineData(Tags.Pass2, 0, 0, false, false)]
    public void The_hammer_ball_tells_the_level_by_tag(string tag, int first, int second, bool armed, bool failed)
    {
        using var run = Start("Level21_5", out Level21_5 level);
        run.RunTo(30, new HashSet<long> { 10 });
        Touch(run, level.Hemar1.Children.Single(child => child.Name == "Ball"), tag, trigger: true);

        Assert.Equal((first, second, armed, failed), (level.loopCount, level.loopCount2, level.ispass, level.failed));
        Assert.Equal(armed, level.TakesTap);
    }

    [Fact]
    public void What_the_ball_comes_to_as_a_hammer_rises_to_place_and_sinks_once_left_and_a_ring_changes_nothing()
    {
        using var run = Start("Level21_5", out Level21_5 level);
        var ball = level.Hemar1.Children.Single(child => child.Name == "Ball");

        // Risen to its place it leaves the ball, which sends it down again.
        var block = Block(run, ball, Tags.Hammer, trigger: true);
        var start = block.LocalPosition.Y;
        run.RunTo(run.Tick + 10);
        Assert.InRange(block.LocalPosition.Y, 0, start - 0.5f);
        run.RunTo(run.Tick + 150);
        Assert.Equal(-1, block.LocalPosition.Y, 3);

        // A ring's animation goes to a level that has no use for one.
        var ring = Block(run, ball, Tags.Ring, trigger: true);
        ring.Add(new Animator(new AnimatorController("Idle", [new AnimationClip("Idle", 0, [])])));
        run.RunTo(run.Tick + 3);
        Assert.Equal((0, 0, false), (level.loopCount, level.loopCount2, level.failed));
    }

    [Fact]
    public void The_castles_ball_calls_the_castle_itself_a_gate_counting_as_a_ring_and_a_solid_hazard_failing()
    {
        using var run = Start("Level14.4", out Level14 level);
        var ball = level.Ballstick.Children.Single(child => child.Name == "Ball");

        Touch(run, ball, Tags.Pass, trigger: true);
        Assert.Equal(1, level.ballSucccessCount);
        Touch(run, ball, Tags.Enemy, trigger: false);
        Assert.Equal((1, 0), (level.failedCount, level.ballSucccessCount));
    }

    private static LabRun Start<T>(string name, out T level) where T : Component
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<T>().Single();
        run.RunTo(2);
        return run;
    }

    /// <summary>A block of the tag put over the ball for a few ticks, and taken away again.</summary>
    private static void Touch(LabRun run, SceneObject ball, string tag, bool trigger)
    {
        var block = Block(run, ball, tag, trigger);
        run.RunTo(run.Tick + 3);
        block.Destroy();
        run.RunTo(run.Tick + 3);
    }

    private static SceneObject Block(LabRun run, SceneObject ball, string tag, bool trigger)
    {
        run.Scene.Enter();
        var block = new SceneObject($"Test {tag}") { Tag = tag, Position = ball.Position };
        block.Add(new Collider(Shape.Box(new(0.1f, 0.1f, 0.1f))) { IsTrigger = trigger });
        return block;
    }
}
