namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// One piece of a lemon, hidden inside it until the cut; then it turns over, jumps out to the first of its way-points
/// and follows the rest, and goes at the end.
/// </summary>
public sealed class Set_2_Lemon : Behaviour
{
    /// <summary>What the piece flies in the frame of, once cut.</summary>
    public required SceneObject Main { get; init; }

    public required MeshRenderer mymesh { get; init; }

    /// <summary>The way-points of the flight, in <see cref="Main"/>'s frame.</summary>
    public required List<SceneObject> MyPos { get; init; }

    public Easing jump { get; init; } = Linear;
    public Easing myease { get; init; } = Linear;
    public List<Vector3> MyPoints { get; } = [];
    public bool iswin { get; private set; }

    protected override void Start() => SetPoints();

    public void SetPoints()
    {
        MyPoints.Clear();
        MyPoints.AddRange(MyPos.Select(point => point.LocalPosition));
    }

    public void HitObj()
    {
        if (MyPoints.Count == 0)
            SetPoints();
        iswin = true;
        mymesh.Enabled = true;
        Object.SetParent(Main);
        Object.RotateLocal(new(0, Object.LocalEuler.Y - 90, 180), 2);
        Object.JumpLocal(MyPoints[0], 3, 1.5f).Ease(jump).OnComplete(() =>
            Object.FollowLocalPath(MyPoints, 2).Ease(myease).OnComplete(Object.Destroy));
    }
}
