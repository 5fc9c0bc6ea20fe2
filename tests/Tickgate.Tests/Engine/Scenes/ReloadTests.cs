/*
 * Checks that a reload waits for the end of the tick, then clears the scene and runs the build
 * callback again, sparing objects marked SurvivesReload along with their tweens.
 */
namespace Tickgate.Tests.Engine.Scenes;

public sealed class ReloadTests
{
    [Fact]
    public void A_reload_at_the_end_of_the_tick_rebuilds_the_content_and_keeps_what_survives()
    {
        using var scene = new Scene();
        var builds = 0;
        scene.Load(() =>
        {
            builds++;
            var level = new SceneObject("level");
            level.MoveX(5, 10);
            new SceneObject("label", scene.Canvas.Root);
        });
        var keeper = new SceneObject("keeper") { SurvivesReload = true };
        var badge = new SceneObject("badge", scene.Canvas.Root) { SurvivesReload = true };
        var spin = keeper.Rotate(new(0, 90, 0), 10);
        var first = scene.Root.Children.Single(child => child.Name == "level");

        scene.Reload();
        Assert.True(first.IsAlive);
        scene.Tick();

        Assert.Equal(2, builds);
        Assert.False(first.IsAlive);
        Assert.True(keeper.IsAlive && badge.IsAlive && spin.IsPlaying);
        Assert.Single(scene.Root.Children, child => child.Name == "level");
        Assert.Single(scene.Canvas.Root.Children, child => child.Name == "label");
        // The new level's move and the keeper's spin remain; a third tween would mean that the old
        // level's move had outlived its object.
        Assert.Equal(2, scene.Tweens.Count);
    }
}
