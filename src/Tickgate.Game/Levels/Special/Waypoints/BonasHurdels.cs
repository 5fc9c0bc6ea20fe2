namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>A hurdle of a bonus level that tells whoever listens when a bonus player touches it.</summary>
public sealed class BonasHurdels : Behaviour
{
    public static readonly SceneEvent OnGameOver = new();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.BonusPlayer)
            return;
        OnGameOver.Raise();
        Scene.Log.Write("Called");
    }
}
