/*
 * Checks that canvas tweens for alpha, colour, fill and anchored position run side by side, each
 * starting from the value held at the time.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class CanvasTweenTests
{
    [Fact]
    public void Ui_values_tween_from_what_they_hold_when_the_tween_starts()
    {
        using var scene = new Scene();
        var panel = new SceneObject("panel", scene.Canvas.Root);
        var group = panel.Add(new CanvasGroup());
        var image = panel.Add(new Image(new RoundedBox(10)) { Colour = Rgba.Black, Fill = 0 });
        var rect = image.Rect;
        panel.LocalPosition = new(0, 0, 7);
        group.Fade(0, 1).Ease(Linear);
        image.Recolour(new Rgba(1, 0, 0), 1).Ease(Linear);
        image.Fade(0.5f, 1).Ease(Linear);
        image.FillTo(1, 1).Ease(Linear);
        rect.MoveAnchored(new(100, -50), 1).Ease(Linear);

        scene.Run(30);
        Assert.Equal(0.5f, group.Alpha, 1e-5f);
        // Recolour leaves alpha alone: red is halfway from 0 to 1, while the separate Fade has
        // taken alpha from 1 to 0.75 on its way to 0.5.
        Assert.Equal(new Rgba(0.5f, 0, 0, 0.75f), image.Colour);
        Assert.Equal(0.5f, image.Fill, 1e-5f);
        Assert.Equal(new Vector3(50, -25, 7), panel.LocalPosition);
        // Group alpha 0.5 times image alpha 0.75 gives 0.375.
        Assert.Equal(0.375f, image.ShownAlpha, 1e-5f);
    }
}
