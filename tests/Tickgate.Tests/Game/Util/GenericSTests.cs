/*
 * Pins down how a manager derived from GenericS is found through its static Instance. Neither
 * Instance nor a new SceneObject is told which scene to use, so both work on the scene current for
 * the calling thread. The tests cover a manager made on demand, one looked up among several, and
 * lookups in scenes that run in parallel.
 */
using Tickgate.Game.Util;

namespace Tickgate.Tests.Game.Util;

public sealed class GenericSTests
{
    [Fact]
    public void A_scene_without_the_manager_gets_one_made_for_it_and_keeps_it()
    {
        using var scene = new Scene();

        var first = Director.Instance;
        scene.Tick();

        Assert.Same(first, Director.Instance);
        Assert.True(first.IsActive);
        Assert.Equal(1, first.Starts);
        Assert.Single(scene.Root.GetInChildren<Director>());
    }

    [Fact]
    public void The_first_active_manager_in_the_scene_is_found_and_a_destroyed_one_is_looked_up_again()
    {
        using var scene = new Scene();
        // The hidden manager is added first, so a lookup by order alone would wrongly return it.
        new SceneObject("hidden").With(new Director()).Hide();
        var placed = new SceneObject("placed").Add(new Director());
        var other = new SceneObject("other").Add(new Director());

        Assert.Same(placed, Director.Instance);
        placed.Object.Destroy();
        // Destruction takes effect at the tick: until then Instance still gives the old manager,
        // and afterwards the next active one.
        Assert.Same(placed, Director.Instance);
        scene.Tick();
        Assert.Same(other, Director.Instance);
    }

    [Fact]
    public void Scenes_on_many_threads_each_have_their_own_managers()
    {
        var found = new (Scene Scene, Director Director)[16];
        // Sixteen scenes share at most eight workers, so a thread can serve several in turn and
        // must not carry one scene's manager into the next.
        Parallel.For(0, found.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            var scene = new Scene(seed: i);
            for (var tick = 0; tick < 5; tick++)
            {
                Assert.Same(Director.Instance, Director.Instance);
                scene.Tick();
            }

            found[i] = (scene, Director.Instance);
            scene.Dispose();
        });

        Assert.Equal(found.Length, found.Select(entry => entry.Director).Distinct().Count());
        // Distinct managers could still be swapped between scenes, so each is also matched to its
        // own.
        Assert.All(found, entry => Assert.Same(entry.Scene, entry.Director.Scene));
    }

    private sealed class Director : GenericS<Director>
    {
        public int Starts { get; private set; }

        protected override void Start() => Starts++;
    }
}
