namespace Tickgate.Game.Levels.Path.JarBall;

/// <summary>
/// What every jar-ball level has: a jar of two-tone balls, the path each ball runs and shuttles along, the ball's
/// spin, and the buzz of each leg. Each level says how its obstacles move, how it counts and how it retries.
/// </summary>
public abstract class JarRunLevel : CounterLevel
{
    protected Tween? b, t, t1, t2, t3;
    protected Sequence? s;

    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> anotherWayPoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject? Pendulum { get; init; }
    public SceneObject? pendulumRing { get; init; }

    /// <summary>Makes a ball, with its contact part, where the template keeps it.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public SceneObject? target { get; protected set; }
    public required SceneObject ballJar { get; init; }
    public float initDuration { get; private set; }
    public float passColliderDeactTime { get; init; } = 0.5f;
    public float hapticsDelay { get; init; } = 0.2f;
    public Easing pdlmEase { get; init; } = InOutSine;
    public Easing ballRotate { get; init; } = Linear;
    public int ballSucceessCount { get; set; }
    public int colorNumber { get; private set; }
    public List<SceneObject> ballInUse { get; } = [];
    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

    /// <summary>Keeps the cycle time and reads the path's points, in order and reversed.</summary>
    protected void ReadPath(bool local = false)
    {
        initDuration = duration;
        foreach (var point in wayposition)
        {
            var at = local ? point.LocalPosition : point.Position;
            waypoints.Add(at);
            anotherWayPoints.Add(at);
        }

        anotherWayPoints.Reverse();
    }

    /// <summary>The next ball out of the jar, in the next colour, made the current one and held by the level.</summary>
    protected SceneObject TakeBall()
    {
        var ball = Ball();
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
        ballInUse.Add(ball);
        target = ball;
        ball.SetParent(Object);
        return ball;
    }

    /// <summary>The waiting balls hop about as one is taken, and the next ball takes the next colour.</summary>
    public void jiggleBalls()
    {
        var jar = ballJar.Tree().ToArray();
        var spots = Level1.JiggleSpots;
        jar[2].MoveLocal(spots[0], 0.1f).Yoyo(4);
        jar[3].MoveLocal(spots[1], 0.1f).Yoyo(4).Delay(0.05f);
        jar[4].MoveLocal(spots[2], 1 / 30f);
        jar[5].MoveLocal(spots[2], 0.1f).Yoyo(4).Delay(0.1f);
        jar[6].MoveLocal(spots[3], 0.1f).Yoyo(2).Delay(0.12f);
        jar[4].MoveLocal(spots[4], 1 / 15f).Delay(0.15f);
        jar[4].MoveLocal(spots[5], 1 / 15f).Delay(0.2f);
        jar[4].Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
    }

    /// <summary>The run's first leg, then the shuttle back and forth for ever.</summary>
    /// <param name="first">Seconds of the first leg, where a level stretches it.</param>
    /// <param name="eachEnd">Called each time the shuttling ball reaches an end of the path.</param>
    protected void RunPath(SceneObject ball, Easing ease, bool local = false, float? first = null, Action? atFirstEnd = null, Action? eachEnd = null)
    {
        Tween Follow(List<Vector3> points, float seconds) =>
            local ? ball.FollowLocalPath(points, seconds, pathType) : ball.FollowPath(points, seconds, pathType);
        t = Follow(waypoints, first ?? duration).Ease(ease).OnComplete(() =>
        {
            atFirstEnd?.Invoke();
            t = Follow(anotherWayPoints, duration).Ease(ease).Yoyo().OnLoop(eachEnd);
        });
    }

    /// <summary>The ball's tumble as it rolls, out and back.</summary>
    protected void Spin(SceneObject ball, float delay) =>
        b = ball.Rotate(new(1500, 90, 0), duration, Turn.Full).Ease(ballRotate).Yoyo().Delay(delay);

    /// <summary>The drag cue: the rolling sound from the top, and a buzz as long as the leg.</summary>
    protected void Drag(float seconds)
    {
        Audio.Stop(Sounds.Dragging);
        Audio.Play(Sounds.Dragging);
        Buzzer.PlayHaptics(seconds, 0.075f);
    }

    /// <summary>The run's path, without its return leg, and the spin stop; the obstacles run on.</summary>
    protected void StopRun()
    {
        t?.Abandon();
        b?.Kill();
    }

    protected void RemoveOldestBall()
    {
        if (ballInUse.Count == 0)
            return;
        ballInUse[0].Destroy();
        ballInUse.RemoveAt(0);
    }

    public void PlaySound() => PlaySound(ballSucceessCount);

    protected override void OnDestroy()
    {
        b?.Kill();
        t?.Kill();
        t1?.Kill();
        t2?.Kill();
        t3?.Kill();
        s?.Kill();
    }
}
