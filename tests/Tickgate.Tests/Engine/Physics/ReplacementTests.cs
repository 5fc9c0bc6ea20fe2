/*
 * Checks that contacts are still reported when a level is torn down and rebuilt within one tick.
 * The local Build makes a holder, a hazard and a ball whose tweens cross, and OnNextTick runs the
 * swap inside a tick rather than between two.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class ReplacementTests
{
    [Fact]
    public void A_toy_built_in_the_tick_that_its_predecessor_is_destroyed_still_hears_its_contacts()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var first = Build();
        toys.Run(1);
        Assert.Contains("hit Hazard", Toys.Log(first.Ball));

        // Both in one tick, as a button press does it.
        SceneObject? second = null;
        first.Holder.Add(new OnNextTick(() =>
        {
            first.Holder.Destroy();
            second = Build().Ball;
        }));
        toys.Run(1);
        Assert.Contains("hit Hazard", Toys.Log(second!));

        (SceneObject Holder, SceneObject Ball) Build()
        {
            var holder = new SceneObject("Level");
            scene.Host = holder;
            // The ball passes x = 0 after 0.25 s. By then the hazard's centre is down to 3 - 3 *
            // 0.25 / 0.4 = 1.125 and its lower edge to 0.125, within the ball's radius of 0.3.
            var hazard = toys.Box("Hazard", new(0, 3, 0), new(0.5f, 2, 2));
            hazard.MoveY(0, 0.4f).Ease(Linear);
            var ball = toys.Ball("Ball", new(-3, 0, 0), 0.3f);
            ball.Add(new RigidBody { UseGravity = false, Constraints = Freeze.All });
            ball.MoveX(3, 0.5f).Ease(Linear);
            return (holder, ball);
        }
    }

    private sealed class OnNextTick(Action action) : Behaviour
    {
        private bool done;

        protected override void Update()
        {
            if (done)
                return;
            done = true;
            action();
        }
    }
}
