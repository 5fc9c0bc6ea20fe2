/*
 * Plays the same contact scenes at several sizes and expects the same logs. Toys multiplies the
 * positions and sizes handed to it by the scale, whereas tween targets, velocities and ready-made
 * shapes reach the engine as they are, so the tests scale those themselves.
 */
namespace Tickgate.Tests.Engine.Physics;

/// <summary>The contact rules hold alike for a toy a tenth the size and one twenty times the size.</summary>
public sealed class ScaledContactTests
{
    public static TheoryData<float, bool> ScalesAndFreezes => new() { { 0.1f, true }, { 0.1f, false }, { 1, true }, { 1, false }, { 20, true }, { 20, false } };

    public static TheoryData<float> Scales => new() { 0.1f, 1, 20 };

    [Theory]
    [MemberData(nameof(ScalesAndFreezes))]
    public void A_tweened_ball_meets_a_tweened_hazard_once_however_long_they_overlap(float scale, bool kinematic)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var ball = toys.Ball("ball", new(-3, 0, 0));
        // A kinematic body and a dynamic one that is frozen altogether must give the same log,
        // since the tween moves the ball in both cases.
        ball.Add(new RigidBody { IsKinematic = kinematic, Constraints = kinematic ? Freeze.None : Freeze.All });
        var hazard = toys.Box("hazard", new(0, 2, 0), new(1, 1, 1));
        ball.MoveX(3 * scale, 2).Ease(Linear);
        hazard.MoveY(0, 0.5f).Ease(Linear).Yoyo(2);

        toys.Run(2.5f);

        Assert.Equal(["hit hazard", "left hazard"], Toys.Log(ball));
        Assert.Equal(["hit ball", "left ball"], Toys.Log(hazard));
        Assert.Equal(3 * scale, ball.Position.X, 3 * scale * 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Scales))]
    public void A_slotted_disk_lets_a_ball_through_the_slot_and_stops_it_on_the_rim(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        // The sector leaves out 50 degrees around the +X side. At radius 2 the gap is 2 * 2 * sin
        // 25° = 1.69 units wide, enough for a ball 0.8 across.
        var disk = toys.Solid("disk", Shape.Sector(0.5f * scale, 3 * scale, 0.3f * scale, from: 25, to: 335).Turned(new(90, 0, 0)), default);
        var through = toys.Ball("through", new(2, 2, 0), radius: 0.4f);
        var stopped = toys.Ball("stopped", new(-2, 2, 0), radius: 0.4f);
        Toys.Free(through);
        Toys.Free(stopped);

        // Fall time grows with the square root of the drop, so larger scales need longer runs.
        toys.Run(3 * MathF.Sqrt(scale) + 0.5f);

        Assert.True(through.Position.Y < -3 * scale, $"The ball in the slot stands at {through.Position.Y / scale} units.");
        Assert.Equal(0.15f + 0.4f, stopped.Position.Y / scale, 0.05f);
        Assert.Equal(["hit disk"], Toys.Log(stopped));
        Assert.Empty(Toys.Log(through));
        Assert.Equal(["hit stopped"], Toys.Log(disk));
    }

    [Theory]
    [MemberData(nameof(Scales))]
    public void A_ball_crossing_four_radii_a_tick_hits_a_thin_gate_and_a_thin_wall(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        var ball = toys.Ball("ball", new(-5, 0, 0), radius: 0.5f);
        // This comes to 2 units a tick. The centre steps from -1 to 1 past the gate at 0.3 and, if
        // nothing stopped it, from 11 to 13 past the wall at 12.1, so looking at positions between
        // ticks would miss both.
        Toys.Free(ball, gravity: false).Velocity = new Vector3(4 * 0.5f * 60 * scale, 0, 0);
        var gate = toys.Box("gate", new(0.3f, 0, 0), new(0.02f, 3, 3), trigger: true);
        var wall = toys.Box("wall", new(12.1f, 0, 0), new(0.02f, 3, 3));

        toys.Run(0.5f);

        Assert.Equal(["enter ball", "exit ball"], Toys.Log(gate));
        Assert.Equal("hit ball", Toys.Log(wall).FirstOrDefault());
        Assert.True(ball.Position.X < 12.1f * scale, $"The ball went through the wall to {ball.Position.X / scale} units.");
        Assert.Equal(["enter gate", "exit gate", "hit wall"], Toys.Log(ball).Take(3));
    }
}
