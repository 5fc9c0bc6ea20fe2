using Tickgate.Game.Shell;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

/// <summary>
/// The HUD's start button lies over the whole play field. A tap there is the level's while nothing listens on the
/// button, and the button's while a level does: a button stops a tap only while it has a listener.
/// </summary>
public sealed class StartButtonTests
{
    [Fact]
    public void The_start_button_over_the_play_field_stops_a_tap_only_while_a_level_listens_on_it()
    {
        using var run = new ShellRun(3);
        var start = run.Manager.gamePlayUI.StartButton;
        var field = run.Scene.Canvas.Size / 2;

        // The tap meets the start button itself, so what follows is the button's rule at work, not an empty spot.
        Assert.Same(start, run.Enter(() => run.Scene.Canvas.HitTest(field)?.Object.FindInParents<Button>()));
        Assert.False(TakenByUI(run, field));

        Action launch = () => { };
        run.Do(() => start.AddListener(launch));
        Assert.True(TakenByUI(run, field));

        run.Do(() => start.RemoveListener(launch));
        Assert.False(TakenByUI(run, field));
    }

    /// <summary>Taps at a point and says whether, in the tick of the press, the UI took the tap from the level.</summary>
    private static bool TakenByUI(ShellRun run, Vector2 point)
    {
        run.Scene.Input.Tap(point);
        run.Run(1 / 60f);
        var taken = run.Enter(GameManager.IsPointerOverUIObject);
        run.Run(0.1f);
        return taken;
    }
}
