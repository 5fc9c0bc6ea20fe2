using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Laps;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>A belt of blocks moving 5 a second along +x into a trigger at x 10: each block that runs in sends the front block to the back.</summary>
public sealed class LapRecyclerTests
{
    private const float Spacing = 4;

    /// <summary>Blocks at belt x 8, 4 and 0, the front one first, all of the given tag.</summary>
    private static (Scene Scene, List<SceneObject> Blocks, SceneObject Carrier) Fixture(string tag, int count = 3)
    {
        var scene = new Scene();
        var level = new SceneObject("Level");
        var carrier = level.Child("Carrier");
        var blocks = Enumerable.Range(0, count).Select(i =>
        {
            var block = carrier.Child("Block", new(8 - i * Spacing, 0, 0));
            block.Tag = tag;
            block.Add(new Collider(Shape.Box(new(1, 1, 1))));
            return block;
        }).ToList();
        var trigger = level.Child("Respawn", new(10.5f, 0, 0));
        trigger.Add(new Collider(Shape.Box(new(0.2f, 2, 2))) { IsTrigger = true });
        trigger.Add(new Level_25_Respawn { blocks = blocks, blockSize = Spacing, newBlockSize = new(-Spacing, 0, 0) });
        carrier.MoveLocalX(5, 1).Ease(Linear).Incremental();
        return (scene, blocks, carrier);
    }

    private static void Run(Scene scene, float seconds)
    {
        for (var i = 0; i < seconds * GameTime.TicksPerSecond; i++)
            scene.Tick();
    }

    [Theory]
    [InlineData(Tags.Hurdals)]
    [InlineData(Tags.Enemy)]
    public void Each_block_that_runs_in_goes_round_to_a_spacing_behind_the_back_and_the_belt_never_gaps(string tag)
    {
        var (scene, blocks, _) = Fixture(tag);
        using var _ = scene;
        var order = blocks.ToArray();

        // The front block reaches the trigger at 0.4 s, the next at 1.2 s: two go round, each behind the one before.
        Run(scene, 1.3f);

        Assert.Equal([order[2], order[0], order[1]], blocks);
        for (var i = 1; i < blocks.Count; i++)
            Assert.Equal(-Spacing, blocks[i].Position.X - blocks[i - 1].Position.X, 3);
        Run(scene, 10);
        Assert.Equal(3, blocks.Count);
        Assert.All(blocks.Zip(blocks.Skip(1)), pair => Assert.Equal(Spacing, pair.First.Position.X - pair.Second.Position.X, 3));
    }

    [Fact]
    public void Blocks_of_other_tags_run_through_and_a_belt_of_one_block_is_left_as_it_stands()
    {
        var (scene, blocks, carrier) = Fixture(Tags.Pass);
        using var _ = scene;
        Run(scene, 2);
        Assert.Equal(18, blocks[0].Position.X, 2);

        var (lone, single, _) = Fixture(Tags.Hurdals, count: 1);
        using var __ = lone;
        Run(lone, 1);
        Assert.Single(single);
        Assert.Equal(13, single[0].Position.X, 2);
    }
}
