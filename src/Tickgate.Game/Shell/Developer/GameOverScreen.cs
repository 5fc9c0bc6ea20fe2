namespace Tickgate.Game.Shell.Developer;

/// <summary>Puts a player object back where it began; no code calls it.</summary>
public sealed class GameOverScreen : Component
{
    public Vector3 ballPosition { get; init; }
    public Vector3 ballRotation { get; init; }
    public Vector3 ballScale { get; init; } = Vector3.One;
    public SceneObject player { get; init; } = null!;

    public void RestartGame()
    {
        player.Position = ballPosition;
        player.Euler = ballRotation;
        player.LocalScale = ballScale;
    }
}
