namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>The cake knife's blade: every touch of a hazard tells the level.</summary>
public sealed class Cake_Knife : Behaviour
{
    public static readonly SceneEvent OnGameOver = new();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Hurdals)
            OnGameOver.Raise();
    }
}
