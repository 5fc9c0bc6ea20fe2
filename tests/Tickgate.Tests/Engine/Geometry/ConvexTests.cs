namespace Tickgate.Tests.Engine.Geometry;

public sealed class ConvexTests
{
    public static TheoryData<string> Shapes => ["lathe", "box", "cone", "ring", "prism"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Farthest_points_found_together_are_those_found_one_by_one(string name)
    {
        var shape = name switch
        {
            "lathe" => Shape.Lathe(Outline.Smooth([new(0, -1), new(1, -1), new(0.95f, -0.7f), new(0.6f, 0.4f), new(0, 1)])),
            "box" => Shape.Box(new(1, 2, 3), 0.2f).At(new(1, 2, 3), new(10, 20, 30)),
            "cone" => Shape.Cone(1, 0.5f, 2).Scaled(new(1, 2, 0.5f)),
            "ring" => Shape.Sector(0.5f, 1, 0.3f),
            _ => Shape.Prism([new(0, 0), new(2, 0), new(1, 1), new(2, 2), new(0, 2)], 0.5f),
        };
        var random = new Random(7);
        Span<Vector3> directions = stackalloc Vector3[6];
        Span<Vector3> together = stackalloc Vector3[6];
        foreach (var piece in shape.ToPieces())
        {
            for (var trial = 0; trial < 20; trial++)
            {
                for (var k = 0; k < directions.Length; k++)
                    directions[k] = new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                piece.Farthest(directions, together);
                for (var k = 0; k < directions.Length; k++)
                    Assert.Equal(piece.Farthest(directions[k]), together[k]);
            }
        }
    }

    [Fact]
    public void A_bell_with_a_smoothed_waist_collides_as_a_stack_of_round_slices_and_a_bead_as_wedges()
    {
        var bell = Shape.Lathe(Outline.Smooth([new(0, -1), new(1, -1), new(0.95f, -0.7f), new(0.7f, -0.2f), new(0.6f, 0.4f), new(0, 1)])).ToPieces();
        Assert.All(bell, piece => Assert.Equal(2, piece.Discs.Length));
        Assert.True(bell.Count < 60, $"{bell.Count} pieces");
        var bead = Shape.Lathe(Outline.Rounded([new(0.04f, -0.17f), new(0.16f, -0.17f), new(0.3f, 0), new(0.16f, 0.17f), new(0.04f, 0.17f)], 0.03f, lathe: true)).ToPieces();
        Assert.Equal(16, bead.Count);
        Assert.All(bead, piece => Assert.True(piece.Discs.Length > 8, "a wedge of the whole section, not a panel of its surface"));
    }
}
