namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>The sushi knife's blade: every hazard it enters tells the level.</summary>
public sealed class Set_4_Knife : Behaviour
{
    public static readonly SceneEvent OnGameOver = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Hurdals)
            return;
        Scene.Log.Write("[SUSHI] kill: the knife met a bottle");
        OnGameOver.Raise();
    }
}
