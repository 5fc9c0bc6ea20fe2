/*
 * Checks the order in which a behaviour's life-cycle methods are called, depending on when it is
 * added and whether its object is shown. Counter writes down its own calls, and the tests compare
 * that list between ticks.
 */
namespace Tickgate.Tests.Engine.Timing;

public sealed class LifeCycleTests
{
    private sealed class Counter : Behaviour
    {
        public List<string> Calls { get; } = [];
        public int Step { get; set; }

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        /// <summary>
        /// Records the value that Step has by then, which shows whether set-up saw an assignment
        /// made after Add.
        /// </summary>
        protected override void Start() => Calls.Add($"start {Step}");

        protected override void Update() => Calls.Add("update");
    }

    [Fact]
    public void Set_up_runs_before_the_first_frame_and_sees_the_fields_set_after_creation()
    {
        using var scene = new Scene();
        var counter = new SceneObject("counter").Add(new Counter());
        Assert.Equal(["awake", "enable"], counter.Calls);
        counter.Step = 7;

        scene.Run(2);
        Assert.Equal(["awake", "enable", "start 7", "update", "update"], counter.Calls);
    }

    [Fact]
    public void A_behaviour_made_during_a_frame_is_set_up_in_that_tick_and_updated_from_the_next()
    {
        using var scene = new Scene();
        Counter? made = null;
        // The ??= keeps this to one counter although the callback runs again in the second tick.
        new SceneObject("maker").Add(new Probe { OnUpdate = () => made ??= new SceneObject("made").Add(new Counter()) });

        scene.Tick();
        Assert.Equal(["awake", "enable", "start 0"], made!.Calls);
        scene.Tick();
        Assert.Equal("update", made.Calls[^1]);
    }

    [Fact]
    public void A_hidden_behaviour_is_set_up_when_it_is_first_shown()
    {
        using var scene = new Scene();
        var owner = new SceneObject("owner") { Active = false };
        var counter = owner.Add(new Counter());

        scene.Run(3);
        // Awake does not wait for the object to be shown, whereas enable, start and update do.
        Assert.Equal(["awake"], counter.Calls);
        owner.Show();
        scene.Tick();
        Assert.Equal(["awake", "enable", "start 0", "update"], counter.Calls);
    }
}
