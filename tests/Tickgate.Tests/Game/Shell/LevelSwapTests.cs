using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Game.Shell;

public sealed class LevelSwapTests
{
    private sealed class Feeler(List<string> felt) : Behaviour
    {
        protected override void OnCollisionEnter(Collision collision) => felt.Add(collision.Object.Name);

        protected override void OnTriggerEnter(Collider other) => felt.Add(other.Object.Name);
    }

    /// <summary>
    /// A special level built in the tick that the level before it goes, in the very place where that one stood: a free
    /// block there must not feel the outgoing level's block.
    /// </summary>
    [Fact]
    public void The_outgoing_level_does_not_touch_the_one_that_replaces_it()
    {
        List<string> felt = [];
        var template = new LevelTemplate("Blocks", () =>
        {
            var root = new SceneObject("Blocks");
            var block = root.Child("Block", new(0, 1, 0));
            block.Add(new Collider(Shape.Box(Vector3.One)));
            block.Add(new RigidBody { UseGravity = false });
            block.Add(new Feeler(felt));
        });

        using var run = new LabRun(template, special: true);
        run.RunTo(5);
        Assert.Empty(felt);
    }
}
