namespace Tickgate.Game.Levels.Special.Food;

/// <summary>A whole lemon in the air: the first blade through it hides it, lets its pieces fly and wins.</summary>
public sealed class Set_2_BigLemon : Behaviour
{
    public static readonly SceneEvent OnGameWin = new();

    public required MeshRenderer mymesh { get; init; }
    public required Collider mycol { get; init; }
    public required Set_2_Lemon[] sublemons { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        // Off at once, so that the other blade, or the same one swinging back, cannot cut it twice.
        mymesh.Enabled = false;
        mycol.Enabled = false;
        OnGameWin.Raise();
        foreach (var piece in sublemons)
            piece.HitObj();
    }
}
