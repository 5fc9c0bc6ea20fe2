namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// What the pendulum's ball calls on its level directly, rather than by message: it counts a pass of the level's own
/// gate and asks for it to be judged, and it reports a solid hazard.
/// </summary>
public interface ICarriedBallLevel
{
    int loopCount { get; set; }

    void InitLevelComplete();

    void GameOver();
}
