/*
 * Checks what the time scale affects. Game time, which drives tweens, routines and animators, is
 * stretched by it, while RealTime is not and follows an IClock if the scene is given one.
 */
namespace Tickgate.Tests.Engine.Timing;

public sealed class TimeScaleTests
{
    private sealed class FakeClock : IClock
    {
        public double Seconds { get; set; }
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(2, 30)]
    [InlineData(0.25f, 240)]
    public void Time_scale_stretches_tweens_routines_and_animators_but_not_real_time_delays(float scale, int gameTicks)
    {
        using var scene = new Scene();
        scene.Time.Scale = scale;
        var owner = new SceneObject("owner");
        var probe = owner.Add(new Probe());
        var ends = new Dictionary<string, long>();
        // TryAdd keeps the first tick noted under a name, so a repeated callback cannot overwrite
        // it.
        void End(string what) => ends.TryAdd(what, scene.Time.Tick);
        owner.Timer(1).OnComplete(() => End("tween"));
        probe.StartRoutine(OneSecond());
        owner.Add(new Animator(new("clock", [new AnimationClip("run", 1, []) { Events = [new(1, nameof(EventCatcher.Tock))] }])));
        owner.Add(new EventCatcher(() => End("animator")));
        scene.RealTime.After(1, () => End("real time"));

        scene.Run(300);
        // At scale 0.5 a second takes 120 ticks. The tween and the animator already advance in
        // tick 0 and so finish in tick 119, while the routine's wait begins in tick 0 and ends in
        // tick 120.
        Assert.Equal(gameTicks - 1, ends["tween"]);
        Assert.Equal(gameTicks, ends["routine"]);
        Assert.Equal(gameTicks - 1, ends["animator"]);
        Assert.Equal(60, ends["real time"]);

        IEnumerable<Wait> OneSecond()
        {
            yield return Wait.Seconds(1);
            End("routine");
        }
    }

    [Fact]
    public void Real_time_delays_follow_an_injected_clock()
    {
        var clock = new FakeClock();
        using var scene = new Scene(clock: clock);
        var calls = new List<string>();
        scene.RealTime.After(0.5f, () => calls.Add("half"));
        scene.RealTime.After(0.1f, () => calls.Add("tenth"));
        scene.RealTime.After(0.5f, () => calls.Add("half again"));

        scene.Run(100);
        Assert.Empty(calls);
        clock.Seconds = 0.1;
        scene.Tick();
        Assert.Equal(["tenth"], calls);
        // The clock leaps past both remaining deadlines, so the two calls come in one tick, in the
        // order in which they were registered.
        clock.Seconds = 3;
        scene.Tick();
        Assert.Equal(["tenth", "half", "half again"], calls);
    }

    private sealed class EventCatcher(Action caught) : Component
    {
        public void Tock() => caught();
    }
}
