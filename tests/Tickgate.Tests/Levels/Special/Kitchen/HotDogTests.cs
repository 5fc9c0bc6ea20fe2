using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Tests.Levels.Special.Kitchen;

/// <summary>The ketchup bottle: a flame fails the attempt once, and strokes of earlier attempts still count.</summary>
public sealed class HotDogTests
{
    /// <summary>Under the pivot, where the stream passes as each stroke crosses the middle.</summary>
    private static readonly Vector3 UnderThePivot = new(0, 0.15f, 0);

    [Fact]
    public void Ketchup_on_a_flame_marks_it_and_fails_the_attempt_once_and_presses_while_swinging_are_ignored()
    {
        using var dogs = Kitchen.HotDog();
        dogs.TapAt(10);
        dogs.TapAt(50);
        dogs.Until(() => dogs.Level.loopcount == 2, 320);
        Assert.InRange(dogs.Run.Tick - 10, 300, 303);

        dogs.Hazard.Position = UnderThePivot;
        dogs.Until(() => dogs.Level.failCount == 1, 100);
        Assert.Contains(dogs.Hazard.Children, child => child.Tag == Tags.Ketchup);
        Assert.True(dogs.Level.isfail);
        Assert.Equal(360 - 20, dogs.Level.KetchupBottle.LocalEuler.Z, 0.01f);

        // The bottle rests over the flame now, and the stream still flows: it fails nothing more.
        dogs.Hazard.Position = dogs.Level.Landing!.Value;
        dogs.Run.RunTo(dogs.Run.Tick + 120);
        Assert.Equal((1, 2), (dogs.Level.failCount, dogs.Level.loopcount));
        Assert.Empty(dogs.Heard("analytics", "Fail"));
        Assert.Single(dogs.Heard("screen", "skip-button"));
    }

    [Fact]
    public void After_a_failure_at_the_second_stroke_one_more_stroke_wins_and_the_screen_comes_a_second_later()
    {
        using var dogs = Kitchen.HotDog();
        var hints = dogs.Hints;
        dogs.TapAt(10);
        dogs.Until(() => dogs.Level.loopcount == 2, 320);
        dogs.Hazard.Position = UnderThePivot;
        dogs.Until(() => dogs.Level.failCount == 1, 100);

        dogs.Hazard.Position = KitchenFixture<HotDog_Controller>.Parked;
        var tap = dogs.Run.Tick + 10;
        dogs.TapAt(tap);
        var fanfare = dogs.Until(() => dogs.Heard("sound", Sounds.LevelComplete).Any(), 200);
        dogs.Until(() => dogs.Heard("screen", "special-complete").Any(), 100);

        Assert.InRange(fanfare - tap, 150, 153);
        Assert.Equal(3, dogs.Level.loopcount);
        Assert.InRange(Assert.Single(dogs.Heard("screen", "special-complete")).Tick - fanfare, 58, 61);
        Assert.Equal(hints + 1, dogs.Hints);
        Assert.False(dogs.Level.TakesTap);
    }
}
