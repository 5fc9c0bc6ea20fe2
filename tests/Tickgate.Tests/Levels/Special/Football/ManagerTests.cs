/*
 * Checks goals, blocked kicks and the ball queue on the toy that PitchFixture builds, with an open
 * lane or with a block across it. KickAt runs to a tick, taps for one step and returns the kicked
 * ball, so each kick leaves the run one tick further on. Results are read from the balls, the
 * level's counters and the recorded moments, with 60 ticks to the second.
 */
using Tickgate.Game.Levels.Special.Football;

namespace Tickgate.Tests.Levels.Special.Football;

/// <summary>The football bonus level: what a goal, a stick and a kick do.</summary>
public sealed class ManagerTests
{
    /// <summary>A second ball in the net must neither add a hint nor end the level again.</summary>
    [Theory]
    [InlineData(new long[] { 10 })]
    // The second kick comes while its ball is still moving up to the spot, and must leave at the kick's full speed.
    [InlineData(new long[] { 10, 25 })]
    public void The_first_goal_adds_one_hint_and_the_complete_screen_follows_a_second_later_once(long[] kicks)
    {
        using var pitch = new PitchFixture();
        var before = pitch.Hints;
        // ToList makes the kicks happen here, once and in order; a lazy sequence would kick again
        // on each pass. The ticks must ascend, as the run only plays forwards.
        var balls = kicks.Select(pitch.KickAt).ToList();
        pitch.Run.RunTo(kicks[^1] + 60);
        // Adding the radius tests the ball's leading edge against the goal line, not its centre.
        Assert.All(balls, ball => Assert.True(ball.Position.Z + FootballToy.BallRadius > FootballToy.HalfLength, "every kick reaches the goal within a second"));
        // Leaves time for both the goal and the screen 60 ticks after it, and for a second ball to
        // trigger either one again.
        pitch.Run.RunTo(kicks[^1] + 200);

        var goal = Assert.Single(pitch.Heard("sound", "LevelComplete")).Tick;
        var screen = Assert.Single(pitch.Heard("screen", "special-complete")).Tick;
        Assert.Equal(goal + 60, screen);
        Assert.Single(pitch.Heard("analytics", "Complete"));
        Assert.Equal(before + 1, pitch.Hints);
        Assert.Empty(pitch.Heard("screen", "skip-button"));
    }

    [Fact]
    public void A_ball_stopped_by_a_stick_counts_one_failure_shows_the_skip_button_and_goes_a_second_later()
    {
        using var pitch = new PitchFixture(blocked: true);
        var ball = pitch.KickAt(10);
        // The tick limit ends the loop if the ball never meets the block; the failure count below
        // then fails the test.
        while (pitch.Level.failCount == 0 && pitch.Run.Tick < 120)
            pitch.Run.Step();
        var hit = pitch.Run.Tick;

        pitch.Run.RunTo(hit + 59);
        Assert.True(ball.IsAlive);
        pitch.Run.RunTo(hit + 61);
        Assert.False(ball.IsAlive);
        // Still one after a second against the block, so lasting contact does not count again.
        Assert.Equal(1, pitch.Level.failCount);
        Assert.Single(pitch.Heard("screen", "skip-button"));

        pitch.KickAt(pitch.Run.Tick + 10);
        pitch.Run.RunTo(pitch.Run.Tick + 120);
        Assert.Equal(2, pitch.Level.failCount);
        Assert.Empty(pitch.Heard("sound", "LevelComplete"));
    }

    [Fact]
    public void A_kick_sends_the_front_ball_straight_ahead_and_the_queue_moves_up_a_slot_with_a_new_ball_at_its_end()
    {
        using var pitch = new PitchFixture();
        // A copy of the order before the kick, which changes the live list.
        var queue = pitch.Level.BallList.ToList();
        var kicked = pitch.KickAt(10);
        var joined = pitch.Level.BallList[^1];

        Assert.Same(queue[0], kicked);
        Assert.Equal([.. queue.Skip(1), joined], pitch.Level.BallList);
        var spawn = pitch.Level.GeneratePoint.Position;
        Assert.True(Vector3.Distance(spawn, joined.Position) < Vector3.Distance(spawn, pitch.Level.Points[^1].Position) / 10, "the new ball sets out from where balls are made");
        var start = kicked.Position;
        pitch.Run.RunTo(pitch.Run.Tick + 18);
        Assert.Equal(start.X, kicked.Position.X, 0.01f);
        // More than 1.5 units in 18 ticks means over 5 units a second. The same 18 ticks must be
        // enough for the waiting balls to reach their slots.
        Assert.True(kicked.Position.Z - start.Z > 1.5f);
        foreach (var (ball, slot) in pitch.Level.BallList.Zip(pitch.Level.Points))
            Assert.True(Vector3.Distance(ball.Position, slot.Position) < 1e-3f, $"{ball} stands at {ball.Position}, its slot at {slot.Position}");
        Assert.All(pitch.Level.BallList, ball => Assert.Equal(25, ball.Euler.X, 0.01f));
    }
}
