namespace Tickgate.Game.Services.Platform;

public enum ProgressionStatus
{
    Start,
    Fail,
    Complete,
}

/// <summary>Where the game's moments of interest go. Nothing comes back from it.</summary>
public interface IAnalyticsService
{
    void Initialise();

    /// <summary>A step of progress, named from the widest level (the world) to the narrowest.</summary>
    void Progression(ProgressionStatus status, string first, string second, string third);

    void Design(string name);
}
