/*
 * Checks the ways in which a scene passes things on: messages sent by method name, scene events
 * and the log. Ear records what reaches it, through overloads of Hit for messages and through a
 * handler registered in Awake for the Scored event.
 */
namespace Tickgate.Tests.Engine.Scenes;

public sealed class MessageTests
{
    private sealed class Ear : Behaviour
    {
        public static readonly SceneEvent<int> Scored = new();

        public List<string> Heard { get; } = [];

        public void Hit() => Heard.Add("hit");

        public void Hit(int strength) => Heard.Add($"hit {strength}");

        public void Hit(string how) => Heard.Add($"hit {how}");

        protected override void Awake() => Listen(Scored, points => Heard.Add($"scored {points}"));
    }

    [Fact]
    public void A_message_reaches_the_method_that_matches_its_name_and_argument()
    {
        using var scene = new Scene();
        var target = new SceneObject("target");
        var ear = target.Add(new Ear());

        target.Send("Hit");
        target.Send("Hit", 3);
        target.Send("Hit", "hard");
        // No overload of Hit takes a float and Ear has no method called Miss, so both sends must
        // pass without a record and without an exception.
        target.Send("Hit", 2.5f);
        target.Send("Miss");
        Assert.Equal(["hit", "hit 3", "hit hard"], ear.Heard);
    }

    [Fact]
    public void Hidden_objects_hear_neither_messages_nor_events_and_the_destroyed_are_forgotten()
    {
        using var scene = new Scene();
        var (shown, hidden, gone) = (new SceneObject("shown").Add(new Ear()), new SceneObject("hidden").Add(new Ear()), new SceneObject("gone").Add(new Ear()));
        hidden.Object.Hide();
        gone.Object.Destroy();
        scene.Tick();

        hidden.Object.Send("Hit");
        Ear.Scored.Raise(10);
        Assert.Equal(["scored 10"], shown.Heard);
        Assert.Empty(hidden.Heard.Concat(gone.Heard));
        // The hidden ear keeps its handler although it hears nothing; the destroyed one's is gone
        // after the tick.
        Assert.Equal(2, scene.Events.HandlerCount);
    }

    [Fact]
    public void A_log_that_is_switched_off_writes_nothing()
    {
        using var scene = new Scene();
        List<string> lines = [];
        scene.Log.Sink = lines.Add;
        scene.Log.Write("one");
        scene.Log.Enabled = false;
        scene.Log.Write("two");
        Assert.Equal(["one"], lines);
    }
}
