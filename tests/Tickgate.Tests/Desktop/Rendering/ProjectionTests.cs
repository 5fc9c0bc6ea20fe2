/*
 * Verifies the camera's projection by sending known world points through view and projection and
 * reading their normalised device coordinates. The matrices multiply as view first, then
 * projection, and the tests cover handedness, field of view and the choice of near and far planes.
 */
using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class ProjectionTests
{
    [Fact]
    public void The_view_is_not_mirrored_right_stays_right_and_up_stays_up()
    {
        // Pitch and yaw are both non-zero, so a swapped axis or a flipped sign in the rotation
        // would show.
        var camera = new Camera { Position = new(0, 5, -10), Euler = new(20, 30, 0) };
        var viewProjection = camera.View * Projection.Perspective(camera.FieldOfView, 9 / 16f, 0.1f, 100);
        var ahead = camera.Position + camera.Forward * 10;
        var centre = Projection.ToNdc(ahead, viewProjection);
        Assert.True(MathF.Abs(centre.X) < 1e-4f && MathF.Abs(centre.Y) < 1e-4f);
        var right = Vector3.Transform(Vector3.UnitX, camera.Rotation);
        Assert.True(Projection.ToNdc(ahead + right, viewProjection).X > 0.05f);
        Assert.True(Projection.ToNdc(ahead + camera.Up, viewProjection).Y > 0.05f);
    }

    [Fact]
    public void The_edge_of_the_vertical_field_of_view_is_the_top_of_the_window()
    {
        var camera = new Camera { Position = default, Euler = default, FieldOfView = 40 };
        // Half of the 40° view is 20°, so 5 units ahead the top edge lies at tan 20° × 5 ≈ 1.82.
        // The 1.5 aspect ratio must leave this height alone.
        var edge = new Vector3(0, MathF.Tan(float.DegreesToRadians(20)) * 5, 5);
        var ndc = Projection.ToNdc(edge, camera.View * Projection.Perspective(40, 1.5f, 0.5f, 50));
        Assert.Equal(1, ndc.Y, 4);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    [InlineData(450)]
    public void Near_and_far_hold_the_scene_at_any_scale(float size)
    {
        var camera = new Camera { Position = new Vector3(0, 0.5f, -2) * size, Euler = new(10, 0, 0) };
        var scene = Bounds.Around(default, new(size));
        var (near, far) = Projection.Planes(camera, scene);
        // A perspective needs a near plane above zero, and the capped ratio keeps depth precision
        // usable: a near plane of 0.1 allows a far plane of 200 at most.
        Assert.True(near > 0 && far / near <= 2000, $"near {near}, far {far}");
        var viewProjection = camera.View * Projection.Perspective(camera.FieldOfView, 1, near, far);
        foreach (var corner in ShadowFrustumTests.Corners(scene))
            Assert.InRange(Projection.ToNdc(corner, viewProjection).Z, -1, 1);
    }
}
