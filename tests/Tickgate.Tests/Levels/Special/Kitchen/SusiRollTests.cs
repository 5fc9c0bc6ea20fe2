/*
 * Plays the sushi knife level from scripted taps and checks what it reports. Each case builds its
 * own run with Kitchen.Sushi, puts the hazard in the knife's way or parks it, taps, and lets Until
 * play on to a condition. The tick that Until hands back is the base from which later sounds and
 * screens are timed.
 */
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Tests.Levels.Special.Kitchen;

/// <summary>The sushi knife: a bottle is a failure, reported as one, and the first stroke across wins.</summary>
public sealed class SusiRollTests
{
    [Fact]
    public void A_bottle_in_the_way_is_reported_as_a_failure_not_a_completion_and_the_knife_waits_at_rest_for_the_next_tap()
    {
        using var sushi = Kitchen.Sushi();
        sushi.Hazard.Position = new(0, 0.5f, 0);
        sushi.TapAt(10);
        var hit = sushi.Until(() => sushi.Level.failcount == 1, 120);

        Assert.InRange(hit - 10, 40, 75);
        Assert.Single(sushi.Heard("analytics", "Fail level_1"));
        Assert.Empty(sushi.Heard("analytics", "Complete"));
        Assert.Single(sushi.Heard("screen", "skip-button"));
        Assert.True(sushi.Level.TakesTap);
        // The resting tilt is minus 18 degrees, but the angle is read back as a positive turn, so
        // 342 is expected.
        Assert.Equal(360 - 18, sushi.Level.knifeParant.LocalEuler.Z, 0.01f);

        // It stays at rest: the bottle is not where it rests.
        sushi.Run.RunTo(hit + 300);
        Assert.Equal(1, sushi.Level.failcount);
        Assert.Empty(sushi.Heard("sound", Sounds.LevelComplete));
    }

    [Fact]
    public void After_failures_the_first_stroke_across_wins_and_the_screen_comes_two_seconds_after_it_with_one_more_hint()
    {
        using var sushi = Kitchen.Sushi();
        var hints = sushi.Hints;
        sushi.Hazard.Position = new(0, 0.5f, 0);
        // Each round waits until the level takes taps again, so that the second tap starts a fresh
        // attempt and two failures are on record.
        for (var i = 0; i < 2; i++)
        {
            sushi.TapAt(sushi.Run.Tick + 10);
            sushi.Until(() => sushi.Level.TakesTap, 120);
        }

        sushi.Hazard.Position = KitchenFixture<SusiRoll_Set_4>.Parked;
        var tap = sushi.Run.Tick + 10;
        sushi.TapAt(tap);
        var stroke = sushi.Until(() => sushi.Level.wincount == 1, 200);
        sushi.Until(() => sushi.Heard("screen", "special-complete").Any(), 200);

        Assert.InRange(stroke - tap, 131, 134);
        // At 60 ticks a second the fanfare is due half a second after the stroke and the screen
        // two seconds after it, each with a tick or two to spare.
        Assert.InRange(Assert.Single(sushi.Heard("sound", Sounds.LevelComplete)).Tick - stroke, 28, 31);
        Assert.InRange(Assert.Single(sushi.Heard("screen", "special-complete")).Tick - stroke, 118, 121);
        Assert.Equal(hints + 1, sushi.Hints);
        Assert.Equal(2, sushi.Heard("analytics", "Fail").Count());
        Assert.Single(sushi.Heard("analytics", "Complete"));
    }
}
