/*
 * Checks how rigid bodies move: forces, gravity, frozen axes, tweens, sleep and removal. Most
 * tests build a scene, place objects through Toys, run it for some seconds at 60 ticks each, and
 * compare the pose or velocity with the value worked out by hand. Tolerances allow for stepping in
 * ticks; where a test compares exactly, the value must not change at all. Several cases repeat
 * with another scale, which must not alter the outcome.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class BodyMotionTests
{
    private const float Tick = 1f / 60;

    /// <summary>
    /// The push is 6 on a mass of 2. Force acts for one tick and is divided by mass, 6 / 60 / 2 =
    /// 0.05; Acceleration ignores mass, 0.1; Impulse is divided by mass alone, 3; VelocityChange is
    /// taken as it is, 6.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1, 6 * Tick / 2)]
    [InlineData(ForceMode.Acceleration, 1, 6 * Tick)]
    [InlineData(ForceMode.Impulse, 1, 3)]
    [InlineData(ForceMode.VelocityChange, 1, 6)]
    [InlineData(ForceMode.Force, 20, 6 * Tick / 2)]
    [InlineData(ForceMode.Impulse, 0.1f, 3)]
    public void Each_force_mode_changes_the_velocity_by_its_rule(ForceMode mode, float scale, float expected)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var body = Toys.Free(toys.Ball("ball", default), gravity: false);
        body.Mass = 2;
        toys.Run(0.1f);

        body.AddForce(new(6, 0, 0), mode);
        scene.Tick();
        var once = body.Velocity;
        scene.Tick();

        Assert.Equal(expected, once.X, expected * 1e-4f);
        // A second tick must add nothing, as a push is spent in the tick that applies it.
        Assert.Equal(once, body.Velocity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void Gravity_acts_from_the_first_tick_and_from_the_tick_it_is_switched_on(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var body = Toys.Free(toys.Ball("ball", default));
        toys.Run(1);
        // All 60 ticks must count. Missing one would leave the speed near -9.65, far outside the
        // tolerance.
        Assert.Equal(-9.81f, body.Velocity.Y, 1e-3f);

        body.UseGravity = false;
        toys.Run(0.5f);
        Assert.Equal(-9.81f, body.Velocity.Y, 1e-3f);

        body.UseGravity = true;
        toys.Run(0.5f);
        // Half a second more adds 4.905 to the kept 9.81, so the time spent switched off must not
        // be made up for.
        Assert.Equal(-9.81f * 1.5f, body.Velocity.Y, 1e-3f);
    }

    /// <summary>
    /// The velocity is set before any tick has run, and in one case before the body has a collider.
    /// Adding the collider later must not lose or rescale it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_velocity_set_on_a_body_just_made_holds_whatever_comes_first(bool colliderFirst)
    {
        using var scene = new Scene();
        var ball = new SceneObject("ball");
        if (colliderFirst)
            ball.Add(new Collider(Shape.Sphere(0.5f)));
        var body = ball.Add(new RigidBody { UseGravity = false, Mass = 3 });
        body.Velocity = new(1, 2, 3);
        if (!colliderFirst)
            ball.Add(new Collider(Shape.Sphere(0.5f)));

        new Toys(scene).Run(1);

        Assert.Equal(new Vector3(1, 2, 3), ball.Position, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void A_twist_turns_a_body_by_its_rule()
    {
        using var scene = new Scene();
        var body = Toys.Free(new Toys(scene).Ball("ball", default), gravity: false);
        // Without drag nothing slows the spin between the two ticks, so the sum is exact: 2 from
        // the first twist and 1/60 from the second.
        body.AngularDrag = 0;
        body.AddTorque(new(0, 2, 0), ForceMode.VelocityChange);
        scene.Tick();
        body.AddTorque(new(0, 1, 0), ForceMode.Acceleration);
        scene.Tick();

        Assert.Equal(2 + Tick, body.AngularVelocity.Y, 1e-4f);
    }

    [Fact]
    public void Frozen_axes_stop_physics_and_zero_their_velocity()
    {
        using var scene = new Scene();
        var ball = new Toys(scene).Ball("ball", new(0, 5, 0));
        var body = Toys.Free(ball);
        body.Constraints = Freeze.PositionY | Freeze.PositionZ;
        body.Velocity = new(1, 2, 3);
        new Toys(scene).Run(1);

        // Gravity is still on, yet Y stays at zero; the frozen parts of the velocity are cleared,
        // not just ignored.
        Assert.Equal(new(1, 0, 0), body.Velocity);
        Assert.Equal(new Vector3(1, 5, 0), ball.Position, new Vector3Comparer(1e-3f));

        body.Constraints = Freeze.None;
        new Toys(scene).Run(0.5f);
        // Half a second of free fall covers about 1.2, which takes the ball from 5 to below 4.
        Assert.True(ball.Position.Y < 4, "Released, the ball falls again.");
    }

    /// <summary>
    /// The tween writes X while gravity goes on moving Y. A linear ease puts X at exactly half of 5
    /// after half the time, and a fall of one second covers about 4.9.
    /// </summary>
    [Fact]
    public void A_tween_on_one_axis_of_a_free_body_wins_on_that_axis_alone()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var ball = toys.Ball("ball", new(0, 10, 0));
        Toys.Free(ball);
        ball.MoveX(5, 1).Ease(Linear);

        toys.Run(0.5f);
        Assert.Equal(2.5f, ball.Position.X, 1e-4f);
        toys.Run(0.5f);

        Assert.Equal(5, ball.Position.X, 1e-4f);
        Assert.Equal(10 - (9.81f / 2), ball.Position.Y, 0.15f);
        Assert.Equal(0, ball.Position.Z);
    }

    [Fact]
    public void A_turning_tween_on_a_free_body_wins_on_its_turn_and_leaves_its_fall_to_physics()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var crate = toys.Box("crate", new(0, 10, 0), Vector3.One);
        Toys.Free(crate);
        crate.Rotate(new(0, 90, 0), 1).Ease(Linear);

        toys.Run(1);

        Assert.Equal(new Vector3(0, 90, 0), crate.Euler, new Vector3Comparer(0.01f));
        Assert.Equal(10 - (9.81f / 2), crate.Position.Y, 0.15f);
    }

    /// <summary>
    /// Freezing holds off physics, not tweens. The run lasts 0.1 s longer than the tween, so its
    /// end has surely been reached.
    /// </summary>
    [Fact]
    public void A_frozen_body_still_follows_its_tween()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var ball = toys.Ball("ball", default);
        Toys.Free(ball).Constraints = Freeze.All;
        ball.Move(new(1, 2, 3), 0.5f);
        toys.Run(0.6f);

        Assert.Equal(new Vector3(1, 2, 3), ball.Position, new Vector3Comparer(1e-4f));
    }

    /// <summary>
    /// The ball's own velocity is along Y and the cart's motion along X, so the result shows that
    /// the two add up: 4 from the parent and 1 from the body.
    /// </summary>
    [Fact]
    public void A_moving_parent_carries_a_free_body()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var cart = new SceneObject("cart");
        var ball = new SceneObject("ball", cart);
        ball.Add(new Collider(Shape.Sphere(0.5f)));
        var body = Toys.Free(ball, gravity: false);
        body.Velocity = new(0, 1, 0);
        cart.MoveX(4, 1).Ease(Linear);

        toys.Run(1);

        Assert.Equal(new Vector3(4, 1, 0), ball.Position, new Vector3Comparer(0.02f));
    }

    [Fact]
    public void A_body_at_rest_sleeps_the_solver_and_a_push_wakes_it()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        toys.Box("floor", new(0, -0.5f, 0), new(10, 1, 10));
        var ball = toys.Ball("ball", new(0, 2, 0));
        var body = Toys.Free(ball);
        toys.Run(4);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);

        // An unchanged step count over a whole second shows that the solver is skipped while the
        // body sleeps, rather than run to no effect.
        var solved = scene.Physics.SolverSteps;
        toys.Run(1);
        Assert.Equal(solved, scene.Physics.SolverSteps);

        body.AddForce(new(0, 5, 0), ForceMode.VelocityChange);
        toys.Run(0.2f);
        // A speed of 5 for 0.2 s gains 1 and loses about 0.2 to gravity, so the ball should be
        // near 1.3.
        Assert.True(ball.Position.Y > 1, $"The pushed ball only rose to {ball.Position.Y}.");
    }

    [Fact]
    public void A_push_in_whatever_tick_a_resting_body_settles_moves_it()
    {
        // The push lands on every tick about the moment the solver lets the body sleep, that one among them.
        var stuck = new List<int>();
        // Each delay gets a fresh scene, since a push would disturb the settling of the next one.
        // Failing ticks are gathered so that the message names them all.
        for (var ticks = 40; ticks < 90; ticks++)
        {
            using var scene = new Scene();
            var toys = new Toys(scene);
            toys.Box("floor", new(0, -0.5f, 0), new(4, 1, 20));
            var ball = toys.Ball("ball", new(0, 0.3f, 0), 0.3f);
            var body = Toys.Free(ball);
            toys.Run(ticks / 60f);
            body.AddForce(new(0, 0, 170));
            toys.Run(0.5f);
            if (ball.Position.Z < 1)
                stuck.Add(ticks);
        }

        Assert.Empty(stuck);
    }

    /// <summary>
    /// The ball almost stops at the top, after about 0.8 s, and a sleep test that looked at speed
    /// alone could take it for resting. After 3 s it should be near 24 - 44 = -20.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_body_thrown_up_does_not_fall_asleep_at_the_top(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var ball = toys.Ball("ball", default);
        Toys.Free(ball).Velocity = new(0, 8, 0);

        toys.Run(3);

        Assert.True(ball.Position.Y < -10, $"The ball hangs at {ball.Position.Y}.");
    }

    [Fact]
    public void Settings_changed_on_a_sleeping_body_take_effect()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var ball = toys.Ball("ball", default);
        var body = Toys.Free(ball, gravity: false);
        // Two seconds without forces give the body time to fall asleep, so each setting changed
        // from here on must also wake it.
        toys.Run(2);

        body.UseGravity = true;
        toys.Run(0.5f);
        Assert.True(ball.Position.Y < -1, "Gravity came on.");

        body.IsKinematic = true;
        var held = ball.Position;
        toys.Run(0.5f);
        Assert.Equal(held, ball.Position);

        body.IsKinematic = false;
        toys.Run(0.5f);
        Assert.True(ball.Position.Y < held.Y - 0.5f, "Released, it falls.");
    }

    /// <summary>
    /// The same throw is run twice, once with the unit length changed halfway, so position and
    /// velocity both have to carry over to the new unit.
    /// </summary>
    [Fact]
    public void Changing_the_unit_length_midway_changes_no_motion()
    {
        Assert.Equal(Fall(changeUnit: false), Fall(changeUnit: true), new Vector3Comparer(1e-3f));

        static Vector3 Fall(bool changeUnit)
        {
            using var scene = new Scene();
            var toys = new Toys(scene);
            var ball = toys.Ball("ball", new(0, 10, 0));
            Toys.Free(ball).Velocity = new(2, 3, 0);
            toys.Run(0.5f);
            if (changeUnit)
                scene.Physics.UnitLength = 10;
            toys.Run(0.5f);
            return ball.Position;
        }
    }

    [Fact]
    public void Destroyed_bodies_and_colliders_leave_the_world()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var balls = Enumerable.Range(0, 3).Select(i => toys.Ball($"ball {i}", new(i, 0, 0))).ToList();
        balls.ForEach(ball => Toys.Free(ball));
        toys.Run(0.1f);
        Assert.Equal((3, 3), (scene.Physics.BodyCount, scene.Physics.ColliderCount));

        balls.ForEach(ball => ball.Destroy());
        // The counts are read after a tick has run on the destroyed objects.
        scene.Tick();

        Assert.Equal((0, 0), (scene.Physics.BodyCount, scene.Physics.ColliderCount));
    }
}

/// <summary>
/// Compares vectors by the distance between them, with the tolerance itself still counting as
/// equal.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal, so they must share a hash; a constant is the
    /// simplest one that keeps that rule.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
