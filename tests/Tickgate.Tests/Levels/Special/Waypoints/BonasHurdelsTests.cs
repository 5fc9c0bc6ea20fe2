/*
 * Drops a ball onto a hurdle and counts how often the hurdle's event reaches a listener, with the
 * ball's tag and the listener's presence varied by case.
 */
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Waypoints;
using PhysicsToys = Tickgate.Tests.Engine.Physics.Toys;

namespace Tickgate.Tests.Levels.Special.Waypoints;

/// <summary>The bonus hurdle tells its listeners when a bonus player lands on it, and no one else.</summary>
public sealed class BonasHurdelsTests
{
    [Theory]
    [InlineData(Tags.BonusPlayer, true, 1)]
    [InlineData(Tags.Player, true, 0)]
    [InlineData(Tags.BonusPlayer, false, 0)]
    public void A_bonus_player_landing_on_the_hurdle_raises_its_event_once(string tag, bool listening, int heard)
    {
        using var scene = new Scene();
        var lines = new List<string>();
        scene.Log.Sink = lines.Add;
        var toys = new PhysicsToys(scene);
        // The hurdle's top lies at height 0, so the ball released at 1.5 falls and lands on it.
        toys.Box("hurdle", new(0, -0.5f, 0), new(4, 1, 4)).Add(new BonasHurdels());
        var ball = toys.Ball("ball", new(0, 1.5f, 0));
        ball.Tag = tag;
        PhysicsToys.Free(ball);
        var calls = 0;
        if (listening)
            new SceneObject("listener", scene.Root).Add(new Listener(() => calls++));

        toys.Run(2);

        Assert.Equal(heard, calls);
        // The log line follows the tag alone: with a bonus player and no listener, the event goes
        // unheard but Called is still written once.
        Assert.Equal(tag == Tags.BonusPlayer ? 1 : 0, lines.Count(line => line == "Called"));
    }

    private sealed class Listener(Action heard) : Behaviour
    {
        protected override void Awake() => Listen(BonasHurdels.OnGameOver, heard);
    }
}
