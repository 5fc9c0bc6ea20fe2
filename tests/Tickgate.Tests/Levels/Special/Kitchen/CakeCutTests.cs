using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Tests.Levels.Special.Kitchen;

/// <summary>The cake knife: strokes count to the tuned three, a candle sets them back to nothing, and the ray leaves no pile of marks.</summary>
public sealed class CakeCutTests
{
    [Fact]
    public void Three_clean_strokes_win_and_the_complete_screen_follows_a_second_and_a_half_later_with_one_more_hint()
    {
        using var cake = Kitchen.Cake();
        var hints = cake.Hints;
        cake.TapAt(10);
        var strokes = new List<long>();
        while (!cake.Heard("screen", "special-complete").Any())
        {
            var count = cake.Level.loopCount;
            cake.Run.Step();
            if (cake.Level.loopCount > count)
                strokes.Add(cake.Run.Tick - 1);
            Assert.True(cake.Run.Tick < 900, "no complete screen");
        }

        Assert.Equal(3, strokes.Count(tick => tick < strokes[2] + 60));
        Assert.All(new long[] { 130, 250, 370 }.Zip(strokes), pair => Assert.InRange(pair.Second, pair.First - 2, pair.First + 2));
        Assert.InRange(Assert.Single(cake.Heard("sound", Sounds.LevelComplete)).Tick - strokes[2], 29, 31);
        Assert.InRange(Assert.Single(cake.Heard("screen", "special-complete")).Tick - strokes[2], 89, 91);
        Assert.Equal(hints + 1, cake.Hints);
        Assert.Empty(cake.Heard("analytics", "Fail"));
    }

    [Fact]
    public void A_candle_stops_the_knife_counts_a_failure_and_sets_the_strokes_back_to_nothing()
    {
        using var cake = Kitchen.Cake();
        cake.TapAt(10);
        cake.Until(() => cake.Level.loopCount == 2, 300);

        // Under the pivot: the knife comes by as the third stroke crosses the middle.
        cake.Hazard.Position = new(0, 0.5f, 0);
        cake.Until(() => cake.Level.failCount == 1, 120);
        Assert.Equal((0, true), (cake.Level.loopCount, cake.Level.failed));
        Assert.Equal(18, cake.Level.KnifeParant.LocalEuler.Z, 0.01f);
        Assert.Single(cake.Heard("screen", "skip-button"));
        Assert.Empty(cake.Heard("analytics", "Fail"));

        // The next press starts from nothing: three strokes more, not one.
        cake.Hazard.Position = KitchenFixture<CakeCut_Set_10>.Parked;
        var again = cake.Run.Tick + 5;
        cake.TapAt(again);
        cake.Until(() => cake.Heard("sound", Sounds.LevelComplete).Any(), 500);
        Assert.InRange(cake.Run.Tick - again, 360 + 29, 360 + 32);
    }

    [Fact]
    public void Every_press_starts_a_swing_and_an_earlier_swing_keeps_counting()
    {
        using var cake = Kitchen.Cake();
        cake.TapAt(10);
        cake.TapAt(40);
        cake.Run.RunTo(300);

        // Two swings each end a stroke by tick 300: the first at 130 and 250, the second at 160 and 280.
        Assert.Equal(4, cake.Level.loopCount);
        Assert.Single(cake.Heard("sound", Sounds.LevelComplete));
    }

    [Fact]
    public void A_knife_at_rest_over_the_same_spot_for_a_minute_leaves_one_mark()
    {
        using var cake = Kitchen.Cake();
        cake.Run.RunTo(60 * 60);

        Assert.Single(cake.Floor.Children, child => child.Name == "Cut");
        Assert.Equal(1, cake.Level.Cuts.Count);
    }
}
