namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// Each tap throws the front ball fast across the path of a carrier that slides to and fro. Caught, the ball rides the
/// carrier, is handed to a second carrier and then rolls away, which wins; a throw that meets no carrier flies off.
/// </summary>
public sealed class Set_32_4 : RollingQueueLevel
{
    /// <summary>The first carrier: slides on x and carries a caught ball.</summary>
    public required SceneObject Slide1 { get; init; }

    /// <summary>The second carrier, which the first hands the ball to; it stands still.</summary>
    public required SceneObject Slide2 { get; init; }

    /// <summary>The markers of the ride on each carrier, in its own space, in order.</summary>
    public required SceneObject[] MyPos { get; init; }

    public required SceneObject[] MyPos2 { get; init; }

    public List<Vector3> MyPoints { get; } = [];
    public List<Vector3> MyPoints2 { get; } = [];

    protected override (float After, float Sweep) TimedHint => (0.001f, 0.9f);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_32_4_Ball.OnGameFail, Set_32_4_Ball.OnGameWin);

    protected override void StartObstacles()
    {
        MyPoints.AddRange(MyPos.Select(marker => marker.LocalPosition));
        MyPoints2.AddRange(MyPos2.Select(marker => marker.LocalPosition));
        Slide1.MoveLocalX(0, 1).Ease(InOutSine).Yoyo();
    }

    /// <summary>Every win counts and chimes, also once the completion has begun.</summary>
    protected override bool CountsAfterCompletion => true;

    protected override void Send(SceneObject front) => front.Get<Set_32_4_Ball>().BallMove();

    protected override int HintsWon => 3;
}
