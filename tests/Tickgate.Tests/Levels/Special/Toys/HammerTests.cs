using Tickgate.Game.Levels.Special.Toys;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>The hammer bonus: a wrong mallet fails at once and blocks a late hit; the gold one lights the bulb and ends the level.</summary>
public sealed class HammerTests
{
    /// <summary>A tap as the toy starts brings a red mallet down on the head; the head comes under the gold one a second apart.</summary>
    private const long Miss = 1, Hit = 25;

    [Fact]
    public void A_miss_shows_the_skip_button_at_once_reopens_the_tap_and_ignores_a_hit_until_the_next_tap()
    {
        using var toy = new ToyRun<Set_16_SpecialLevel>("Set_16_SpecialLevel");
        toy.TapAt(Miss);
        toy.Run.RunTo(Miss + 12);
        Assert.Equal(1, toy.Level.Failures);
        Assert.Single(toy.Heard("screen", "skip-button"));
        Assert.True(toy.Run.Probe!.TakesTap);

        toy.Level.Object.Send("HitObj");
        Assert.False(toy.Level.iswin);
        Assert.False(toy.Level.moveobj.IsShown);
        var slid = toy.Level.Head.Position.X;
        toy.Run.Step();
        Assert.NotEqual(slid, toy.Level.Head.Position.X);
    }

    [Fact]
    public void The_gold_mallet_stops_the_head_under_it_and_the_spark_lights_the_bulb_two_seconds_before_the_complete_screen()
    {
        using var toy = new ToyRun<Set_16_SpecialLevel>("Set_16_SpecialLevel");
        var hints = toy.Hints;
        toy.TapAt(Hit);
        toy.Run.RunTo(Hit + 12);
        Assert.True(toy.Level.iswin);
        Assert.Equal(-1.98f, toy.Level.Head.LocalPosition.X, 1e-4f);
        Assert.True(toy.Level.moveobj.IsShown);

        while (!toy.Level.BulbPartical.IsShown && toy.Tick < Hit + 200)
            toy.Run.Step();
        var lit = toy.Tick;
        Assert.InRange(lit - Hit, 120, 130);
        Assert.False(toy.Level.moveobj.IsShown);
        toy.Run.RunTo(lit + 150);
        Assert.InRange(Assert.Single(toy.Heard("screen", "special-complete")) - lit, 118, 120);
        Assert.Equal(hints + 1, toy.Hints);
        Assert.Equal(0, toy.Level.Failures);
    }

    [Fact]
    public void A_tap_the_moment_a_miss_reopens_it_swings_from_the_raised_pose_so_a_later_hit_still_wins()
    {
        using var toy = new ToyRun<Set_16_SpecialLevel>("Set_16_SpecialLevel");
        var raised = toy.Level.Hammer.LocalRotation;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            toy.TapAt(toy.Tick + 1);
            while (!toy.Run.Probe!.TakesTap)
                toy.Run.Step();
        }

        toy.Run.RunTo(toy.Tick + 30);
        Assert.Equal(3, toy.Level.Failures);
        Assert.True(Quaternion.Dot(raised, toy.Level.Hammer.LocalRotation) > 0.9999f, "the hammer rests where it started");

        // The head comes under the gold mallet once a second: the hit comes round again.
        var hit = toy.Tick - (toy.Tick - Hit) % 120 + 120;
        toy.TapAt(hit);
        toy.Run.RunTo(hit + 12);
        Assert.True(toy.Level.iswin);
    }
}
