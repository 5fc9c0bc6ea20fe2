using Tickgate.Game.Levels.Path.QueuedBall;

namespace Tickgate.Game.Levels.Path.RollerTrack;

/// <summary>
/// A jar offers its balls one at a time, each to a U-shaped track of its own. A tap launches the offered ball: it
/// runs its track once and then swings along it for ever, and each gate it crosses counts. Once the ball has counted
/// three crossings the jar turns and offers the next, while the earlier balls swing on. The third crossing of the
/// last ball celebrates and the fourth ends the level. A ball that touches a hazard, or another ball, fails the
/// attempt: every ball drops, the jar turns home and the level starts again from its first ball.
/// </summary>
public sealed partial class Level18 : CounterLevel
{
    // Kept apart from the jar's other turns: a second touch of a hazard must stop this one and no other.
    private Tween? jarTurn;

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> rollerPt { get; } = [];
    public SceneObject? Disk { get; init; }
    public required SceneObject Ball1 { get; init; }
    public required SceneObject Ball2 { get; init; }
    public SceneObject? Ball3 { get; init; }
    public required SceneObject Jar { get; init; }
    public required SceneObject jarball1 { get; init; }
    public required SceneObject jarBall2 { get; init; }
    public SceneObject? jarBall3 { get; init; }
    public SceneObject? level5HapticCollider { get; init; }
    public Easing ballEase { get; init; } = InOutSine;
    public bool confettiPlayed { get; private set; }
    public int ballSucceessCount { get; set; }
    public int ballSucceessCount2 { get; set; }
    public int ballSucceessCount3 { get; set; }
    public required int sublevel { get; init; }

    /// <summary>Which ball the next tap launches: 0, 1 or 2.</summary>
    public int ballLoopEstd { get; private set; }

    /// <summary>The tracks of the first, second and third ball, as the template draws them; the first variant builds its own.</summary>
    public Vector3[] path1 { get; init; } = [];
    public Vector3[] path2a { get; init; } = [];
    public Vector3[] path3 { get; init; } = [];

    public Vector3 _initPos1 { get; private set; }
    public Vector3 _initRot1 { get; private set; }
    public Vector3 _initPos2 { get; private set; }
    public Vector3 _initRot2 { get; private set; }
    public Vector3 _initPos3 { get; private set; }
    public Vector3 _initRot3 { get; private set; }

    private bool ThreeBalls => sublevel is 2 or 3;

    protected override void SetUp()
    {
        (_initPos1, _initRot1) = (Ball1.Position, Ball1.Euler);
        (_initPos2, _initRot2) = (Ball2.Position, Ball2.Euler);
        if (ThreeBalls)
            (_initPos3, _initRot3) = (Ball3!.Position, Ball3.Euler);
        ascending = true;
        jarBall2.Hide();
        StartDisk();
    }

    public override void StartGame()
    {
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        Haptic();
        initialized = false;
        if (Launch is not var (ball, points, spin, index))
            return;
        if (sublevel == 5)
            level5HapticCollider?.Show();
        if (sublevel == 1 && index == 1)
            ball.Show();
        var d = duration;
        ball.FollowPath(points, d, pathType).Ease(ballEase).OnComplete(() => Swing(ball, index, points));
        ball.Rotate(new(1080, spin, 0), d, Turn.Full).Ease(Linear).Yoyo().Delay(0.25f);
        DragLater();
        if (index == 0 && sublevel == 1)
            After(0.5f * d, () => CueArrow(0.5f * d));
        if (index == 1 && ThreeBalls)
            After(0.5f * d, () => CueArrow(0.5f * d));
    }

    /// <summary>The offered ball, the points of its first run, its spin's heading and its index; none where the variant has no such ball.</summary>
    private (SceneObject Ball, Vector3[] Points, float Spin, int Index)? Launch => (sublevel, ballLoopEstd) switch
    {
        (1, 0) => (Ball1, Track(FirstTrack), 90, 0),
        (1, 1) => (Ball2, Track(SecondTrack), 0, 1),
        (2 or 3, 0) => (Ball1, path1, 90, 0),
        (2 or 3, 1) => (Ball2, [.. path2a.Reverse()], 0, 1),
        (2 or 3, 2) => (Ball3!, [.. path3.Reverse()], 0, 2),
        (4 or 5, 0) => (Ball1, path1, 135, 0),
        (4 or 5, 1) => (Ball2, [.. path2a.Reverse()], 45, 1),
        _ => null,
    };

    /// <summary>After its first run the ball swings back and forth along the same track for ever, buzzing at each end.</summary>
    private void Swing(SceneObject ball, int index, Vector3[] points)
    {
        var d = duration;
        ball.FollowPath(points.Reverse(), d, pathType).Ease(ballEase).Yoyo().OnLoop(() =>
        {
            if (ballLoopEstd == index && !levelCompleteInitialized)
                DragLater();
            if (index == 0 && sublevel >= 4 && tipAnimStarted)
                After(0.5f * d, () => CueArrow(0.5f * d, restart: true));
        });
        DragLater();
        switch (sublevel, index)
        {
            case (1, 0):
                TurnJar(225, () =>
                {
                    jarBall2.Show();
                    jarball1.Hide();
                    Ball2.Show();
                });
                break;
            case (2 or 3, 0):
                After(0.25f * d, () => CueArrow(0.5f * d));
                break;
        }
    }

    /// <summary>The arrow's sweep, in step with the ball just launched; the restart clears the latch again.</summary>
    private void CueArrow(float sweep, bool restart = false)
    {
        tipAnimStarted = !restart;
        manager.StartHintAnimation(sweep);
    }

    /// <summary>The jar waits a run, turns to the next ball, and then lets the next tap launch it.</summary>
    private void TurnJar(float angle, Action offer) =>
        jarTurn = Jar.Rotate(new(0, angle, 0), duration).Ease(Linear).Delay(duration).OnComplete(() =>
        {
            offer();
            clicked = false;
        });

    /// <summary>The drag cue a moment later, unless the attempt has failed by then.</summary>
    private void DragLater() => After(0.1f, () =>
    {
        if (failed)
            return;
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(0.8f * duration, 0.075f);
    });

    /// <summary>The sampled curve through the anchors, in the level's own frame.</summary>
    public Vector3[] GeneratePath(IEnumerable<Vector3> points) => VertexPath.Generate(Object, points);

    private Vector3[] Track(Vector3[] anchors)
    {
        rollerPt.Clear();
        rollerPt.AddRange(anchors);
        return GeneratePath(rollerPt);
    }
}
