/*
 * Moves a ball by two tweens, path and spin, until a hazard trigger kills both and hands the ball
 * to physics.
 */
namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>The ball that runs the path: its end wins, and a hazard on the way drops it.</summary>
public sealed class Set_25_Ball : ThrownBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    public bool iscoliided { get; private set; }

    public void Move(Vector3[] points)
    {
        mytween = Object.FollowLocalPath(points, 2).Ease(InOutSine).OnComplete(OnGameWin.Raise);
        mytween1 = Object.RotateLocal(new(0, 0, Object.LocalEuler.Z + 180), 0.5f, Turn.Full).Incremental();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Animy || iscoliided)
            return;
        iscoliided = true;
        // Killing the path tween early keeps its OnComplete from raising the win for a dropped
        // ball.
        mytween?.Kill();
        mytween1?.Kill();
        // Has to precede the push, since a kinematic body ignores forces.
        LetFall();
        rigidbody.AddForce(-Vector3.UnitY * 8000);
        Object.Destroy(1);
        OnGameFail.Raise();
    }
}
