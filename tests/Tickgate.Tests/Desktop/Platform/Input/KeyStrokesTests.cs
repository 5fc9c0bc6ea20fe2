using Tickgate.Desktop.Platform.Input;

namespace Tickgate.Tests.Desktop.Platform.Input;

public sealed class KeyStrokesTests
{
    /// <summary>
    /// Frames of the window, each the space key's presses in its queue (the count) and whether it is down at the end
    /// (d) or up (u), each followed by a tick; and what each tick sees, P pressed, H held, - nothing, ticks past the
    /// last frame having none.
    /// </summary>
    [Theory]
    [InlineData("1u", "P -")]
    [InlineData("1d 0d 0u", "PH H -")]
    [InlineData("2u", "P P -")]
    [InlineData("1d 1d", "PH PH")]
    [InlineData("1d 1u 0u", "PH P -")]
    [InlineData("0d 0u", "- -")]
    public void A_press_let_go_within_a_frame_is_a_whole_stroke(string frames, string ticks)
    {
        using var scene = new Scene();
        var down = false;
        var strokes = new KeyStrokes(_ => down);
        var queued = frames.Split(' ');
        var seen = new List<string>();
        for (var i = 0; i < ticks.Split(' ').Length; i++)
        {
            if (i < queued.Length)
            {
                down = queued[i][1] == 'd';
                strokes.Feed(Enumerable.Repeat(Key.Space, queued[i][0] - '0').ToList(), scene.Input);
            }

            seen.Add(Tick(scene));
        }

        Assert.Equal(ticks, string.Join(' ', seen));
    }

    private static string Tick(Scene scene)
    {
        scene.Tick();
        var input = scene.Input;
        var flags = (input.KeyPressed(Key.Space) ? "P" : "") + (input.KeyHeld(Key.Space) ? "H" : "");
        return flags == "" ? "-" : flags;
    }
}
