/*
 * Compares counts of what the scene holds to find levels that pile things up. One test takes a
 * single player through the whole catalog; the other gives each template a run of its own, in
 * parallel. Both collect offenders by name before asserting, so one failure lists them all.
 */
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

/// <summary>Levels take away all they bring, and a level left alone stops growing.</summary>
public sealed class LeakTests
{
    [Fact]
    public void Every_template_once_left_leaves_the_game_as_it_was()
    {
        using var player = new Player(Catalog.Game);
        player.WaitUntil(() => player.Playing is not null);
        var manager = player.Manager;

        // The HUD's and the services' own tweens follow the player's progress (hints earned, an advert's timer), not the levels.
        var shell = player.Scene.Root.Children.Where(child => child != manager._level).Append(player.Scene.Canvas.Root.Parent ?? player.Scene.Canvas.Root).ToHashSet();
        // Visit.Template puts the game's slots back but loads nothing from them, so a count needs
        // a fresh load first.
        GameCounts Reload()
        {
            player.Scene.Enter();
            manager.LoadNextLevel();
            player.Wait(1);
            return GameCounts.Of(player.Scene, shell);
        }

        var before = Reload();
        var left = new List<string>();
        foreach (var template in Catalog.Game.All)
        {
            Visit.Template(player, template, () =>
            {
                player.Wait(0.5f);
                player.Tap();
                player.Wait(2);
            });
            // The baseline stays the first count, so what one template leaves behind can also mark
            // those after it: start from the first name listed.
            if (Reload() is var after && after != before)
                left.Add($"{template.Name}: {after}");
        }

        Assert.Empty(left);
    }

    [Fact]
    public void Every_template_left_alone_stops_growing_within_two_minutes()
    {
        var grown = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Catalog.Game.All, template =>
        {
            using var run = new LabRun(template, Catalog.Game.KindOf(template.Name) == "special");
            run.RunTo(2 * 60 * GameTime.TicksPerSecond);
            var settled = GameCounts.Of(run.Scene);
            // RunTo counts from the template's creation, so this plays eight more minutes, not
            // ten.
            run.RunTo(10 * 60 * GameTime.TicksPerSecond);
            if (!GameCounts.Of(run.Scene).NoneAbove(settled))
                grown.Add($"{template.Name}: {settled} then {GameCounts.Of(run.Scene)}");
        });
        Assert.Empty(grown);
    }
}
