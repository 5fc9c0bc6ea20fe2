namespace Tickgate.Engine.Timing;

/// <summary>Turns elapsed real time into ticks. After a stall the debt is forgiven, so the game never races to catch up.</summary>
public sealed class TickPacer
{
    public const int MostTicksPerFrame = 5;

    // A 60 Hz display's frames come a little early or late; counted literally they would owe 0 ticks, then 2.
    private const double Slack = 0.2;

    private double owed;

    public int TicksOwed(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds * GameTime.TicksPerSecond, MostTicksPerFrame);
        var ticks = Math.Abs(owed - 1) < Slack ? 1 : Math.Max(0, (int)owed);
        owed -= ticks;
        return ticks;
    }
}
