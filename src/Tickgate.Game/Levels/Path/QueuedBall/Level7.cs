namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>
/// Each tap sends the ball at the head of the queue along its path past the variant's obstacle, and the queue moves
/// up one place. Touching the obstacle fails, and a fresh ball is made at the start; the first pass of the gate wins.
/// </summary>
public sealed partial class Level7 : RespawnLevel
{
    private Tween? b;

    public SceneObject target { get; private set; } = null!;
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject? Block { get; init; }

    /// <summary>Makes a ball, with its <see cref="Level7Ball"/> part, for the retry to place.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>The ball that waits at the start when the level is made.</summary>
    public required SceneObject firstBall { get; init; }

    public SceneObject? leftFlap { get; init; }
    public SceneObject? righFlap { get; init; }
    public SceneObject? enemyCollider { get; init; }

    /// <summary>Makes the broken glass where the disk stood.</summary>
    public Func<SceneObject>? breakGlassPrefab { get; init; }

    public Easing pdlmEase { get; init; } = InOutSine;
    public bool enableHintNow { get; set; }
    public int ballDropped { get; private set; }
    public required int sublevel { get; init; }
    public Vector3 _initGlassRotation { get; private set; }
    public required List<SceneObject> mBalls { get; init; }
    public required Material[] _colors { get; init; }

    protected override void SetUp()
    {
        target = firstBall;
        NoteStartPose(target);
        if (sublevel == 4)
            _initGlassRotation = Block!.Euler;
        ascending = true;
        waypoints.AddRange(wayposition.Select(marker => marker.Position));
        StartObstacle();
    }

    public override void StartGame()
    {
        BeginAttempt();
        ballDropped++;
        MoveBalls();
        initialized = false;
        var d = duration;
        InRun(target.FollowPath(waypoints, d, pathType).Ease(Linear));
        After(0.1f * d, () => Buzzer.PlayHaptics(0.8f * d, 0.1f));
    }

    /// <summary>The head of the queue goes up and drops in at the back; the others move up one place each.</summary>
    public void MoveBalls()
    {
        var back = mBalls[^1].Position;
        var front = mBalls[0];
        front.Position = front.Position with { Y = 5 };
        mBalls.RemoveAt(0);
        mBalls.Add(front);
        var places = mBalls.Select(ball => ball.Position).ToArray();
        mBalls[0].MoveLocal(Object.ToLocal(_initPos), 0.5f);
        for (var i = 1; i <= 3; i++)
            mBalls[i].MoveLocal(Object.ToLocal(places[i - 1]), 0.5f);
        mBalls[^1].MoveLocal(Object.ToLocal(back), 0.5f);
    }

    /// <summary>The spin that the "RotStart" sensor starts.</summary>
    public void StartBallRotate() => b = InRun(target.RotateLocal(new(45, 90, 0), 0.1f).Ease(Linear).Incremental());

    public void EndBallRotation()
    {
        b?.Kill();
        target.LocalEuler = new(90, 90, 90);
    }

    protected override void Struck() => Audio.Play(Sounds.PendulumHit);

    /// <summary>The struck ball goes half a second after the knock, and a tenth later a fresh one stands at the start in the queue head's colour.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(0.5f);
        target.Destroy();
        yield return Wait.Seconds(0.1f);
        var ball = Ball();
        ball.SetParent(Object);
        ball.Position = _initPos;
        ball.Rotation = Quaternion.Identity;
        var colour = _colors[ballDropped % 5];
        ball.Get<MeshRenderer>().Materials = [colour, _colors[5], colour];
        ball.LocalEuler = new(90, 90, 0);
        var part = ball.Get<Level7Ball>();
        part.level7 = this;
        part.glassPrefab = breakGlassPrefab;
        target = ball;
        if (sublevel == 4)
        {
            // The disk starts again from its first pose, so the arrow waits at home for its first mark and starts
            // again with it; left sweeping, it would mark the failed run's moments.
            Block!.Show();
            rotateDisk();
            manager.HoldHintAnimation();
            tipAnimStarted = false;
        }
    }

    /// <summary>The first pass of the gate wins: the fanfare at once, the hint bar's step as the screen comes.</summary>
    protected override void Celebrate() => Cheer(praise: false, hintBar: false);

    protected override void End() => Celebration.EndRegular(this, popUp: sublevel == 5, hintBar: true);

    /// <summary>The sampled curve through points, in the level's own frame.</summary>
    public Vector3[] GeneratePath(IEnumerable<Vector3> points) => VertexPath.Generate(Object, points);
}
