/*
 * Drives a queue of three balls through four launches, one more than it holds, so that a ball made
 * by the factory is also sent. The callbacks only record names and slots; nothing here moves the
 * balls to the slots they are given.
 */
using Tickgate.Game.Levels.Common;

namespace Tickgate.Tests.Levels.Common;

/// <summary>The row of waiting balls: the front one leaves, the rest move up a slot, and a new one joins at the back.</summary>
public sealed class BallQueueTests
{
    [Fact]
    public void Every_launch_sends_the_front_ball_moves_each_up_one_slot_and_keeps_the_row_full()
    {
        using var scene = new Scene();
        var level = new SceneObject("Level");
        var balls = Enumerable.Range(0, 3).Select(i => level.Child($"Ball{i}", new(0, 0, 2 * i))).ToArray();
        var generatepoint = level.Child("generatepoint", new(0, 0, 6));
        var made = 0;
        var queue = new BallQueue(level, balls, () => new SceneObject($"New{made++}", scene.Host), generatepoint);
        var (sent, moved) = (new List<string>(), new List<(string, Vector3)>());

        for (var launch = 0; launch < 4; launch++)
        {
            // Launch must come before NextBall: the front ball leaves, then the others get their
            // new slots.
            queue.Launch(ball => sent.Add(ball.Name));
            queue.NextBall((ball, slot) => moved.Add((ball.Name, slot)), new(0, 0, -90));
        }

        Assert.Equal(["Ball0", "Ball1", "Ball2", "New0"], sent);
        Assert.Equal([new(0, 0, 0), new(0, 0, 2), new(0, 0, 4)], queue.Ball_pos);
        Assert.Equal([("Ball1", new(0, 0, 0)), ("Ball2", new(0, 0, 2))], moved.Take(2));
        Assert.Equal(["New1", "New2", "New3"], queue.Balls.Select(ball => ball.Name));
        var newest = queue.Balls[^1];
        Assert.Same(level, newest.Parent);
        Assert.Equal(new Vector3(0, 0, 6), newest.Position);
        // The angle given as -90 reads back as 270, the same turn.
        Assert.Equal(270, newest.Euler.Z, 3);
    }
}
