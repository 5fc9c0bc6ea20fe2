/*
 * Times the heart toy's cycle from a single tap, then breaks the heart on purpose. Clear takes the
 * mace out of play so that the cycle runs unhindered; the failure case brings it back at a chosen
 * place and tick. Checks rest on tick differences at 60 ticks a second, so a change to the length
 * of the cycle shows up here.
 */
using Tickgate.Game.Levels.Special.Toys;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>The heart hand-over: its counted cycle, its ending and what a broken heart does.</summary>
public sealed class HeartTests
{
    private const long Tap = 10;

    /// <summary>The heart toy with its piston out of the way, so that every attempt runs clean.</summary>
    private static ToyRun<Heart_SpecialLevel> Clear()
    {
        var toy = new ToyRun<Heart_SpecialLevel>("Heart_SpecialLevel");
        toy.Part("Mace").Active = false;
        return toy;
    }

    [Fact]
    public void Each_hand_over_to_the_tapped_arm_chimes_four_seconds_apart_and_the_third_ends_the_level_a_second_later_with_one_more_hint()
    {
        using var toy = Clear();
        var hints = toy.Hints;
        toy.TapAt(Tap);
        // The last event is due 540 ticks after the first chime, at tick 743 at the latest, so
        // running to 850 leaves room to catch a stray extra one.
        toy.Run.RunTo(Tap + 14 * 60);

        var first = Assert.Single(toy.Heard("sound", "Achieve1"));
        Assert.InRange(first - Tap, 190, 193);
        Assert.Equal([first + 240], toy.Heard("sound", "Achieve3"));
        Assert.Equal([first + 480], toy.Heard("sound", "Achieve4"));
        Assert.Equal([first + 480], toy.Heard("sound", "LevelComplete"));
        Assert.Equal([first + 540], toy.Heard("screen", "special-complete"));
        Assert.Equal(hints + 1, toy.Hints);
        Assert.Equal(0, toy.Level.Failures);
    }

    [Fact]
    public void A_broken_heart_stops_everything_takes_no_tap_for_a_moment_and_then_starts_from_the_rest_poses()
    {
        using var toy = Clear();
        toy.TapAt(Tap);
        // By now the first hand-over is done and the second is some 190 ticks off, so a loopcount
        // of 0 below shows a reset.
        toy.Run.RunTo(Tap + 240);
        var mace = toy.Part("Mace");
        // Moved before it is switched on, so that it appears at Main and touches nothing on the
        // way.
        mace.Position = toy.Level.Main.Position;
        mace.Active = true;
        toy.Run.Step();
        toy.Run.Step();

        Assert.Equal(1, toy.Level.Failures);
        Assert.True(toy.Level.isfail);
        Assert.Equal(0, toy.Level.loopcount);
        Assert.False(toy.Level.Heart.IsShown);
        Assert.Single(toy.Heard("screen", "skip-button"));
        Assert.Same(toy.Level.Pendulam2, toy.Level.Pendulam1.Parent);
        var (lever, arm) = (toy.Level.Pendulam3.Rotation, toy.Level.Pendulam2.LocalEuler);
        // The arm rests at -45.58 degrees, read back as 314.42.
        Assert.Equal(-45.58f + 360, arm.X, 0.01f);
        Assert.False(toy.Run.Probe!.TakesTap);

        // The poses hold and taps stay shut for 44 ticks, and four later the toy is open again: a
        // pause of about three quarters of a second.
        toy.Run.RunTo(toy.Tick + 44);
        Assert.False(toy.Run.Probe!.TakesTap);
        Assert.Equal(lever, toy.Level.Pendulam3.Rotation);
        Assert.Equal(arm, toy.Level.Pendulam2.LocalEuler);
        toy.Run.RunTo(toy.Tick + 4);
        Assert.True(toy.Run.Probe!.TakesTap);
        Assert.True(toy.Level.Heart.IsShown);
        // There are two tallies: failCount is back at zero for the new attempt, while Failures
        // keeps the total.
        Assert.Equal(0, toy.Level.failCount);
        Assert.Equal(1, toy.Level.Failures);
    }
}
