/*
 * Checks the lemon bonus by tapping at ticks picked against the toss timetable and reading the
 * level's state and the recorded moments. A tap at 10 comes before the first lemon exists and must
 * fail; a tap at 206 comes while the first one is up and must cut it. The last test pins the
 * timetable that both of these taps rely on, so a change to the toss interval affects all three.
 */
using Tickgate.Game.Levels.Special.Food;

namespace Tickgate.Tests.Levels.Special.Food;

/// <summary>The lemon bonus: one snip per tap, judged when its first half-swing ends.</summary>
public sealed class LemonTests
{
    [Fact]
    public void A_snip_with_no_lemon_in_reach_fails_as_its_half_swing_ends_and_is_reported_as_a_failure()
    {
        using var kitchen = new BonusRun<Set_2_MainLevel>("Set_2_MainLevel");
        kitchen.TapAt(10);
        // The half-swing takes about 60 ticks, so the verdict for a tap at 10 must fall after tick
        // 68 and by tick 72.
        kitchen.Run.RunTo(10 + 58);
        Assert.Equal(0, kitchen.Level.failcount);
        kitchen.Run.RunTo(10 + 62);

        Assert.Equal(1, kitchen.Level.failcount);
        Assert.Equal(40, kitchen.Level.Penulum1.LocalEuler.Z, 0.01f);
        Assert.True(Vector3.Distance(new(0, 90, 40), kitchen.Level.Penulum2.LocalEuler) < 0.01f, $"the back blade rests at {kitchen.Level.Penulum2.LocalEuler}");
        Assert.Single(kitchen.Heard("screen", "skip-button"));
        Assert.Single(kitchen.Heard("analytics", "Fail"));
        Assert.Empty(kitchen.Heard("analytics", "Complete"));
        Assert.True(kitchen.Level.TakesTap);

        // The blades rest where they began, so the next snip swings the same way.
        kitchen.Run.RunTo(kitchen.Run.Tick + 30);
        Assert.Equal(40, kitchen.Level.Penulum1.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void A_cut_wins_once_the_blades_swing_on_and_the_screen_opens_two_seconds_after_the_cut()
    {
        using var kitchen = new BonusRun<Set_2_MainLevel>("Set_2_MainLevel");
        var hints = kitchen.Hints;
        kitchen.TapAt(206);
        var cut = kitchen.Until(() => kitchen.Level.iswin, within: 60);
        var lemon = kitchen.Level.CurrentLemon!;
        // The whole lemon is hidden and stops colliding, while the pieces beneath it are shown in
        // its place.
        Assert.False(lemon.Get<MeshRenderer>().Enabled);
        Assert.False(lemon.Get<Collider>().Enabled);
        Assert.All(lemon.GetInChildren<Set_2_Lemon>(), piece => Assert.True(piece.mymesh.Enabled));

        var screen = kitchen.Until(() => kitchen.Heard("screen", "special-complete").Count > 0, within: 200);
        Assert.InRange(screen - cut, 118, 122);
        // The fanfare comes half a second after the cut, ahead of the screen, so it is already
        // recorded when the wait above ends.
        Assert.InRange(kitchen.Heard("sound", "LevelComplete").Single().Tick - cut, 28, 32);
        Assert.Equal(0, kitchen.Level.failcount);
        Assert.Equal(hints + 1, kitchen.Hints);
        Assert.True(kitchen.Level.t1!.IsPlaying, "the blades swing on through the ending");
        Assert.Empty(kitchen.Heard("analytics", "Fail"));
    }

    [Fact]
    public void Lemons_are_tossed_every_three_seconds_and_each_goes_as_the_next_comes()
    {
        using var kitchen = new BonusRun<Set_2_MainLevel>("Set_2_MainLevel");
        // Tosses fall 180 ticks apart: none by 179, the first by 181, and the second, due at 360,
        // has replaced it by 365.
        kitchen.Run.RunTo(179);
        Assert.Empty(kitchen.Level.lemonlist);
        kitchen.Run.RunTo(181);
        var first = Assert.Single(kitchen.Level.lemonlist);
        kitchen.Run.RunTo(233);
        Assert.True(first.Position.Y > 10.5, "the toss rises ten units, fast at first as a throw");
        kitchen.Run.RunTo(365);
        Assert.False(first.IsAlive);
        Assert.NotSame(first, Assert.Single(kitchen.Level.lemonlist));
    }
}
