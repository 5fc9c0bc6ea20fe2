namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// The way-points of one ride, on the trigger where a carrier takes a ball on. The points are the markers' local
/// positions, in the carrier's own space, so that a ride turns with its carrier.
/// </summary>
public abstract class WayPointList : Behaviour
{
    /// <summary>The markers of the ride, in order; two at least.</summary>
    public required SceneObject[] MyPos { get; init; }

    public List<Vector3> MyPoints { get; } = [];

    protected override void Start() => SetPoints();

    public void SetPoints()
    {
        MyPoints.Clear();
        MyPoints.AddRange(MyPos.Select(marker => marker.LocalPosition));
    }
}

public sealed class Set_22_List : WayPointList;

public sealed class Level_66_List : WayPointList;
