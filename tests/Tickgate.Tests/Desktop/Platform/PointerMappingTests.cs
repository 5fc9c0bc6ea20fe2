/*
 * Pins down how a window pixel, counted from the top left, becomes a canvas point counted from the
 * bottom left. Each test first fits a canvas to the window's aspect ratio, then feeds
 * PointerMapping.ToCanvas the same window size and the fitted canvas size. The last test sends the
 * mapped points through a live scene's input to a real button.
 */
using Tickgate.Desktop.Platform;

namespace Tickgate.Tests.Desktop.Platform;

public sealed class PointerMappingTests
{
    /// <summary>
    /// Here one pixel is two canvas units: (135, 720) gives x 135 × 2 = 270 and y (960 − 720) × 2 =
    /// 480.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1920)]
    [InlineData(540, 960, 1080, 0)]
    [InlineData(270, 480, 540, 960)]
    [InlineData(135, 720, 270, 480)]
    public void A_portrait_window_maps_onto_the_canvas_with_y_turned_up(float x, float y, float canvasX, float canvasY)
    {
        var canvas = Fitted(540, 960);
        Assert.Equal(new Vector2(1080, 1920), canvas);
        AssertNear(new(canvasX, canvasY), PointerMapping.ToCanvas(new(x, y), new(540, 960), canvas));
    }

    [Fact]
    public void A_wide_window_keeps_the_canvas_height_and_the_middle_stays_the_middle()
    {
        var canvas = Fitted(1600, 900);
        Assert.Equal(1920, canvas.Y, 3);
        AssertNear(canvas / 2, PointerMapping.ToCanvas(new(800, 450), new(1600, 900), canvas));
        AssertNear(new(canvas.X, canvas.Y), PointerMapping.ToCanvas(new(1600, 0), new(1600, 900), canvas));
    }

    [Fact]
    public void A_tap_at_a_buttons_spot_in_the_window_presses_that_button()
    {
        using var scene = new Scene();
        var window = new Vector2(720, 1280);
        scene.Canvas.Fit(window.X / window.Y);
        var node = new SceneObject("button", scene.Canvas.Root);
        node.Add(new Rect { Size = new(200, 100) }.Anchor(new(0.5f, 0))).AnchoredPosition = new(0, 100);
        node.Add(new Image(new RoundedBox(50)) { CatchesPointer = true });
        var clicks = 0;
        node.Add(new Button()).AddListener(() => clicks++);

        // The button's middle is 150 units up from the bottom of 1920: 100 px up from the bottom of 1280.
        scene.Input.Tap(PointerMapping.ToCanvas(new(360, 1280 - 100), window, scene.Canvas.Size));
        scene.Tick();
        // This tap, 100 px below the top edge, maps to y (1280 − 100) × 1.5 = 1770, far above the
        // button, so it must add no click.
        scene.Input.Tap(PointerMapping.ToCanvas(new(360, 100), window, scene.Canvas.Size));
        scene.Tick();
        Assert.Equal(1, clicks);
    }

    private static Vector2 Fitted(float width, float height)
    {
        using var scene = new Scene();
        scene.Canvas.Fit(width / height);
        return scene.Canvas.Size;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
