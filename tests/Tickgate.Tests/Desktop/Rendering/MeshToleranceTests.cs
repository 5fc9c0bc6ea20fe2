/*
 * Holds mesh cutting to a balance between roundness and cost. MeshTolerance.For picks a tolerance
 * from a shape's radius, its scale and the radius of the view, and ForShadow may loosen it to suit
 * a shadow map's texel. Cut then meshes a sphere with that tolerance, so most checks judge the
 * resulting triangles and sides rather than the tolerance itself.
 */
using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class MeshToleranceTests
{
    /// <summary>
    /// In each case the scaled ball is about a fifth of the view radius, such as 0.1 × 0.02 = 0.002
    /// against 0.01, so absolute size must not matter.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 3)]
    [InlineData(0.005f, 1, 0.03f)]
    [InlineData(1, 100, 450)]
    [InlineData(0.02f, 0.1f, 0.01f)]
    public void A_ball_that_matters_in_its_scene_looks_round_at_any_scale(float radius, float scale, float viewRadius)
    {
        var tolerance = MeshTolerance.For(radius, scale, viewRadius);
        var (triangles, sides) = Cut(Shape.Sphere(radius), tolerance);
        Assert.InRange(sides, 48, 96);
        Assert.InRange(triangles, 1000, 10_000);
    }

    [Fact]
    public void A_speck_in_a_big_scene_is_cut_coarsely_and_stays_cheap()
    {
        var (triangles, _) = Cut(Shape.Sphere(0.01f), MeshTolerance.For(0.01f, 1, 20));
        Assert.True(triangles < 200, $"{triangles} triangles");
    }

    [Fact]
    public void A_scale_that_drifts_a_little_keeps_the_same_tolerance()
    {
        // Nearly equal scales must share a tolerance; two values are allowed because the range may
        // straddle one step.
        var shared = Enumerable.Range(0, 30).Select(i => MeshTolerance.For(1, 1 + i * 0.001f, 5)).Distinct().Count();
        Assert.True(shared <= 2, $"{shared} tolerances for scales 1.000 to 1.029");
        Assert.Equal(MeshTolerance.For(1, 1, 5), MeshTolerance.For(1, 3, 5));
        Assert.True(MeshTolerance.For(1, 4, 50) < MeshTolerance.For(1, 1, 50), "a speck grown large is cut finer");
    }

    [Theory]
    [InlineData(0.3f, 1, 0.01f)]
    [InlineData(0.3f, 4, 0.01f)]
    [InlineData(2, 0.5f, 0.002f)]
    [InlineData(0.3f, 1, 0.0001f)]
    public void A_shadow_caster_may_stray_by_a_texel_but_is_never_finer_than_its_shape_in_view(float radius, float scale, float texel)
    {
        var seen = MeshTolerance.For(radius, scale, 5);
        var caster = MeshTolerance.ForShadow(seen, scale, texel);
        // Tolerances are in the shape's own units, so they are scaled before being compared with a
        // texel. With a texel of 0.01, a loosened caster must land between about 0.0067 and 0.015.
        if (seen * scale >= texel)
            Assert.Equal(seen, caster);
        else
            Assert.InRange(caster * scale, texel / 1.5f, texel * 1.5f);
        Assert.True(Cut(Shape.Sphere(radius), caster).Triangles <= Cut(Shape.Sphere(radius), seen).Triangles);
    }

    /// <summary>The triangles, and how many vertices run round the equator.</summary>
    private static (int Triangles, int Sides) Cut(Shape shape, float tolerance)
    {
        var parts = shape.ToMesh(tolerance);
        var vertices = parts.SelectMany(part => part.Vertices).ToList();
        // A normal with almost no Y marks the equator; rounding the angle merges vertices that
        // several triangles or parts repeat there.
        var equator = vertices.Where(vertex => MathF.Abs(vertex.Normal.Y) < 1e-3f)
            .Select(vertex => MathF.Round(MathF.Atan2(vertex.Normal.Z, vertex.Normal.X), 3)).Distinct().Count();
        return (parts.Sum(part => part.Indices.Length / 3), equator);
    }
}
