/*
 * Feeds pointer and key events into a scene between ticks and checks what each tick reports.
 * Events wait in a queue, and a tick takes a press together with the release that follows it,
 * while a further press waits for the next tick. Pressed and released last for one tick; held
 * tells the state at the end of it.
 */
namespace Tickgate.Tests.Engine.Input;

public sealed class InputQueueTests
{
    /// <summary>Events queued between two ticks, and what each following tick sees: P pressed, R released, H held, - nothing.</summary>
    [Theory]
    [InlineData("press release", "PR -")]
    [InlineData("press", "PH H")]
    [InlineData("press release press release", "PR PR -")]
    [InlineData("press release press", "PR PH H")]
    [InlineData("press press", "PH PH")]
    [InlineData("release", "- -")]
    [InlineData("press release release", "PR -")]
    public void Every_press_is_seen_once_and_none_is_merged(string events, string ticks)
    {
        using var scene = new Scene();
        foreach (var kind in events.Split(' '))
        {
            if (kind == "press")
                scene.Input.Press(new(1, 1));
            else
                scene.Input.Release(new(1, 1));
        }

        var seen = new List<string>();
        // The expected text also sets how many ticks run, so a trailing "-" proves that nothing is
        // left over.
        foreach (var _ in ticks.Split(' '))
        {
            scene.Tick();
            var input = scene.Input;
            // The letters are joined in a fixed order. A tap inside one tick reads "PR" without H,
            // because the pointer is already up when the tick ends.
            var flags = (input.PointerPressed ? "P" : "") + (input.PointerReleased ? "R" : "") + (input.PointerHeld ? "H" : "");
            seen.Add(flags == "" ? "-" : flags);
        }

        Assert.Equal(ticks, string.Join(' ', seen));
    }

    [Fact]
    public void Key_presses_are_queued_the_same_way()
    {
        using var scene = new Scene();
        var input = scene.Input;
        input.KeyDown(Key.Space);
        input.KeyUp(Key.Space);
        input.KeyDown(Key.Space);

        // The first tick takes down and up, so the key is pressed but not held. The second down
        // comes in the next tick, and the third tick finds the key merely held.
        scene.Tick();
        Assert.Equal((true, false), (input.KeyPressed(Key.Space), input.KeyHeld(Key.Space)));
        scene.Tick();
        Assert.Equal((true, true), (input.KeyPressed(Key.Space), input.KeyHeld(Key.Space)));
        scene.Tick();
        Assert.Equal((false, true), (input.KeyPressed(Key.Space), input.KeyHeld(Key.Space)));
    }

    [Fact]
    public void A_tap_is_seen_where_it_went_down_and_where_it_came_up()
    {
        using var scene = new Scene();
        scene.Input.Press(new(10, 20));
        scene.Input.Move(new(30, 40));
        scene.Input.Release(new(50, 60));

        // One tick takes all three events: PressPoint keeps the place of the press, while Pointer
        // has moved on to the release.
        scene.Tick();
        Assert.Equal((new Vector2(10, 20), new Vector2(50, 60)), (scene.Input.PressPoint, scene.Input.Pointer));
    }
}
