/*
 * Checks the pancake bonus through a turn without a pancake, a turn with one, the laying of belt
 * sections and a second play in the same run. The verdict on a turn comes about 60 ticks after the
 * tap, so the tests look at the machine in mid-turn and again just after. The flags g_start and
 * isAuto are static and thus outlive a single level object, which is why the last test loads the
 * level again and checks that both are cleared.
 */
using Tickgate.Game.Levels.Special.Food;

namespace Tickgate.Tests.Levels.Special.Food;

/// <summary>The pancake bonus: one hop and half turn per tap, judged when the turn ends.</summary>
public sealed class PancakeTests
{
    /// <summary>A pancake lies over the turner's middle at this tick.</summary>
    private const long OverTurner = 121;

    [Fact]
    public void An_empty_turn_fails_as_it_ends_drops_the_machine_back_and_is_reported_as_a_failure()
    {
        using var kitchen = new BonusRun<Set_12_Main>("Set_12_Main");
        var rest = kitchen.Level.Machine.LocalPosition;
        kitchen.TapAt(60);
        // Halfway through the turn, when the machine is well off its rest height.
        kitchen.Run.RunTo(60 + 30);
        Assert.True(kitchen.Level.Machine.LocalPosition.Y > rest.Y + 1, "the machine hops");
        Assert.True(Set_12_Main.g_start);
        kitchen.Run.RunTo(60 + 62);

        Assert.Equal(1, kitchen.Level.failcount);
        // Position and rotation are compared without a tolerance, so the machine must be put back
        // exactly, not merely come to rest nearby.
        Assert.Equal(new Vector3(1.08f, 0.17f, 0), kitchen.Level.Machine.LocalPosition);
        Assert.Equal(Quaternion.Identity, kitchen.Level.Rotateobj.LocalRotation);
        Assert.False(Set_12_Main.g_start);
        Assert.Single(kitchen.Heard("screen", "skip-button"));
        Assert.Single(kitchen.Heard("analytics", "Fail"));
        Assert.Empty(kitchen.Heard("analytics", "Complete"));
        Assert.True(kitchen.Level.TakesTap);
    }

    [Fact]
    public void A_pancake_on_the_turner_is_flipped_golden_side_up_onto_the_belt_and_the_screen_opens_two_seconds_after_the_turn()
    {
        using var kitchen = new BonusRun<Set_12_Main>("Set_12_Main");
        var hints = kitchen.Hints;
        kitchen.TapAt(OverTurner);
        // The level picks its pancake up just after the tap, and the reference is kept here to
        // follow the same pancake through the turn.
        kitchen.Run.RunTo(OverTurner + 2);
        var pancake = kitchen.Level.currentPancake!;
        Assert.NotNull(pancake);
        var turned = kitchen.Until(() => kitchen.Level.iswin, within: 70);
        Assert.InRange(turned - OverTurner, 59, 62);
        Assert.Same(kitchen.Level.Base, pancake.Parent);
        Assert.True(Set_12_Main.isAuto);

        var screen = kitchen.Until(() => kitchen.Heard("screen", "special-complete").Count > 0, within: 200);
        Assert.InRange(screen - turned, 118, 122);
        // Read two seconds after the turn, once the pancake has had time to settle; an up vector
        // below -0.9 allows a tilt of about 25 degrees from fully upside down.
        Assert.True(pancake.Up.Y < -0.9f, $"the pancake lies flipped, its up along {pancake.Up}");
        Assert.True(pancake.Position.Y > 1.2f && pancake.Position.Y < 1.5f, $"the pancake rides the straps, at {pancake.Position}");
        Assert.Equal(hints + 1, kitchen.Hints);
        Assert.Equal(0, kitchen.Level.failcount);
    }

    [Fact]
    public void Each_new_section_lies_a_step_on_along_the_belt_and_in_line_with_the_first()
    {
        using var kitchen = new BonusRun<Set_12_Main>("Set_12_Main");
        kitchen.Run.RunTo(1);
        var level = kitchen.Level;
        var first = level.FirstSlide;
        var laid = new List<(Vector3 Local, float WorldX)> { (first.LocalPosition, first.Position.X) };

        // One is laid as the level starts, the next when the belt has carried the first one's end to the trigger.
        for (var i = 0; i < 2; i++)
        {
            // The first round compares with the first section, because the next one may already be
            // laid by tick 1 and waiting for a change from currentpath would skip it.
            var last = i == 0 ? first : level.currentpath;
            kitchen.Until(() => level.currentpath != last, within: 15 * 60);
            laid.Add((level.currentpath.LocalPosition, level.currentpath.Position.X));
        }

        // Three entries give two neighbouring pairs. Each section lies 30 further down local Z
        // than the one before, so a first section at 0 would be followed by -30 and -60.
        foreach (var (previous, section) in laid.Zip(laid.Skip(1)))
        {
            Assert.Equal(new Vector3(Set_12_Main.SlideX, 0, previous.Local.Z - 30), section.Local);
            // World X is compared with the first section, not the previous one, so small sideways
            // errors cannot add up unnoticed.
            Assert.Equal(laid[0].WorldX, section.WorldX, 0.001f);
        }
    }

    [Fact]
    public void A_later_play_of_the_level_starts_afresh_and_does_not_flip_and_win_by_itself()
    {
        using var kitchen = new BonusRun<Set_12_Main>("Set_12_Main");
        kitchen.TapAt(OverTurner);
        kitchen.Until(() => kitchen.Heard("screen", "special-complete").Count > 0, within: 300);
        // Counted before the reload, since the run keeps the moments of both plays and only new
        // ones would show a win by itself.
        var fanfares = kitchen.Heard("sound", "LevelComplete").Count;

        kitchen.Run.Scene.Enter();
        kitchen.Run.Manager.LoadSpecialLevel();
        kitchen.Run.RunTo(kitchen.Run.Tick + 600);

        Assert.False(Set_12_Main.g_start);
        Assert.False(Set_12_Main.isAuto);
        Assert.Equal(fanfares, kitchen.Heard("sound", "LevelComplete").Count);
        Assert.Single(kitchen.Heard("screen", "special-complete"));
    }
}
