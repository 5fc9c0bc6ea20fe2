namespace Tickgate.Desktop.Platform;

/// <summary>Something drawn over the game that holds it while it is up, as an ad card does.</summary>
public interface IOverlay
{
    /// <summary>While true, no tick runs and no press reaches the game.</summary>
    bool IsShowing { get; }

    /// <summary>Advances by real time; returns whether it took the press, given in window points.</summary>
    bool Update(float realSeconds, Vector2? press);

    void Draw(int windowWidth, int windowHeight);
}
