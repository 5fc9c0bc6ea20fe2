namespace Tickgate.Engine.Timing;

/// <summary>The scene's clock. Time is kept in ticks, which add up exactly, so loops never drift.</summary>
public sealed class GameTime : IClock
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>The number of the tick under way, or between ticks of the next one.</summary>
    public long Tick { get; private set; }

    /// <summary>Game time so far, in ticks; it differs from <see cref="Tick"/> once <see cref="Scale"/> has been changed.</summary>
    public double ScaledTicks { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>The game time that one tick stands for, in seconds.</summary>
    public float Delta => Scale * TickSeconds;

    double IClock.Seconds => (double)Tick / TicksPerSecond;

    /// <summary>Rounds away the error of a float, so that 0.1 s is exactly 6 ticks.</summary>
    public static double ToTicks(float seconds) => Math.Round(Math.Max(0, (double)seconds) * TicksPerSecond, 3);

    internal void Advance()
    {
        Tick++;
        ScaledTicks += Scale;
    }
}
