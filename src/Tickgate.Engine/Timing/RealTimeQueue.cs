namespace Tickgate.Engine.Timing;

/// <summary>Actions that wait for real time and belong to no object. They run at the start of a tick.</summary>
public sealed class RealTimeQueue(IClock clock)
{
    private readonly PriorityQueue<Action, (double Due, long Order)> pending = new();
    private long order;

    public void After(float seconds, Action action) =>
        pending.Enqueue(action, (clock.Seconds + GameTime.ToTicks(seconds) / GameTime.TicksPerSecond, order++));

    internal void RunDue()
    {
        while (pending.TryPeek(out _, out var next) && next.Due <= clock.Seconds + 1e-9)
            pending.Dequeue()();
    }
}
