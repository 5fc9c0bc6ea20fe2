namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// The set-22 bonus level: each tap sends the front ball of a row along a fixed path past a rocking pendulum, and a
/// springboard throws it on at the target. Every launch is counted as a failed attempt and reopens the tap at once,
/// so balls may follow one another while earlier ones are still on their way. The first ball home bursts the target.
/// </summary>
public sealed class Set_22_SpecialLevel : Set22Level
{
    public required SceneObject Pendulam { get; init; }

    /// <summary>Shown where the target stood, once a ball is home.</summary>
    public required SceneObject Blast { get; init; }

    /// <summary>The target, hidden once a ball is home.</summary>
    public required SceneObject Poop { get; init; }

    /// <summary>The markers of the launch path, in order; two at least.</summary>
    public required SceneObject[] MyPos { get; init; }

    /// <summary>Where the springboard throws a ball: its local position is used.</summary>
    public required SceneObject jump { get; init; }

    /// <summary>The ease of the springboard's throw.</summary>
    public required Curve myease { get; init; }

    public List<Vector3> MyPoints { get; } = [];

    /// <summary>The path ride of the last ball launched.</summary>
    public Tween? mytween { get; private set; }

    // Only a ball home is heard: a ball that meets the pendulum is knocked away and nothing more.
    protected override void Awake() => Listen(Set_22_Player.OnGameWin, Win);

    protected override float Along(Vector3 slot) => slot.Z;

    protected override void MoveUp(SceneObject ball, Vector3 slot) => ball.MoveZ(slot.Z, 0.5f);

    protected override void StartObstacles()
    {
        Pendulam.RotateLocal(new(0, 0, -23), 2).Ease(InOutSine).Yoyo();
        SetPoints();
    }

    public void SetPoints()
    {
        MyPoints.Clear();
        MyPoints.AddRange(MyPos.Select(marker => marker.LocalPosition));
    }

    protected override void Launch(SceneObject ball) => mytween = ball.FollowLocalPath([.. MyPoints], 1).Ease(Linear);

    /// <summary>The row closes up, and the launch is counted as a failed attempt, which reopens the tap.</summary>
    public override void NextBall()
    {
        base.NextBall();
        Fail();
    }

    /// <summary>
    /// Counted, with the skip button once there are enough, and the tap reopened. Nothing is reported: no ball has
    /// failed, and none has come home.
    /// </summary>
    public override void Fail()
    {
        CountFailure();
        ReopenTap();
    }

    /// <summary>The springboard throws the ball that met it, whichever was launched last, and pushes it on at the target.</summary>
    public void Jump(SceneObject ball)
    {
        ball.JumpLocal(jump.LocalPosition, 3, 0.5f).Ease(myease).OnComplete(() => ball.Get<RigidBody>().AddForce(Object.Forward * 1000));
    }

    protected override void Won()
    {
        Poop.Hide();
        Blast.SetParent(Object);
        Blast.Show();
    }
}
