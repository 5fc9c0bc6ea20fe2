using Tickgate.Game.Levels.Path.QueuedBall;

namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>
/// Each tap sends the roller at the head of the row along its path and then rolls it off to the side, past pins that
/// drop, bob or hop across its way; the row moves up one place. Touching a pin fails and a fresh roller is made at
/// the start; the first pass of the gate wins.
/// </summary>
public sealed partial class NewLevel8 : RespawnLevel
{
    private Tween? b;

    public SceneObject target { get; private set; } = null!;
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public required SceneObject[] wayposition { get; init; }

    /// <summary>Makes a roller, with its <see cref="NewLevel8Roller"/> part, for the retry to place.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>The roller that waits at the start when the level is made.</summary>
    public required SceneObject firstRoller { get; init; }

    public SceneObject? PinPath1 { get; init; }
    public SceneObject? PinPath2 { get; init; }
    public float successDuration { get; init; } = 1;
    public Easing pdlmEase { get; init; } = InOutSine;
    public int ballDropped { get; private set; }
    public required int sublevel { get; init; }
    public List<SceneObject> pins { get; init; } = [];
    public Vector3[] b1 { get; private set; } = [];
    public Vector3[] b2 { get; private set; } = [];
    public Vector3[] b3 { get; private set; } = [];
    public Vector3[] b4 { get; private set; } = [];
    public Vector3[] b5 { get; private set; } = [];
    public List<List<Vector3>> ballCurves { get; } = [];
    public required Material color1 { get; init; }
    public required Material color2 { get; init; }
    public required List<SceneObject> cylinders { get; init; }

    protected override void SetUp()
    {
        target = firstRoller;
        NoteStartPose(target);
        ascending = true;
        waypoints.AddRange(wayposition.Select(marker => marker.Position));
        StartPins();
    }

    public override void StartGame()
    {
        BeginAttempt();
        ballDropped++;
        MoveCylinder();
        initialized = false;
        if (Run is not var (path, rollOff, buzz))
            return;
        var d = duration;
        var roller = target;
        if (sublevel == 3)
            b = InRun(roller.Rotate(new(0, 0, -90), d / 2.7f, Turn.Full).Ease(Linear).Incremental());
        InRun(roller.FollowPath(waypoints, path * d, pathType).Ease(Linear).OnComplete(() =>
        {
            var off = roller.MoveX(8, rollOff * d).Ease(Linear);
            if (sublevel == 3)
                off.OnComplete(() => b?.Kill());
        }));
        After(0.1f * d, () => Buzzer.PlayHaptics(buzz * d, 0.1f));
    }

    /// <summary>The variant's path time, roll-off time and buzz, in durations; none for a variant without a run.</summary>
    private (float Path, float RollOff, float Buzz)? Run => sublevel switch
    {
        1 or 5 => (1, 0.8f, 0.8f),
        2 => (1.4f, 0.8f, 1.2f),
        3 => (2, 1, 1.8f),
        4 => (1.2f, 0.7f, 1),
        _ => null,
    };

    /// <summary>The head of the row goes round to the back; the others roll up one place each.</summary>
    public void MoveCylinder()
    {
        var first = cylinders[0];
        var home = first.Position;
        var turn = first.Euler + new Vector3(0, 0, -45);
        first.Hide();
        first.Position = cylinders[^1].Position;
        cylinders.RemoveAt(0);
        cylinders.Add(first);
        var seconds = sublevel == 3 ? 0.75f : 0.5f;
        var places = cylinders.Select(roller => roller.Position).ToArray();
        cylinders[0].MoveLocal(Object.ToLocal(home), seconds);
        for (var i = 1; i <= 5; i++)
            cylinders[i].MoveLocal(Object.ToLocal(places[i - 1]), seconds);
        cylinders[^1].Show();
        if (sublevel != 3)
            return;
        foreach (var roller in cylinders.Take(6))
            roller.Rotate(turn, 0.75f);
    }

    /// <summary>The tumble that the "RotStart" sensor starts.</summary>
    public void StartBallRotate() => b = InRun(target.RotateLocal(new(0, 45, 45), 0.2f, Turn.Full).Ease(Linear).Incremental());

    public void EndBallRotation()
    {
        b?.Kill();
        target.LocalEuler = new(90, 90, 90);
    }

    /// <summary>The struck roller goes half a second after the hit, and a tenth later a fresh one stands on the head of the row in the colour the taps give.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(0.5f);
        target.Destroy();
        yield return Wait.Seconds(0.1f);
        var roller = Ball();
        roller.SetParent(Object);
        roller.Position = _initPos;
        roller.Rotation = Quaternion.Identity;
        var colour = ballDropped % 2 == 1 ? color2 : color1;
        roller.Get<MeshRenderer>().Materials = [colour];
        if (sublevel == 3)
            roller.Children[0].Get<MeshRenderer>().Materials = [colour];
        roller.LocalEuler = sublevel == 3 ? Vector3.Zero : new(90, 0, 0);
        cylinders[0].Hide();
        roller.Get<NewLevel8Roller>().level8 = this;
        target = roller;
    }

    /// <summary>The first pass of the gate wins: the fanfare and the hint bar's step at once.</summary>
    protected override void Celebrate() => Cheer(praise: false, hintBar: true);

    protected override void End() => Celebration.EndRegular(this, popUp: sublevel == 5);

    /// <summary>The sampled curve through points, in the level's own frame.</summary>
    public Vector3[] GeneratePath(IEnumerable<Vector3> points) => VertexPath.Generate(Object, points);
}
