/*
 * Checks contacts between free bodies and things that are held, tweened, released or switched off,
 * and the reports those contacts raise. Most tests run a scene through Toys and then read the
 * positions or the log of an object. Floors have their top at y = 0, so a ball of radius 0.5 rests
 * with its centre at 0.5.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class PushTests
{
    /// <param name="held">How the paddle is held: by a collider's own body, a kinematic body, or a free one frozen on every axis.</param>
    /// <param name="reach">How far the ball goes at least: a frozen paddle is put in place each tick rather than driven,
    /// so it nudges the ball out of its way instead of batting it.</param>
    [Theory]
    [InlineData("own", 1.5f)]
    [InlineData("kinematic", 1.5f)]
    [InlineData("frozen", 1.3f)]
    public void A_tweened_paddle_wakes_and_pushes_a_resting_ball(string held, float reach)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        toys.Box("floor", new(0, -0.5f, 0), new(20, 1, 4));
        var ball = toys.Ball("ball", new(0, 0.5f, 0));
        Toys.Free(ball);
        var paddle = toys.Box("paddle", new(-2, 0.5f, 0), new(0.2f, 1, 2));
        if (held == "kinematic")
            paddle.Add(new RigidBody { IsKinematic = true });
        if (held == "frozen")
            paddle.Add(new RigidBody { UseGravity = false, Constraints = Freeze.All });
        toys.Run(3);
        // The ball must lie still at the start, so any later motion along X comes from the paddle.
        Assert.Equal(0, ball.Position.X, 1e-3f);

        // The paddle's front face goes from -1.9 to 1.1 and meets the ball's near side at -0.5
        // after about 0.47 s.
        paddle.MoveX(1, 1).Ease(Linear);
        toys.Run(1);

        Assert.True(ball.Position.X > reach, $"The ball was only pushed to {ball.Position.X}.");
        Assert.Contains("hit paddle", Toys.Log(ball));
    }

    /// <summary>A body that nothing can push is not paired with still things in the solver; let go, it must be met by them again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_ball_lowered_onto_a_floor_and_let_go_stays_on_it(bool kinematic)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        toys.Box("floor", new(0, -0.5f, 0), new(20, 1, 4));
        var ball = toys.Ball("ball", new(0, 1.5f, 0));
        var body = kinematic ? ball.Add(new RigidBody { IsKinematic = true }) : ball.Add(new RigidBody { Constraints = Freeze.All });
        ball.MoveY(0.5f, 0.5f).Ease(Linear);
        // The tween ends just where the ball touches the floor, so the two meet while the ball
        // still cannot be pushed.
        toys.RunUntil(() => ball.Position.Y <= 0.5f, 1);

        (body.IsKinematic, body.Constraints) = (false, Freeze.None);
        // The lowest point is tracked in every tick, since a ball that sinks in and is pushed out
        // again would look right at the end. The limit allows it to sink by 0.02.
        var lowest = ball.Position.Y;
        for (var i = 0; i < 60; i++)
        {
            scene.Tick();
            lowest = MathF.Min(lowest, ball.Position.Y);
        }

        Assert.True(lowest > 0.48f, $"The ball sank to {lowest}.");
        Assert.Contains("hit floor", Toys.Log(ball));
    }

    [Fact]
    public void A_collision_report_tells_where_they_met_and_how_fast()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var floor = toys.Box("floor", new(0, -0.5f, 0), new(10, 1, 10));
        var ball = toys.Ball("ball", new(0, 3, 0));
        Toys.Free(ball);
        var seen = new List<Collision>();
        ball.Add(new CollisionSpy(seen));

        toys.RunUntil(() => seen.Count > 0, 2);

        // The ball falls from 3 to 0.5, so it lands at the square root of 2 × 9.81 × 2.5, about 7.
        // The report must hold that speed from before the impact, downwards, and a normal that
        // points from the floor to the ball.
        var hit = seen[0];
        Assert.Equal(floor, hit.Object);
        Assert.Equal(new Vector3(0, 0, 0), hit.Point, new Vector3Comparer(0.05f));
        Assert.Equal(new Vector3(0, 1, 0), hit.Normal, new Vector3Comparer(0.01f));
        Assert.Equal(-MathF.Sqrt(2 * 9.81f * 2.5f), hit.RelativeVelocity.Y, 0.3f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(20)]
    public void A_ball_rolling_along_a_floor_touches_it_once_until_it_rolls_off(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var floor = toys.Box("floor", new(0, -0.5f, 0), new(6, 1, 4));
        var ball = toys.Ball("ball", new(-2.5f, 0.5f, 0));
        // Gravity stays the same while lengths grow with the scale, so times and speeds grow with
        // its square root. The ball then covers 2 scaled units in the first run, from -2.5 to
        // -0.5, and passes the floor's edge at 3 in the second.
        Toys.Free(ball).Velocity = new Vector3(2, 0, 0) * MathF.Sqrt(scale);

        toys.Run(MathF.Sqrt(scale));
        // The whole log is compared, so a contact that broke and formed again on the way would
        // show as extra lines.
        Assert.Equal(["hit ball"], Toys.Log(floor));

        toys.Run(4 * MathF.Sqrt(scale));
        Assert.Equal(["hit ball", "left ball"], Toys.Log(floor));
    }

    [Fact]
    public void A_collider_whose_body_is_switched_off_stays_put_and_falls_when_it_is_back()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var ball = toys.Ball("ball", new(0, 5, 0));
        var body = Toys.Free(ball);
        toys.Run(0.2f);

        body.Enabled = false;
        var held = ball.Position;
        toys.Run(0.5f);
        Assert.Equal(held, ball.Position);
        // The body leaves the world but its collider stays in it, so the ball can still be hit
        // while it hangs in place.
        Assert.Equal((0, 1), (scene.Physics.BodyCount, scene.Physics.ColliderCount));

        body.Enabled = true;
        toys.Run(0.5f);
        Assert.True(ball.Position.Y < held.Y - 0.5f, "Back on, the ball falls again.");
    }

    /// <summary>
    /// Keeps the reports themselves, as the point, normal and velocity are needed here and not just
    /// a name. The list belongs to the test, which watches its count to know when to stop.
    /// </summary>
    private sealed class CollisionSpy(List<Collision> seen) : Behaviour
    {
        protected override void OnCollisionEnter(Collision collision) => seen.Add(collision);
    }
}
