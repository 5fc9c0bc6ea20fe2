/*
 * Builds a small scene by hand and checks how a Break component swaps its pane for a broken
 * version and throws what is near. Stage lays out the floor, the pane, a free block and a post,
 * with a falling ball if a height is given. Each test then adds its own Break, whose brokenObject
 * callback supplies the replacement, and either runs until the pane is doomed or checks that it
 * stays whole.
 */
using Tickgate.Game.Levels.Swing.Carried;
using Tickgate.Tests.Engine;
using Tickgate.Tests.Engine.Physics;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>A breakable pane in a small scene: what touches it, how fast, and what round it is thrown.</summary>
public sealed class BreakTests
{
    [Fact]
    public void A_falling_ball_shatters_the_pane_into_its_broken_version_in_its_place_and_throws_free_bodies_near_it()
    {
        using var scene = new Scene();
        var (pane, neighbour, post) = Stage(scene, dropFrom: 2);
        var broken = new List<SceneObject>();
        pane.Add(new Break { brokenObject = () => Broken(broken), radius = 1.5f, power = 2 });
        // Read before the run, since these are compared with the pieces after the pane has been
        // doomed.
        var (at, turn, scale) = (pane.Position, pane.Rotation, pane.LocalScale);

        RunUntilGone(scene, pane);

        var pieces = Assert.Single(broken);
        Assert.Equal(at, pieces.Position);
        Assert.Equal(turn, pieces.Rotation);
        Assert.Equal(scale, pieces.LocalScale);
        Assert.True(neighbour.Velocity.X > 0.05f, $"the free body beside the pane is thrown off, at {neighbour.Velocity}");
        // The post is 1.2 from the pane, inside the radius of 1.5, yet must not move because it
        // has no body to throw.
        Assert.Equal(new Vector3(1.2f, 0.1f, 0), post.Position);
    }

    [Fact]
    public void The_throw_grows_with_the_speed_of_the_touch()
    {
        // A throw in proportion to the speed gives a ratio near 2. One that went by the square of
        // the speed would give about 4 and fall outside the range.
        var slow = ThrowAfterDrop(0.5f);
        var fast = ThrowAfterDrop(2);

        // Four times the drop is twice the speed at the touch.
        Assert.InRange(fast / slow, 1.8f, 2.2f);
    }

    [Fact]
    public void Something_put_against_the_pane_at_no_speed_leaves_it_whole()
    {
        using var scene = new Scene();
        var (pane, _, _) = Stage(scene, dropFrom: null);
        var broken = new List<SceneObject>();
        pane.Add(new Break { brokenObject = () => Broken(broken), radius = 1.5f, power = 2 });
        scene.Run(10);
        var block = new SceneObject("Block") { Position = new(0, 3, 0) };
        block.Add(new Collider(Shape.Box(new(0.4f, 0.4f, 0.4f), 0)));
        scene.Run(2);

        // The block is 0.4 high, so its underside comes to 0.29 - 0.2 = 0.09, just below the
        // pane's top at 0.1. They do touch, but the block has no body and so no speed.
        block.Position = new(0, 0.29f, 0);
        scene.Run(10);

        Assert.Empty(broken);
        Assert.False(pane.IsDoomed);
    }

    private static float ThrowAfterDrop(float height)
    {
        using var scene = new Scene();
        var (pane, neighbour, _) = Stage(scene, dropFrom: height);
        pane.Add(new Break { brokenObject = () => new SceneObject("Pieces"), radius = 1.5f, power = 2 });
        RunUntilGone(scene, pane);
        return neighbour.Velocity.X;
    }

    /// <summary>A pane lying on the floor, a free block resting beside it, a post with no body, and a ball above the pane if asked.</summary>
    private static (SceneObject Pane, RigidBody Neighbour, SceneObject Post) Stage(Scene scene, float? dropFrom)
    {
        var toys = new Toys(scene);
        toys.Box("floor", new(0, -0.5f, 0), new(8, 1, 8));
        var pane = toys.Box("pane", new(0, 0.05f, 0), new(1, 0.1f, 1));
        // It spans 0.75 to 1.05 along X, clear of the pane's edge at 0.5, so what speed it gains
        // comes from the throw and not from contact with the pane.
        var neighbour = Toys.Free(toys.Box("neighbour", new(0.9f, 0.15f, 0), new(0.3f, 0.3f, 0.3f)));
        var post = toys.Box("post", new(1.2f, 0.1f, 0), new(0.1f, 0.2f, 0.1f));
        // The pane's top plus the ball's radius plus the height, so the height is the clear gap
        // under the ball: a drop of 2 starts the centre at 2.35.
        if (dropFrom is { } height)
            Toys.Free(toys.Ball("ball", new(0, 0.1f + 0.25f + height, 0), radius: 0.25f));
        return (pane, neighbour, post);
    }

    private static SceneObject Broken(List<SceneObject> made)
    {
        var pieces = new SceneObject("Pieces");
        made.Add(pieces);
        return pieces;
    }

    private static void RunUntilGone(Scene scene, SceneObject pane)
    {
        // At most 180 ticks are played, so a pane that never breaks fails the assertion instead of
        // hanging the test.
        for (var i = 0; i < 180 && !pane.IsDoomed; i++)
            scene.Tick();
        Assert.True(pane.IsDoomed, "the pane is still whole");
        scene.Tick();
    }
}
