using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// Each tap drops a ball past a swinging catcher; a caught ball is flicked to the goal and wins, and each catch lays one
/// more section at the end of a row. A ball that reaches the ground fails and is knocked aside. After the win the
/// camera pans along the row.
/// </summary>
public sealed class Avocado2Manager : KitchenLevel
{
    /// <summary>At most this many dropped balls stay in the scene: the oldest goes when one more is dropped.</summary>
    public const int MaxBalls = 12;

    /// <summary>Makes one ball.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>Makes one section of the row.</summary>
    public required Func<SceneObject> SetPrefab { get; init; }

    public required SceneObject Generatepoint { get; init; }

    /// <summary>The last section of the row; the template's first section until one is added.</summary>
    public required SceneObject currentpath { get; set; }

    /// <summary>The step between sections along the row.</summary>
    public float x { get; init; } = 4.33f;

    public float temp { get; private set; }
    public Tween? camtween { get; private set; }
    public bool failed { get; private set; }
    public int failCount { get; private set; }

    /// <summary>The dropped balls, oldest first; the last is the one in play.</summary>
    public List<SceneObject> Dropped { get; } = [];

    /// <summary>Ground contacts of every ball since the program started: the knock's direction alternates with it.</summary>
    public static int ballcount
    {
        get => Scene.Current.Shared<Counter>().Count;
        set => Scene.Current.Shared<Counter>().Count = value;
    }

    public override int Failures => failCount;

    protected override void Awake()
    {
        Listen(Avocado_Ball2.OnGameWin, Win);
        Listen(Avocado_Ball2.OnGeneratePath, Generate);
        Listen(Avocado_Ball2.OnGameFail, LevelFail);
    }

    protected override void SetUp()
    {
        GeneratePath();
        GeneratePath();
    }

    protected override void OnDisable() => camtween?.Kill();

    public void GeneratePath()
    {
        temp = currentpath.LocalPosition.X + x;
        var section = SetPrefab();
        section.SetParent(Object);
        (section.LocalPosition, section.LocalRotation) = (new(temp, 0, 0), Quaternion.Identity);
        currentpath = section;
    }

    public void Generate() => StartRoutine(G_point());

    private IEnumerable<Wait> G_point()
    {
        yield return Wait.Seconds(0.2f);
        GeneratePath();
    }

    protected override void OnTap() => BallGenerate();

    public void BallGenerate()
    {
        if (iswin)
            return;
        failed = false;
        BeginAttempt(Opening.TapThenSound);
        var ball = Ball();
        (ball.Position, ball.Euler) = (Generatepoint.LocalPosition, new(0, 180, 0));
        ball.SetParent(Object);
        Dropped.Add(ball);
        // Balls that failed stay where they came to rest; past the limit the oldest, long gone from play, is cleared.
        if (Dropped.Count > MaxBalls)
        {
            Dropped[0].Destroy();
            Dropped.RemoveAt(0);
        }
    }

    /// <summary>Whether a ball is the one of the current drop: only its ground contact can fail the drop.</summary>
    public bool InPlay(SceneObject ball) => Dropped.Count > 0 && Dropped[^1] == ball;

    public void LevelFail()
    {
        if (failed || LevelIsWon)
            return;
        wincount = 0;
        failed = true;
        failCount++;
        Haptic();
        clicked = false;
        ReportFailure(failCount);
    }

    public void Win()
    {
        if (iswin)
            return;
        iswin = true;
        wincount++;
        var camera = Scene.Camera;
        camtween = Object.TweenValue(() => camera.Position.X, value => camera.Position = camera.Position with { X = value }, 18, 13).Ease(Linear).Incremental();
        EndOnce(after: 0.5f, screenAfter: 1.5f);
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }
}
