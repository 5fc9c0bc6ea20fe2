namespace Tickgate.Tests.Engine.Geometry;

public sealed class OutlineTests
{
    [Fact]
    public void Rounding_cuts_sharp_corners_and_keeps_the_points_of_a_curve()
    {
        var square = Outline.Rounded(Outline.Rectangle(1, 1), 0.1f);
        Assert.Equal(4 * 6, square.Length);
        Assert.All(square, point => Assert.True(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) <= 0.5f + 1e-6f));
        Assert.DoesNotContain(square, point => Vector2.Distance(point, new(0.5f, 0.5f)) < 0.02f);

        // A half disc: only the two ends of its straight side are corners.
        var half = Outline.Arc(1, 0, 180);
        Assert.Equal(half.Length - 2 + 2 * 6, Outline.Rounded(half, 0.1f).Length);
        var circle = Outline.Arc(1, 0, 360);
        Assert.Equal(circle[..^1], Outline.Rounded(circle, 0.1f));

        // A rounded slot: two half circles joined by straight sides, whose joins are gentle too.
        Vector2[] slot = [.. Outline.Arc(0.5f, -90, 90, new(1, 0)), .. Outline.Arc(0.5f, 90, 270, new(-1, 0))];
        Assert.Equal(slot, Outline.Rounded(slot, 0.1f));
    }
}
