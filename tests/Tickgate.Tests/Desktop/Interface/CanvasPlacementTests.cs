/*
 * Checks how canvas units, with y running up, become window pixels, with y running down, and how a
 * box is placed through that mapping. The matrix from CanvasToPixels goes into Of together with a
 * box from a scene, and points of the box are then mapped to pixels. Fitted is tried alone, on a
 * placement made by hand.
 */
using Tickgate.Desktop.Interface;

namespace Tickgate.Tests.Desktop.Interface;

public sealed class CanvasPlacementTests
{
    [Fact]
    public void The_canvas_fills_the_window_top_edge_to_top_edge()
    {
        // Half scale with y flipped: the canvas's top left, (0, 1920), lands on pixel (0, 0).
        var toPixels = CanvasPlacement.CanvasToPixels(new(1080, 1920), new(540, 960));
        Assert.Equal(new Vector2(0, 0), Vector2.Transform(new(0, 1920), toPixels));
        Assert.Equal(new Vector2(540, 960), Vector2.Transform(new(1080, 0), toPixels));
    }

    [Fact]
    public void A_turned_scaled_box_lands_where_its_rect_says_and_a_held_one_shrinks_round_its_middle()
    {
        using var scene = new Scene();
        var node = new SceneObject("box", scene.Canvas.Root) { LocalScale = new(2, 2, 1), LocalEuler = new(0, 0, 90) };
        var rect = node.Add(new Rect { Size = new(100, 50) });
        var toPixels = CanvasPlacement.CanvasToPixels(scene.Canvas.Size, new(1080, 1920));

        var placement = CanvasPlacement.Of(rect, toPixels, pressed: false);
        Assert.Equal(new Vector2(2, 2), placement.PixelsPerUnit);
        // The sign turns because y does: 90 degrees anticlockwise on the canvas is −90 in the
        // window.
        Assert.Equal(-90, placement.ScreenDegrees, 3);
        AssertNear(new(540, 960), placement.Pixel(default));
        // The box's right end, turned a quarter anticlockwise, points up the canvas: up the window is −y.
        AssertNear(new(540, 960 - 100), placement.Pixel(new(50, 0)));

        var held = CanvasPlacement.Of(rect, toPixels, pressed: true);
        AssertNear(new(540, 960), held.Pixel(default));
        AssertNear(new(540, 960 - 100 * CanvasPlacement.PressedScale), held.Pixel(new(50, 0)));
    }

    [Theory]
    [InlineData(2f, 200, 100)]
    [InlineData(0.5f, 50, 100)]
    [InlineData(1f, 100, 100)]
    public void Keeping_a_pictures_aspect_fits_it_in_the_middle_of_a_square(float aspect, float width, float height)
    {
        // The box is 200 by 100, so an aspect of 0.5 keeps the height and gives a width of 100 ×
        // 0.5 = 50.
        var fitted = new CanvasPlacement(new(0, 0), new(200, 100), Matrix3x2.Identity).Fitted(aspect);
        Assert.Equal(new Vector2(width, height), fitted.Size);
        Assert.Equal(new Vector2(100, 50), (fitted.Min + fitted.Max) / 2);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
