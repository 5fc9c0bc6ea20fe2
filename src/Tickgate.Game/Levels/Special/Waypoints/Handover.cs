namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// How a launched ball is handed from carrier to carrier: it lets go of what moved it, joins the carrier with its world
/// pose kept, and rides the carrier's way-points, which turn with the carrier. Every step acts on the ball launched
/// last, whichever ball sent the message.
/// </summary>
public sealed class Handover(SceneObject level, Func<SceneObject?> ball, Curve curve)
{
    /// <summary>The launch move of the last ball launched.</summary>
    public Tween? mytween { get; set; }

    /// <summary>Its ride on the first carrier.</summary>
    public Tween? mytween2 { get; private set; }

    /// <summary>Its ride on the second carrier.</summary>
    public Tween? mytween3 { get; private set; }

    /// <summary>The ball stops what moved it and goes with a carrier.</summary>
    public void Board(Tween? leaving, SceneObject carrier)
    {
        leaving?.Kill();
        ball()?.SetParent(carrier);
    }

    public void RideFirst(List<Vector3> pos, float seconds) => mytween2 = Ride(pos, seconds);

    public void RideSecond(List<Vector3> pos) => mytween3 = Ride(pos, 2);

    /// <summary>The ball stops riding and goes back to the level itself, where it moves on along x.</summary>
    public Tween? Leave(Tween? riding, float to, float seconds)
    {
        riding?.Kill();
        if (ball() is not { } leaving)
            return null;
        leaving.SetParent(level);
        return leaving.MoveLocalX(to, seconds);
    }

    private Tween? Ride(List<Vector3> pos, float seconds) => ball()?.FollowLocalPath([.. pos], seconds).Ease(curve);
}
