/*
 * Samples curves through lists of anchors and checks the resulting vertices rather than the
 * curve's formula. One test looks for the anchors among the vertices, another measures the turn
 * between chords and the gaps between vertices. Angles are in degrees.
 */
namespace Tickgate.Tests.Engine.Curves;

public sealed class BezierPathTests
{
    public static TheoryData<Vector3[]> Anchors => new()
    {
        new[] { Vector3.Zero, new Vector3(4, 0, 0) },
        new[] { Vector3.Zero, new Vector3(2, 3, 0), new Vector3(5, 0, 0), new Vector3(7, 4, 1) },
        new[] { new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 10, 0), new Vector3(0, 10, 0), new Vector3(0, 1, 0) },
        new[] { new Vector3(0, 0, 0), new Vector3(0.1f, 0, 0), new Vector3(0.1f, 0, 0), new Vector3(50, 0, 30) },
    };

    /// <summary>
    /// Anchors are looked up by exact value, so a vertex that merely comes close counts as missing.
    /// Distinct is needed because IndexOf finds the first match for a repeated anchor, such as the
    /// doubled one in the last set. Ascending indices prove the order, and the first and last must
    /// be the ends of the path.
    /// </summary>
    [Theory]
    [MemberData(nameof(Anchors))]
    public void A_path_passes_through_its_anchors_in_order(Vector3[] anchors)
    {
        var vertices = new BezierPath(anchors).Sample();

        var at = anchors.Distinct().Select(anchor => Array.IndexOf(vertices, anchor)).ToArray();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        Assert.Equal((0, vertices.Length - 1), (at[0], at[^1]));
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(2, 0)]
    [InlineData(10, 0)]
    [InlineData(0.3f, 1.5f)]
    public void Vertices_follow_the_angle_error_and_keep_their_spacing_between_anchors(float maxAngleError, float minSpacing)
    {
        Vector3[] anchors = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0)];
        var vertices = new BezierPath(anchors).Sample(maxAngleError, minSpacing);
        var coarse = new BezierPath(anchors).Sample(maxAngleError * 4, minSpacing);

        Assert.True(coarse.Length < vertices.Length, $"{coarse.Length} vertices at 4× the error, {vertices.Length} at 1×");
        for (var i = 1; i < vertices.Length; i++)
        {
            // Anchors are exempt, since the path keeps them even where they lie closer than the
            // spacing to the vertex before.
            if (!anchors.Contains(vertices[i]))
                Assert.True(Vector3.Distance(vertices[i - 1], vertices[i]) >= minSpacing);
        }

        // A chord strays from the curve by up to the error at each end, so neighbouring chords differ by twice that.
        if (minSpacing == 0)
        {
            // Each three vertices in a row give the turn between two chords. The factor 2.5 leaves
            // a margin over the expected 2: an error of 0.3 allows turns up to 0.75 degrees.
            var turns = vertices.Zip(vertices.Skip(1), vertices.Skip(2)).Select(t => Angle(t.Second - t.First, t.Third - t.Second));
            Assert.All(turns, turn => Assert.InRange(turn, 0, maxAngleError * 2.5f));
        }
    }

    [Fact]
    public void A_path_of_one_anchor_is_that_point()
    {
        Vector3[] anchor = [new(1, 2, 3)];
        Assert.Equal(anchor, new BezierPath(anchor).Sample());
    }

    /// <summary>
    /// Rounding can carry the dot product of two unit vectors just past 1, where Acos returns NaN;
    /// the clamp prevents that.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Unit, b.Unit), -1, 1)));
}
