/*
 * Checks when routines and repeated calls run, wait and stop. Ticks are numbered from 0 and a
 * second holds 60 of them, so a test can name the exact tick in which a step must fall. Routines
 * are iterators that yield a Wait, and the code after a yield runs once that wait is over.
 */
namespace Tickgate.Tests.Engine.Timing;

public sealed class RoutineTests
{
    public static TheoryData<string, Action<Probe>> Stops => new()
    {
        { "object hidden", probe => probe.Object.Hide() },
        { "behaviour disabled", probe => probe.Enabled = false },
        { "object destroyed", probe => probe.Object.Destroy() },
        { "parent destroyed", probe => probe.Object.Parent!.Destroy() },
        { "routines stopped", probe => probe.StopRoutines() },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void Routines_stop_with_their_behaviour(string _, Action<Probe> stop)
    {
        using var scene = new Scene();
        var probe = new SceneObject("parent").Child("owner").Add(new Probe());
        var steps = 0;
        probe.Repeat(0, 0.1f, () => steps++);

        scene.Run(10);
        stop(probe);
        // Tries to bring the probe back, because a stopped routine must not resume when its owner
        // is shown or enabled again.
        if (probe.Object.IsDoomed)
            probe.Object.Parent!.Show();
        probe.Object.Show();
        probe.Enabled = true;
        scene.Run(60);
        // The calls fell in ticks 0 and 6; the next was due in tick 12, after the stop.
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_wait_of_0_s_still_waits_for_a_later_tick()
    {
        using var scene = new Scene();
        List<long> ticks = [];
        var probe = new SceneObject("owner").Add(new Probe());
        probe.OnStart = () => probe.StartRoutine(Steps());

        scene.Run(5);
        Assert.Equal([0L, 1, 2, 3], ticks);

        IEnumerable<Wait> Steps()
        {
            ticks.Add(scene.Time.Tick);
            yield return Wait.Seconds(0);
            ticks.Add(scene.Time.Tick);
            yield return Wait.Seconds(0);
            ticks.Add(scene.Time.Tick);
            yield return Wait.NextTick;
            ticks.Add(scene.Time.Tick);
        }
    }

    [Fact]
    public void A_wait_after_polling_counts_from_the_tick_it_begins_in()
    {
        using var scene = new Scene();
        var probe = new SceneObject("owner").Add(new Probe());
        var (tappedAt, wokeAt) = (-1L, -1L);
        probe.OnStart = () => probe.StartRoutine(Steps());

        scene.Run(200);
        Assert.Equal((10, 70), (tappedAt, wokeAt));

        IEnumerable<Wait> Steps()
        {
            while (scene.Time.Tick < 10)
                yield return Wait.NextTick;
            tappedAt = scene.Time.Tick;
            // Counted from tick 10, the second ends in tick 70; counted from the start of the
            // routine, it would end in tick 60.
            yield return Wait.Seconds(1);
            wokeAt = scene.Time.Tick;
        }
    }

    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(1 / 3f, 20)]
    [InlineData(0.35f, 21)]
    [InlineData(2, 120)]
    public void Repeating_calls_do_not_drift(float every, int ticksApart)
    {
        using var scene = new Scene();
        var probe = new SceneObject("owner").Add(new Probe());
        List<long> ticks = [];
        probe.Repeat(every, every, () => ticks.Add(scene.Time.Tick));

        scene.Run(36_000);
        // Ticks run from 0 to 35999 and the first call comes after one interval, so at 6 ticks
        // apart there are 35999 / 6 = 5999 calls.
        Assert.Equal(35_999 / ticksApart, ticks.Count);
        // Call i, counted from 0, must fall in tick (i + 1) * ticksApart. Rounding errors that
        // added up from call to call would shift the later ones.
        Assert.All(ticks.Select((tick, i) => tick - i * ticksApart), offset => Assert.Equal(ticksApart, offset));
    }

    [Fact]
    public void A_routine_can_wait_for_the_end_of_the_tick()
    {
        using var scene = new Scene();
        var probe = new SceneObject("owner").Add(new Probe());
        var moved = new SceneObject("moved");
        moved.MoveX(6, 0);
        var seen = -1f;
        probe.StartRoutine(Steps());

        scene.Tick();
        Assert.Equal(6, seen);

        IEnumerable<Wait> Steps()
        {
            // Resumes after the tick's tweens have been applied; read before that, the position
            // would still be 0.
            yield return Wait.EndOfTick;
            seen = moved.Position.X;
        }
    }
}
