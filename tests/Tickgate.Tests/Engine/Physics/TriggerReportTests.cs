/*
 * Checks what triggers and contacts report as colliders move, grow, vanish or ride on a shared
 * parent. Toys or a local helper builds the objects, the scene runs for a set time, and the
 * contact logs are read afterwards. Toys.Log hands out the list that the log component goes on
 * filling, so a list taken early shows later lines too.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class TriggerReportTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_reports_enter_stay_and_exit_to_the_collider_and_to_the_body_that_carries_it(bool colliderOnChild)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var zone = toys.Box("zone", default, new(2, 2, 2), trigger: true);
        var ball = new SceneObject("ball") { Position = new(-3, 0, 0) };
        ball.Add(new RigidBody { IsKinematic = true });
        ball.Add(new ContactLog());
        var skin = colliderOnChild ? ball.Child("skin") : ball;
        skin.Add(new Collider(Shape.Sphere(0.5f)));
        // When the collider sits on the ball itself, the log added to the ball above already
        // serves for both.
        if (colliderOnChild)
            skin.Add(new ContactLog());
        ball.MoveX(3, 1).Ease(Linear);

        toys.Run(1.2f);

        var heard = Toys.Log(zone);
        Assert.Equal($"enter {skin.Name}", heard[0]);
        Assert.Equal($"exit {skin.Name}", heard[^1]);
        // The ball moves 0.1 units a tick and overlaps the zone from x = -1.5 to 1.5, about 30
        // ticks, so the limit of 10 leaves a wide margin.
        Assert.True(heard.Count(line => line == $"stay {skin.Name}") > 10);
        // Both sides must log the same events in the same order, differing only in the name of the
        // other party.
        Assert.Equal(heard.Select(line => line.Replace(skin.Name, "zone")), Toys.Log(skin));
        Assert.Equal(Toys.Log(skin), Toys.Log(ball));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("hide")]
    public void A_collider_switched_off_reports_nothing_more_and_enters_anew_when_switched_on_inside(string how)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var zone = toys.Box("zone", default, new(2, 2, 2), trigger: true);
        var ball = toys.Ball("ball", default);
        var collider = ball.Get<Collider>();
        var log = Toys.Log(zone);
        toys.Run(0.1f);
        Assert.Equal("enter ball", log[0]);

        Switch(false);
        // Marks where the log stands once the collider is off. The next line written must be the
        // fresh enter, with no exit before it.
        var before = log.Count;
        toys.Run(0.5f);
        Assert.Equal(before, log.Count);
        Assert.Equal(0, scene.Physics.ContactCount);

        Switch(true);
        toys.Run(0.1f);
        Assert.Equal("enter ball", log[before]);
        Assert.Equal(2, log.Count(line => line == "enter ball"));
        Assert.DoesNotContain("exit ball", log);

        void Switch(bool on)
        {
            if (how == "disable")
                collider.Enabled = on;
            else
                ball.Active = on;
        }
    }

    [Fact]
    public void A_destroyed_collider_reports_nothing_and_leaves_no_trace()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var zone = toys.Box("zone", default, new(2, 2, 2), trigger: true);
        var ball = toys.Ball("ball", default);
        Toys.Free(ball, gravity: false);
        toys.Run(0.1f);
        ball.Destroy();
        toys.Run(0.5f);

        // How many stays were logged does not matter here, only that the destruction adds no exit.
        // The one collider left afterwards is the zone's.
        Assert.Equal(["enter ball"], Toys.Log(zone).Where(line => line != "stay ball"));
        Assert.Equal((0, 1, 0), (scene.Physics.BodyCount, scene.Physics.ColliderCount, scene.Physics.ContactCount));
    }

    [Theory]
    [InlineData("tween", 1)]
    [InlineData("parent", 1)]
    [InlineData("animator", 1)]
    [InlineData("jump", 0)]
    public void A_thin_gate_hears_whatever_glides_through_it_in_one_tick_but_not_what_jumps(string how, int enters)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var gate = toys.Box("gate", default, new(0.05f, 3, 3), trigger: true);
        var holder = new SceneObject("holder") { Position = new(-2, 0, 0) };
        var ball = new SceneObject("ball", holder);
        ball.Add(new Collider(Shape.Sphere(0.3f)));
        // Ticks the scene with the ball at x = -2 first, so the move below starts from a place
        // where physics has already run.
        toys.Run(0.1f);

        // The gate is 0.05 thick and the ball gets from -2 to 2 in a single step, so it does not
        // overlap the gate at either end. Moves by tween, parent or animator must be followed
        // along their path, while a plain assignment to Position counts as a jump.
        switch (how)
        {
            case "tween": ball.MoveX(2, 0); break;
            case "parent": holder.MoveX(2, 0); break;
            case "animator": holder.Add(new Animator(Slide())); break;
            default: ball.Position = new(2, 0, 0); break;
        }

        toys.Run(0.1f);

        Assert.Equal(2, ball.Position.X, 1e-4f);
        Assert.Equal(enters, Toys.Log(gate).Count(line => line == "enter ball"));

        // The track sets the local position, so 4 on top of the holder's -2 gives the 2 that the
        // test expects.
        static AnimatorController Slide() => new("slide", [
            new AnimationClip("slide", 1f / 60, [new AnimationTrack("ball", AnimatedProperty.LocalPosition, (0, default), (1f / 60, new(4, 0, 0)))]),
        ]);
    }

    [Fact]
    public void A_collider_grows_with_its_object()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var zone = toys.Ball("zone", default, radius: 1, trigger: true);
        var holder = new SceneObject("holder");
        zone.SetParent(holder);
        toys.Ball("ball", new(2, 0, 0), radius: 0.5f);
        toys.Run(0.1f);
        Assert.Empty(Toys.Log(zone));

        // The ball's near edge is at 1.5. Doubling the holder takes the zone's radius from 1 to 2,
        // past that edge and over the query point at 1.8.
        holder.Scale(2, 0.5f);
        toys.Run(0.6f);

        Assert.Equal("enter ball", Toys.Log(zone).FirstOrDefault());
        Assert.Equal(2, scene.Physics.OverlapSphere(new(1.8f, 0, 0), 0.05f).Length);
    }

    [Fact]
    public void Parts_carried_by_one_turning_table_go_on_touching_and_one_that_slides_on_it_is_heard()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var table = new SceneObject("table");
        // The dish ends at 2.5 and the hedge begins at 2.4, so they overlap by 0.1 however the
        // table turns.
        var dish = Part("dish", new(2, 0, 0), 1, trigger: false);
        var hedge = Part("hedge", new(2.9f, 0, 0), 1, trigger: true);
        var cart = Part("cart", new(-2, 0, 0), 0.5f, trigger: false);
        table.TurnAboutOwnAxes(new(0, 360, 0), 2).Ease(Linear).Restart();
        // The cart moves in the table's own space. Its front edge passes through the dish and ends
        // at 2.2 + 0.25 = 2.45, just beyond the hedge's near face at 2.4.
        cart.TweenValue(() => cart.LocalPosition.X, x => cart.LocalPosition = new(x, 0, 0), 2.2f, 2).Ease(Linear);

        toys.Run(2.5f);

        var heard = Toys.Log(hedge);
        Assert.Equal("enter dish", heard[0]);
        Assert.DoesNotContain("exit dish", heard);
        // The run lasts 150 ticks, so hardly one may go by without a stay.
        Assert.True(heard.Count(line => line == "stay dish") > 140);
        Assert.Equal(1, heard.Count(line => line == "enter cart"));
        Assert.Contains("hit cart", Toys.Log(dish));

        SceneObject Part(string name, Vector3 at, float size, bool trigger)
        {
            var part = new SceneObject(name, table) { LocalPosition = at };
            part.Add(new Collider(Shape.Box(new(size), 0)) { IsTrigger = trigger });
            part.Add(new ContactLog());
            return part;
        }
    }
}
