using Tickgate.Game.Levels.Special.Food;

namespace Tickgate.Tests.Levels.Special.Food;

/// <summary>The avocado catch bonus: a catch lays a section and wins; misses fail one by one, and their balls do not pile up.</summary>
public sealed class AvocadoCatchTests
{
    /// <summary>
    /// A drop at this tick is caught, one at the next misses, and one at the last glances off the catcher's rim; the catcher
    /// passes under the chute every 3 s.
    /// </summary>
    private const long Caught = 45, Missed = 120, HalfSwing = 180, FlungOff = 37;

    [Fact]
    public void A_caught_ball_lays_a_section_lands_in_the_bowl_and_the_camera_pans_until_the_screen_two_seconds_later()
    {
        using var kitchen = new BonusRun<Avocado2Manager>("Avocado2Manager");
        var hints = kitchen.Hints;
        kitchen.Run.RunTo(1);
        var last = kitchen.Level.currentpath;
        kitchen.TapAt(Caught);
        var ball = kitchen.Level.Dropped.Single();
        var caught = kitchen.Until(() => ball.Parent?.Name == "Catcher", within: 90);
        kitchen.Run.RunTo(caught + 10);
        Assert.Same(last, kitchen.Level.currentpath);
        kitchen.Run.RunTo(caught + 14);
        Assert.Equal(last.LocalPosition.X + 4.33f, kitchen.Level.currentpath.LocalPosition.X, 0.001f);

        var goal = kitchen.Until(() => kitchen.Level.iswin, within: 130);
        Assert.Equal("Goal", ball.Parent!.Name);
        var camera = kitchen.Run.Scene.Camera.Position.X;
        var screen = kitchen.Until(() => kitchen.Heard("screen", "special-complete").Count > 0, within: 200);
        Assert.InRange(screen - goal, 118, 122);
        Assert.True(kitchen.Run.Scene.Camera.Position.X > camera + 1, "the camera pans along the row");
        Assert.Equal(hints + 1, kitchen.Hints);
        Assert.Equal(0, kitchen.Level.failCount);
    }

    [Fact]
    public void A_caught_ball_that_is_lost_on_its_way_to_the_bowl_still_fails_its_drop()
    {
        using var kitchen = new BonusRun<Avocado2Manager>("Avocado2Manager");
        kitchen.TapAt(Caught);
        var ball = kitchen.Level.Dropped.Single();
        kitchen.Until(() => ball.Parent?.Name == "Catcher", within: 90);

        // Out of the catcher's hold and far below the stand, where the level can no longer be found up its parents.
        kitchen.Run.Scene.Tweens.Kill(ball);
        ball.Position = new(0, ball.Get<Avocado_Ball2>().Floor - 1, 0);
        kitchen.Until(() => !ball.IsAlive, within: 3);
        Assert.Equal(1, kitchen.Level.failCount);
        Assert.True(kitchen.Level.TakesTap);
    }

    [Fact]
    public void Each_missed_drop_fails_once_and_the_balls_left_lying_are_bounded()
    {
        using var kitchen = new BonusRun<Avocado2Manager>("Avocado2Manager");
        const int drops = Avocado2Manager.MaxBalls + 3;
        for (var i = 0; i < drops; i++)
        {
            kitchen.TapAt(i * 2 * HalfSwing + Missed);
            kitchen.Until(() => kitchen.Level.failCount == i + 1, within: 200);
            Assert.True(Avocado2Manager.ballcount > i, "every ball that lands touches the ground at least once");
        }

        Assert.InRange(kitchen.Level.Dropped.Count, 1, Avocado2Manager.MaxBalls);
        Assert.InRange(kitchen.Level.Object.GetInChildren<Avocado_Ball2>().Count(), 1, Avocado2Manager.MaxBalls);
        Assert.Equal(drops, kitchen.Heard("analytics", "Fail").Count);
    }

    [Fact]
    public void An_older_ball_landing_again_is_knocked_aside_but_does_not_fail_the_drop_in_the_air()
    {
        using var kitchen = new BonusRun<Avocado2Manager>("Avocado2Manager");
        kitchen.TapAt(Missed);
        var failed = kitchen.Until(() => kitchen.Level.failCount == 1, within: 200);
        var older = kitchen.Level.Dropped[0];
        kitchen.TapAt(failed + 2);

        // The older ball falls onto the stand again, well before the new one can land.
        Assert.True(older.IsAlive, "the older ball is still about");
        older.Position = new(2, 0.6f, -0.5f);
        older.Get<RigidBody>().Velocity = new(0, -2, 0);
        var count = Avocado2Manager.ballcount;
        kitchen.Until(() => Avocado2Manager.ballcount > count, within: 30);
        kitchen.Run.RunTo(kitchen.Run.Tick + 2);
        Assert.Equal(1, kitchen.Level.failCount);
        Assert.True(Math.Abs(older.Get<RigidBody>().Velocity.Z) > 0.5f, "the older ball is knocked along its own forward");

        kitchen.Until(() => kitchen.Level.failCount == 2, within: 120);
    }

    [Fact]
    public void A_ball_flung_clear_of_the_stand_by_the_catchers_rim_fails_its_drop_so_the_level_takes_a_tap_again()
    {
        using var kitchen = new BonusRun<Avocado2Manager>("Avocado2Manager");
        kitchen.TapAt(FlungOff);
        var ball = kitchen.Level.Dropped.Single();
        kitchen.Until(() => kitchen.Level.failCount == 1, within: 300);
        Assert.False(ball.IsAlive);
        Assert.Equal(0, Avocado2Manager.ballcount);
        Assert.True(kitchen.Level.TakesTap);
    }
}
