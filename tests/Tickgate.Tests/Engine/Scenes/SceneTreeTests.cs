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
}
