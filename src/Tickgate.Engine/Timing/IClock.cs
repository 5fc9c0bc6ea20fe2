namespace Tickgate.Engine.Timing;

/// <summary>Real time, whatever the game's time scale.</summary>
public interface IClock
{
    double Seconds { get; }
}
