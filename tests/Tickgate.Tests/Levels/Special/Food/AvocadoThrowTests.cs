/*
 * Plays the avocado throw bonus tick by tick and checks how throws and loose avocados end. Each
 * test opens its own BonusRun, drives it to chosen ticks with RunTo and TapAt, and waits with
 * Until for a state to change. Where a later event matters, it is measured from the tick that
 * Until returned. Times are in ticks, 60 to the second, and the tap ticks pick out where the belts
 * stand, so a change to the belts' pace shifts what each tap meets.
 */
using Tickgate.Game.Levels.Special.Food;

namespace Tickgate.Tests.Levels.Special.Food;

/// <summary>The avocado throw bonus: what a throw into a hollow, onto the flesh and between two avocados does.</summary>
public sealed class AvocadoThrowTests
{
    [Theory]
    [InlineData(20, 180)]
    [InlineData(50, 89)]
    public void A_throw_that_misses_fails_once_and_the_next_tap_throws_the_next_ball(long tap, long failsAfter)
    {
        using var kitchen = new BonusRun<AvocadoManager>("AvocadoManager");
        kitchen.TapAt(tap);
        var failed = kitchen.Until(() => kitchen.Level.failCount > 0, within: 240);
        // The subtraction leaves out the tick of the tap itself: a tap at 20 is expected to fail
        // at tick 201 (201 - 20 - 1 = 180), and one at 50 at tick 140 (140 - 50 - 1 = 89).
        Assert.Equal(failsAfter, failed - tap - 1);
        // More than three further seconds of play show that the same throw is not counted,
        // reported or answered with a button a second time.
        kitchen.Run.RunTo(failed + 200);
        Assert.Equal(1, kitchen.Level.failCount);
        Assert.Single(kitchen.Heard("analytics", "Fail"));
        Assert.Single(kitchen.Heard("screen", "skip-button"));

        // Noted before the tap, since the throw takes the front ball out of the queue.
        var front = kitchen.Level.Queue.Balls[0];
        kitchen.TapAt(kitchen.Run.Tick + 1);
        Assert.DoesNotContain(front, kitchen.Level.Queue.Balls);
        Assert.Equal(4, kitchen.Level.Queue.Balls.Count);
    }

    [Fact]
    public void An_empty_avocado_at_the_end_of_its_belt_is_tossed_down_the_chute_out_of_the_toy_and_goes_four_seconds_later()
    {
        using var kitchen = new BonusRun<AvocadoManager>("AvocadoManager");
        kitchen.Run.RunTo(1);
        var first = kitchen.Level.Object.GetInChildren<Avocado>().ToArray();
        Assert.Equal(2, first.Length);

        // Both halves of the first pair reach the far pantry together, just before their lanes end.
        var tossed = kitchen.Until(() => !first[0].rigidbody.IsKinematic, within: 10 * 60);
        // The wait above watched the first half alone; the second must be loose by the same tick,
        // so that one start time serves both.
        Assert.All(first, avocado => Assert.False(avocado.rigidbody.IsKinematic));
        Assert.All(first, avocado => Assert.True(Math.Abs(avocado.Object.Position.X) > 3, "tossed inside the pantry"));
        // Out of play within a second: through the counter and the stand, below all that the belts carry.
        kitchen.Run.RunTo(tossed + 60);
        Assert.All(first, avocado => Assert.True(avocado.Object.Position.Y < -1.5f, $"{avocado.Object.Position} fell through the chute"));
        // Checks two ticks either side of 240 pin the removal to four seconds after the toss.
        kitchen.Run.RunTo(tossed + 4 * 60 - 2);
        Assert.All(first, avocado => Assert.True(avocado.Object.IsAlive));
        kitchen.Run.RunTo(tossed + 4 * 60 + 2);
        Assert.All(first, avocado => Assert.False(avocado.Object.IsAlive));
        Assert.Equal(0, kitchen.Level.failCount);
    }

    [Fact]
    public void A_half_that_falls_onto_the_rack_takes_no_ball_from_it_and_fails_nothing_so_the_next_throw_still_ends()
    {
        using var kitchen = new BonusRun<AvocadoManager>("AvocadoManager");
        kitchen.Run.RunTo(1);
        var stray = kitchen.Level.Object.GetInChildren<Avocado>().First();
        var front = kitchen.Level.Queue.Balls[0];
        // The half's running tween is killed first, as it would otherwise go on moving the half
        // away from the spot it is given.
        kitchen.Run.Scene.Tweens.Kill(stray.Object);
        stray.Object.Position = front.Position + new Vector3(0, 0.5f, 0);
        kitchen.Run.Step();
        (stray.rigidbody.IsKinematic, stray.rigidbody.UseGravity) = (false, true);
        kitchen.Run.RunTo(60);
        Assert.True(stray.Object.Position.Y < front.Position.Y, "the half came down through the front ball onto the rack");

        Assert.Equal(0, kitchen.Level.failCount);
        Assert.True(front.IsAlive);
        Assert.Same(front, kitchen.Level.Queue.Balls[0]);
        kitchen.TapAt(90);
        // A miss or a win will do here: what counts is that the throw is judged within four
        // seconds and does not leave the level waiting.
        kitchen.Until(() => kitchen.Level.failCount > 0 || kitchen.Level.iswin, within: 4 * 60);
    }

    [Fact]
    public void A_ball_in_a_hollow_rides_with_its_avocado_taps_are_ignored_and_the_screen_opens_two_seconds_after_the_landing()
    {
        using var kitchen = new BonusRun<AvocadoManager>("AvocadoManager");
        var hints = kitchen.Hints;
        kitchen.Run.RunTo(1);
        var ball = kitchen.Level.Queue.Balls[0];
        kitchen.TapAt(100);
        var landed = kitchen.Until(() => kitchen.Level.iswin, within: 240);
        var avocado = ball.Parent!.Parent!.Get<Avocado>();
        Assert.True(avocado.iswin);
        Assert.True(avocado.Patical!.IsShown);

        // ToList takes a copy, because comparing the live list with itself would pass whatever the
        // tap did.
        var queue = kitchen.Level.Queue.Balls.ToList();
        kitchen.TapAt(landed + 30);
        Assert.Equal(queue, kitchen.Level.Queue.Balls);
        var start = ball.Position;
        kitchen.Run.RunTo(landed + 60);
        Assert.True(ball.IsAlive && Vector3.Distance(ball.Position, avocado.Center.Position) < 1e-3f);
        Assert.True(ball.Position.X - start.X > 0.3f, "the ball rides along the belt in its hollow");

        var screen = kitchen.Until(() => kitchen.Heard("screen", "special-complete").Count > 0, within: 200);
        Assert.InRange(screen - landed, 118, 122);
        Assert.Equal(hints + 1, kitchen.Hints);
        Assert.Equal(0, kitchen.Level.failCount);
    }
}
