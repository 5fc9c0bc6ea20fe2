namespace Tickgate.Engine.Timing;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private double due;
    private long notBefore;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        due = owner.Scene.Time.ScaledTicks;
        ended = !owner.Object.IsShown;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool WaitsForEndOfTick => steps.Current.UntilEndOfTick;

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time) => time.Tick >= notBefore && time.ScaledTicks >= due - 1e-6 && !WaitsForEndOfTick;

    internal void Resume(GameTime time)
    {
        if (!IsRunning)
            return;

        // A wait of no time falls due only when it resumes, a tick later, so the next wait counts from now.
        if (steps.Current is { Ticks: 0, UntilEndOfTick: false })
            due = time.ScaledTicks;
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }

        // Counting from when the last wait fell due, not from now, keeps a loop of odd waits in step.
        due = Math.Max(due, time.ScaledTicks - 1) + steps.Current.Ticks;
        notBefore = time.Tick + 1;
    }
}
