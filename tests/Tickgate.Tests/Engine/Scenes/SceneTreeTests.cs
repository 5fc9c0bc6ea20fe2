/*
 * Checks when destruction takes effect and what goes with it. Destroy without a delay dooms the
 * object and its children at once, while their removal comes at the end of the tick, so the tests
 * look both before and after ticking the scene.
 */
namespace Tickgate.Tests.Engine.Scenes;

public sealed class SceneTreeTests
{
    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_takes_the_children()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent");
        var child = parent.Child("child");
        parent.Destroy();
        Assert.True(child.IsAlive);
        Assert.True(child.IsDoomed);
        scene.Tick();
        Assert.False(child.IsAlive);
        Assert.DoesNotContain(parent, scene.Root.Children);
    }

    [Fact]
    public void A_delayed_destruction_survives_hiding_and_the_killing_of_tweens()
    {
        using var scene = new Scene();
        var doomed = new SceneObject("doomed");
        doomed.Destroy(afterSeconds: 1);
        doomed.Hide();
        scene.Tweens.Kill(doomed);
        scene.Tweens.KillAll();

        // A second is 60 ticks, so the object has to last through 59 and go in the next.
        scene.Run(59);
        Assert.True(doomed.IsAlive);
        scene.Tick();
        Assert.False(doomed.IsAlive);
    }

    [Fact]
    public void Destruction_takes_the_objects_tweens_and_routines_along()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent");
        var child = parent.Child("child");
        var steps = 0;
        child.Add(new Probe()).Repeat(0.1f, 0.1f, () => steps++);
        var slide = child.MoveX(5, 1);
        scene.Run(10);

        parent.Destroy();
        Assert.False(slide.IsPlaying);
        scene.Run(60);
        // The one step fell due at 0.1 s, in tick 6 of the first 10; the next would have come in
        // tick 12, after the destruction.
        Assert.Equal((1, 0), (steps, scene.Tweens.Count));
    }
}
