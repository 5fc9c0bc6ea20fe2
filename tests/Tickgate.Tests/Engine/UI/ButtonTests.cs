/*
 * Checks when a button fires, by feeding presses, releases and taps to the scene's input and
 * counting listener calls. Fixture builds a scene with one button in the middle of the canvas.
 * Input takes effect when the scene ticks, so each test ticks before it reads the count or changes
 * the button's state.
 */
namespace Tickgate.Tests.Engine.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The centre of the 1080 × 1920 canvas. The button covers 440 to 640 across and 860 to 1060
    /// up, so the second point is well clear of it.
    /// </summary>
    private static readonly Vector2 OnButton = new(540, 960);
    private static readonly Vector2 OffButton = new(100, 100);

    /// <summary>A 200-unit button in the middle of the canvas, and how often it has fired.</summary>
    private static (Scene Scene, Button Button, Func<int> Clicks) Fixture()
    {
        var scene = new Scene();
        var clicks = 0;
        var button = new SceneObject("button", scene.Canvas.Root)
            .With(new Rect { Size = new(200) })
            .With(new Image(new RoundedBox(20)) { CatchesPointer = true })
            .Add(new Button());
        button.AddListener(() => clicks++);
        return (scene, button, () => clicks);
    }

    /// <summary>
    /// Both the press and the release must be on the button. Dragging off it or onto it gives
    /// nothing, whether the two fall in one tick or in two.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1)]
    [InlineData(true, true, true, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, true, true, 0)]
    public void A_button_fires_on_release_over_it_after_a_press_on_it(bool pressOn, bool releaseOn, bool laterTick, int clicks)
    {
        var (scene, _, count) = Fixture();
        using var _ = scene;
        scene.Input.Press(pressOn ? OnButton : OffButton);
        if (laterTick)
            scene.Tick();
        scene.Input.Release(releaseOn ? OnButton : OffButton);

        scene.Run(2);
        Assert.Equal(clicks, count());
    }

    [Fact]
    public void A_button_that_is_hidden_or_not_interactable_does_not_fire()
    {
        var (scene, button, count) = Fixture();
        using var _ = scene;
        button.Interactable = false;
        scene.Input.Tap(OnButton);
        scene.Tick();
        // Interactable goes back on before the button is hidden, so the second tap is stopped by
        // hiding alone.
        button.Interactable = true;
        button.Object.Hide();
        scene.Input.Tap(OnButton);
        scene.Tick();
        Assert.Equal(0, count());
    }

    [Fact]
    public void A_button_under_another_graphic_is_not_pressed()
    {
        var (scene, button, count) = Fixture();
        using var _ = scene;
        // The cover comes after the button under the same root, fills the canvas and catches the
        // pointer, so the tap lands on it.
        new SceneObject("cover", scene.Canvas.Root).Add(new Image(new RoundedBox(0)) { CatchesPointer = true }).Rect.Fill();

        scene.Input.Tap(OnButton);
        scene.Tick();
        Assert.Equal(0, count());
    }
}
