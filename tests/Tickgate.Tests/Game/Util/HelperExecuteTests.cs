/*
 * Checks when an action delayed by Helper.Execute runs, and when it is dropped. Each case queues
 * an action that raises the runs counter, ticks the scene by hand and reads the counter. The wait
 * follows the scene's scaled clock, and the action lives only as long as its owner can run
 * routines.
 */
using Tickgate.Game.Util;

namespace Tickgate.Tests.Game.Util;

public sealed class HelperExecuteTests : IDisposable
{
    private readonly Scene scene = new();
    /// <summary>
    /// Field initialisers run in order, so the scene must be declared first for the owner to have
    /// one to join.
    /// </summary>
    private readonly Probe owner = new SceneObject("owner").Add(new Probe());
    private int runs;

    public enum Drop
    {
        Destroyed,
        DestroyedInTheTickItFallsDue,
        ObjectHidden,
        Disabled,
        RoutinesStopped,
    }

    [Fact]
    public void A_time_of_zero_still_waits_for_a_later_tick_and_runs_once()
    {
        Helper.Execute(owner, () => runs++, 0);
        Assert.Equal(0, runs);

        var ticks = TicksUntilRun();

        Assert.Equal(2, ticks);
        Tick(100);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The count is the scaled wait in ticks plus one: 1 second at half speed is 120 + 1, and 0.5
    /// seconds at double speed is 15 + 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 61)]
    [InlineData(1f, 0.5f, 121)]
    [InlineData(0.5f, 2f, 16)]
    public void The_wait_is_in_scaled_game_time(float seconds, float scale, int ticks)
    {
        scene.Time.Scale = scale;
        Helper.Execute(owner, () => runs++, seconds);

        Assert.Equal(ticks, TicksUntilRun());
    }

    [Fact]
    public void A_stopped_clock_holds_every_pending_action()
    {
        Helper.Execute(owner, () => runs++, 0.25f);
        Tick(10);
        scene.Time.Scale = 0;
        Tick(600);
        Assert.Equal(0, runs);

        scene.Time.Scale = 1;
        // 0.25 seconds falls due on tick 16; ten passed before the stop, so six remain, and the
        // 600 stopped ticks count for nothing.
        Tick(6);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(Drop.Destroyed)]
    [InlineData(Drop.DestroyedInTheTickItFallsDue)]
    [InlineData(Drop.ObjectHidden)]
    [InlineData(Drop.Disabled)]
    [InlineData(Drop.RoutinesStopped)]
    public void A_pending_action_dies_with_its_owner(Drop drop)
    {
        Helper.Execute(owner, () => runs++, 0.5f);
        // A wait of 0.5 seconds falls due on tick 31, so after 30 ticks the drop comes just ahead
        // of the run.
        Tick(drop == Drop.DestroyedInTheTickItFallsDue ? 30 : 10);

        Action act = drop switch
        {
            Drop.Destroyed or Drop.DestroyedInTheTickItFallsDue => owner.Object.Destroy,
            Drop.ObjectHidden => owner.Object.Hide,
            Drop.Disabled => () => owner.Enabled = false,
            _ => owner.StopRoutines,
        };
        act();
        Tick(100);
        // Enabling and showing the owner again proves that the action was dropped, not merely
        // paused.
        owner.Enabled = true;
        owner.Object.Show();
        Tick(100);

        Assert.Equal(0, runs);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Expects runs to be zero on entry; gives -1 if nothing has run after 999 ticks, which no
    /// expected count matches.
    /// </summary>
    private int TicksUntilRun()
    {
        for (var ticks = 1; ticks < 1000; ticks++)
        {
            scene.Tick();
            if (runs > 0)
                return ticks;
        }

        return -1;
    }

    private void Tick(int count)
    {
        for (var i = 0; i < count; i++)
            scene.Tick();
    }

    private sealed class Probe : Behaviour;
}
