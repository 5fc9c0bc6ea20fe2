/*
 * Checks the layout of canvas boxes: anchors, pivot, size and offset, then scale and turn, then
 * the size of the canvas itself. Coordinates start at the lower left with y upwards. CanvasBox
 * carries a rect's local corners through ToCanvas and returns the box around them, which the tests
 * compare with corners worked out by hand.
 */
namespace Tickgate.Tests.Engine.UI;

public sealed class RectTests
{
    /// <summary>A box placed in a parent that fills the 1080 × 1920 canvas, or in a 400 × 300 box at its lower right.</summary>
    public sealed record Placement(bool InCorner, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 At);

    /// <summary>
    /// Size is added to the span between the anchors, and At moves the pivot. In the fifth case the
    /// anchors span 270 to 810, so the width is 540 + 10 = 550, and with the pivot at the lower
    /// left and an offset of 5 the box runs from 275 to 825. In the third a size of -20 leaves a
    /// margin of 10 on every side.
    /// </summary>
    public static TheoryData<Placement, Vector2, Vector2> Placements => new()
    {
        { new(false, new(0.5f), new(0.5f), new(0.5f), new(100), default), new(490, 910), new(590, 1010) },
        { new(false, new(0, 1), new(0, 1), new(0, 1), new(200, 100), new(20, -30)), new(20, 1790), new(220, 1890) },
        { new(false, Vector2.Zero, Vector2.One, new(0.5f), new(-20), default), new(10, 10), new(1070, 1910) },
        { new(false, Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 150), new(0, 40)), new(0, 40), new(1080, 190) },
        { new(false, new(0.25f, 0), new(0.75f, 0.5f), new(0, 0), new(10, 0), new(5, 5)), new(275, 5), new(825, 965) },
        { new(true, new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(100, 50), new(0, -10)), new(830, 240), new(930, 290) },
        { new(true, Vector2.Zero, Vector2.One, new(1, 1), Vector2.Zero, new(-100, 0)), new(580, 0), new(980, 300) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_size_and_anchored_position_place_the_box(Placement placement, Vector2 min, Vector2 max)
    {
        using var scene = new Scene();
        var parent = scene.Canvas.Root;
        if (placement.InCorner)
        {
            parent = new SceneObject("corner", parent);
            // One anchor at the lower right puts this parent at 680 to 1080 across and 0 to 300
            // up. In the sixth case the anchor is then at (880, 300), and an offset of -10 puts
            // the top of the box at 290.
            parent.Add(new Rect { Size = new(400, 300) }).Anchor(new(1, 0));
        }

        var rect = new SceneObject("box", parent).Add(new Rect
        {
            AnchorMin = placement.AnchorMin,
            AnchorMax = placement.AnchorMax,
            Pivot = placement.Pivot,
            Size = placement.Size,
        });
        rect.AnchoredPosition = placement.At;

        Assert.Equal((min, max), CanvasBox(rect));
    }

    [Fact]
    public void Scale_and_turn_apply_about_the_pivot()
    {
        using var scene = new Scene();
        var rect = new SceneObject("box", scene.Canvas.Root).Add(new Rect { Size = new(100, 50), Pivot = new(0, 0.5f) });
        rect.Object.LocalScale = new(2, 2, 1);
        rect.Object.LocalEuler = new(0, 0, 90);

        var (min, max) = CanvasBox(rect);
        // The pivot, the middle of the left edge, stays at (540, 960). Doubled, the box is 200 ×
        // 100, and the quarter turn points its length upwards: 50 to each side and 200 up.
        Assert.Equal(0, Vector2.Distance(new(490, 960), min), 1e-3f);
        Assert.Equal(0, Vector2.Distance(new(590, 1160), max), 1e-3f);
        Assert.True(rect.Contains(new(540, 1100)));
        // This point would be inside the box if it were scaled but not turned.
        Assert.False(rect.Contains(new(600, 960)));
    }

    /// <summary>
    /// The reference is 1080 × 1920, an aspect of 0.5625. A narrower window keeps the width and
    /// grows the height, 1080 / 0.5 = 2160. A wider one keeps the height, 1920 × 0.75 = 1440.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 1080, 1920)]
    [InlineData(0.5f, 1080, 2160)]
    [InlineData(0.75f, 1440, 1920)]
    public void The_canvas_grows_to_fit_the_window_but_never_below_its_reference_size(float aspect, float width, float height)
    {
        using var scene = new Scene();
        scene.Canvas.Fit(aspect);
        Assert.Equal(new Vector2(width, height), scene.Canvas.Size);
    }

    private static (Vector2 Min, Vector2 Max) CanvasBox(Rect rect)
    {
        var (min, max) = rect.LocalBox;
        // All four corners are needed: after a turn the extremes may lie on any of them, and two
        // opposite ones could even line up.
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var placed = corners.Select(corner => Vector2.Transform(corner, rect.ToCanvas)).ToArray();
        return (placed.Aggregate(Vector2.Min), placed.Aggregate(Vector2.Max));
    }
}
