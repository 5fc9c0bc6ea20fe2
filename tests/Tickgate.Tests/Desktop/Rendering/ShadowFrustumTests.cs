/*
 * Tests the box that the sun's shadow map covers: it must contain the scene, fit it closely and
 * grow with it. ShadowFrustum.Fit takes scene bounds and a light rotation, and the tests project
 * points through the resulting matrix to see where they land in the map. Corners also serves the
 * projection tests.
 */
using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class ShadowFrustumTests
{
    public static TheoryData<float, float, float> Scenes => new()
    {
        { 0.05f, 50, -30 },
        { 1, 50, -30 },
        { 7, 52, 38 },
        { 450, 80, 10 },
        { 450, 30, 170 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_light_box_holds_the_whole_scene_and_hugs_it(float size, float pitch, float yaw)
    {
        // The box is off the origin and has unequal sides, so a fit that assumes a centred cube
        // would fail.
        var scene = Bounds.Around(new(size * 3, size, -size), new(size, size * 0.7f, size * 1.3f));
        var frustum = ShadowFrustum.Fit(scene, Angles.FromEuler(new(pitch, yaw, 0)));
        var reach = Vector3.Zero;
        foreach (var corner in Corners(scene))
        {
            var ndc = Projection.ToNdc(corner, frustum.ViewProjection);
            Assert.True(Vector3.Abs(ndc).Largest < 1, $"corner {corner} falls outside the map at {ndc}");
            // Keeps the farthest reach on each axis over all corners; the looseness check below
            // needs every axis above 0.85.
            reach = Vector3.Max(reach, Vector3.Abs(ndc));
        }

        Assert.True(reach.X > 0.85f && reach.Y > 0.85f && reach.Z > 0.85f, $"the box is loose: {reach}");
    }

    [Fact]
    public void Texels_follow_the_scenes_scale()
    {
        var light = Angles.FromEuler(new(50, -30, 0));
        var small = ShadowFrustum.Fit(Bounds.Around(default, new(0.05f)), light).TexelSize(1024);
        var large = ShadowFrustum.Fit(Bounds.Around(default, new(450)), light).TexelSize(1024);
        // The scenes differ by 450 / 0.05 = 9000 times, and texels must follow to within 9, a
        // thousandth of that.
        Assert.Equal(9000, large / small, 9000 * 1e-3);
    }

    [Fact]
    public void Nearer_the_sun_means_nearer_the_front_of_the_map()
    {
        var light = Angles.FromEuler(new(60, 20, 0));
        var frustum = ShadowFrustum.Fit(Bounds.Around(default, new(4)), light);
        // Light travels along its rotated +Z, so the sun lies the opposite way.
        var towardsSun = -Vector3.Transform(Vector3.UnitZ, light);
        Assert.True(Projection.ToNdc(towardsSun, frustum.ViewProjection).Z < Projection.ToNdc(-towardsSun, frustum.ViewProjection).Z);
    }

    /// <summary>
    /// The three low bits of i choose min or max for X, Y and Z: i = 5 gives max X, min Y, max Z.
    /// </summary>
    internal static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
}
