namespace Tickgate.Game.Shell;

/// <summary>A way into the game by a button, for a build that has no splash.</summary>
public sealed class StartScreen : Component
{
    public void StartGame()
    {
        GameManager.Instance.LoadStartLevel();
        Object.Destroy();
    }
}
