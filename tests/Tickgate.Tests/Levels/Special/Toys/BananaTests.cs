/*
 * Follows the banana toy from a knock to the next runner. A block placed just ahead of the start
 * makes the first attempt fail, after which the old runner, its hidden replacement and the waiting
 * line are inspected at set ticks.
 */
using Tickgate.Game.Levels.Special.Toys;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>The banana toy: what a knocked runner leaves behind and how the waiting line moves up.</summary>
public sealed class BananaTests
{
    [Fact]
    public void A_knocked_runner_shrinks_away_the_next_look_stands_hidden_at_the_start_and_the_new_one_goes_with_the_level()
    {
        using var toy = new ToyRun<NewBananaLevel>("NewBananaLevel");
        var level = toy.Level;
        var (first, start) = (level.player, level.player.Position);
        var front = level.playerQueue[0];
        toy.Block(start + new Vector3(0.5f, 0.15f, 0), new(0.05f, 0.3f, 0.3f));
        toy.TapAt(10);
        // The tap itself turns the line: the look at the front has gone to the back before the
        // knock is waited for.
        Assert.Same(front, level.playerQueue[^1]);
        while (level.Failures == 0 && toy.Tick < 120)
            toy.Run.Step();
        Assert.Single(toy.Heard("screen", "skip-button"));
        toy.Run.RunTo(toy.Tick + 16);

        Assert.False(first.IsAlive);
        var next = level.player;
        Assert.NotSame(first, next);
        Assert.False(next.IsShown);
        Assert.Equal(start, next.Position);
        Assert.Same(level, next.Get<BPlayer>().level);
        Assert.Equal(Rgba.Hex("#2f8fff"), next.Tree().First(node => node.Name == "Torso").Get<MeshRenderer>().Materials[0].Colour);
        // Taps are open although the new runner is still hidden.
        Assert.True(toy.Run.Probe!.TakesTap);
        toy.Run.RunTo(70);
        Assert.Equal(0.2f, level.playerQueue[1].Parent!.Position.X, 1e-4f);

        toy.Run.Manager.DestroyLevel();
        // The step lets the level's removal be played out before the runner is checked.
        toy.Run.Step();
        Assert.False(next.IsAlive);
    }
}
