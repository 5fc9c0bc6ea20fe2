namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// A pancake on the belt. Once play has started, the first time it lies over the turner's sensor it is caught: at once
/// before the first win, half a second later in the machine's own flipping, it tells the level and rides the turner.
/// </summary>
public sealed class Set_12_pancake : Behaviour
{
    public static readonly SceneEvent<SceneObject> OnCakeSet = new();

    public RigidBody mybody { get; private set; } = null!;
    public bool isonetime { get; private set; }

    protected override void Start() => mybody = Object.Get<RigidBody>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != Tags.Center || isonetime || !Set_12_Main.g_start)
            return;
        isonetime = true;
        StartRoutine(Settle(other.Object));
    }

    private IEnumerable<Wait> Settle(SceneObject center)
    {
        if (Set_12_Main.isAuto)
            yield return Wait.Seconds(0.5f);
        OnCakeSet.Raise(Object);
        Object.SetParent(center);
        mybody ??= Object.Get<RigidBody>();
        (mybody.UseGravity, mybody.IsKinematic) = (false, true);
    }
}
