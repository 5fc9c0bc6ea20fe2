/*
 * Checks how shapes are broken into convex pieces for collision, and the farthest-point queries
 * those pieces answer. ToPieces supplies the pieces, whose number and discs show whether a shape
 * was cut into slices or wedges. The outline test works a level below, on the flat polygons
 * themselves. Upper bounds on the counts guard the cost of collision as well as its form.
 */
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
        // The fixed seed repeats the same directions in each run, so a failure can be reproduced.
        // Both buffers are allocated outside the loops, as stack memory is released only when the
        // method returns.
        var random = new Random(7);
        Span<Vector3> directions = stackalloc Vector3[6];
        Span<Vector3> together = stackalloc Vector3[6];
        foreach (var piece in shape.ToPieces())
        {
            for (var trial = 0; trial < 20; trial++)
            {
                for (var k = 0; k < directions.Length; k++)
                    directions[k] = new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                // The comparison is exact, so where two points lie almost equally far, the joint
                // search must choose the same one as the single search.
                piece.Farthest(directions, together);
                for (var k = 0; k < directions.Length; k++)
                    Assert.Equal(piece.Farthest(directions[k]), together[k]);
            }
        }
    }

    [Fact]
    public void A_bell_with_a_smoothed_waist_collides_as_a_stack_of_round_slices_and_a_bead_as_wedges()
    {
        // This outline starts and ends on the axis, so the solid has no hole and each slice can be
        // bounded by two discs.
        var bell = Shape.Lathe(Outline.Smooth([new(0, -1), new(1, -1), new(0.95f, -0.7f), new(0.7f, -0.2f), new(0.6f, 0.4f), new(0, 1)])).ToPieces();
        Assert.All(bell, piece => Assert.Equal(2, piece.Discs.Length));
        Assert.True(bell.Count < 60, $"{bell.Count} pieces");
        // The bead's outline stays at least 0.04 off the axis, which leaves a hole through the
        // middle; a full round slice would fill it.
        var bead = Shape.Lathe(Outline.Rounded([new(0.04f, -0.17f), new(0.16f, -0.17f), new(0.3f, 0), new(0.16f, 0.17f), new(0.04f, 0.17f)], 0.03f, lathe: true)).ToPieces();
        Assert.Equal(16, bead.Count);
        Assert.All(bead, piece => Assert.True(piece.Discs.Length > 8, "a wedge of the whole section, not a panel of its surface"));
    }

    public static TheoryData<string> Outlines => ["bowl", "ell", "star"];

    [Theory]
    [MemberData(nameof(Outlines))]
    public void A_concave_outline_is_cut_into_few_convex_parts_that_cover_it(string name)
    {
        Vector2[] outline = name switch
        {
            "bowl" => Outline.Rounded([new(0, 0), new(2.4f, 0), new(3, 0.9f), new(2.7f, 0.9f), new(2.2f, 0.25f), new(0, 0.25f)], 0.1f, lathe: true),
            "ell" => [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)],
            _ => Outline.Star(5, 0.4f, 1),
        };
        // The area below is signed, so the corners must run anticlockwise for it to come out
        // positive.
        var corners = Outline.Anticlockwise(outline);
        var parts = Outline.ConvexParts(corners);
        Assert.All(parts, part => Assert.True(Outline.IsConvex(part)));
        Assert.Equal(Area(corners), parts.Sum(Area), 3);
        // The six corners of "ell" allow at most three parts.
        Assert.True(parts.Count <= corners.Length / 2, $"{parts.Count} parts of {corners.Length} corners");

        // The shoelace sum, with the modulo closing the polygon. For "ell" the cross products are
        // 0, 2, 1, 1, 2 and 0, which halve to an area of 3.
        static float Area(Vector2[] polygon) => polygon.Select((point, i) => Vector2.Cross(point, polygon[(i + 1) % polygon.Length])).Sum() / 2;
    }

    [Fact]
    public void A_bowl_collides_as_a_round_floor_and_a_wall_in_wedges()
    {
        var pieces = Shape.Lathe(Outline.Rounded([new(0, 0), new(2.4f, 0), new(3, 0.9f), new(2.7f, 0.9f), new(2.2f, 0.25f), new(0, 0.25f)], 0.1f, lathe: true)).ToPieces();
        // The floor reaches out to between 2.2 and 2.4, so a disc with W above 2 shows it was kept
        // round and not cut into wedges.
        Assert.Contains(pieces, piece => piece.Discs.Any(disc => disc.W > 2));
        Assert.True(pieces.Count < 120, $"{pieces.Count} pieces");
    }
}
