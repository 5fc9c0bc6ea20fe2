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

    /// <summary>Sends the launched ball off along x towards the carriers, a move that the first carrier stops.</summary>
    public void SetOff(SceneObject launched) => mytween = launched.MoveLocalX(-12, 0.5f);

    /// <summary>
    /// The first carrier's trigger where a second carrier follows: the first time, the barrier beyond the first carrier is
    /// taken away and the ball boards it; met again, the ball goes straight on to the second carrier.
    /// </summary>
    public void AtFirstOfTwo(bool again, SceneObject first, SceneObject second, SceneObject barrier)
    {
        if (again)
        {
            Board(mytween2, second);
            return;
        }

        barrier.Hide();
        Board(mytween, first);
    }

    /// <summary>
    /// The trigger of a carrier on its own: the first time, the ball boards it; met again, the ball is let go and moves on
    /// along x.
    /// </summary>
    /// <returns>The move on along x, once the ball is let go.</returns>
    public Tween? AtOnly(bool again, SceneObject carrier)
    {
        if (again)
            return Leave(mytween2, 10, 2);
        Board(mytween, carrier);
        return null;
    }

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
