namespace Tickgate.Game.Levels.Special.Football;

/// <summary>
/// Sticks slide and turn before a goal; every press kicks the front ball of a queue straight ahead, and the queue
/// moves up while a new ball joins its end. The first goal wins.
/// </summary>
public sealed class Manager : LevelController
{
    public required SceneObject Stick1 { get; init; }
    public required SceneObject Stick2 { get; init; }
    public required SceneObject Stick3 { get; init; }
    public required SceneObject Stick4 { get; init; }
    public required List<SceneObject> BallList { get; init; }

    /// <summary>The kinds of ball that may join the queue.</summary>
    public required List<Func<SceneObject>> NewBallList { get; init; }

    public required List<SceneObject> Points { get; init; }
    public SceneObject? CurrentBall { get; private set; }
    public required SceneObject GeneratePoint { get; init; }
    public SceneObject[] winobj { get; init; } = [];
    public int failCount { get; private set; }
    public float duration { get; init; } = 2;
    public float Throwspeed { get; init; } = 10;

    /// <summary>The live controller.</summary>
    public static Manager? instance => Scene.Current.Shared<Slot>().Live;

    public override int Failures => failCount;

    // Every press kicks: there is no latch and no test for the UI.
    public override bool TakesTap => true;

    protected override void Awake() => Scene.Shared<Slot>().Live = this;

    protected override void SetUp()
    {
        var d = duration;
        Stick1.MoveX(2.39f, d * 0.75f).Ease(Linear).Yoyo();
        Stick1.Rotate(new(0, 90, -40), d * 0.5f).Ease(Linear).Yoyo();
        Stick2.MoveX(2.16f, d).Ease(Linear).Yoyo();
        Stick2.Rotate(new(0, 90, -360), d * 0.5f, Turn.Full).Ease(InOutSine).Incremental();
        Stick3.MoveX(2.55f, d).Ease(Linear).Yoyo();
        Stick3.Rotate(new(0, 270, -360), d * 0.5f, Turn.Full).Ease(InOutSine).Incremental();
        Stick4.MoveX(2.34f, d * 0.8f).Ease(Linear).Yoyo();
        Stick4.Rotate(new(0, 270, -40), d * 0.5f).Ease(Linear).Yoyo();
    }

    protected override bool ChecksHud => false;

    protected override bool LatchesTap => false;

    protected override void OnTap()
    {
        Haptic();
        Audio.Play(Sounds.FootballKick);
        MoveBall();
    }

    public void MoveBall()
    {
        CurrentBall = BallList[0];
        // A quick press may catch the ball still rolling up to the spot: the kick takes it from where it is, as a tween
        // that went on would hold it and drop the kick's speed.
        Scene.Tweens.Kill(CurrentBall);
        var body = CurrentBall.Get<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (false, true);
        body.Velocity = Vector3.UnitZ * Throwspeed;
        SetBallPosition();
    }

    public void SetBallPosition()
    {
        BallList.RemoveAt(0);
        var ball = NewBallList[Scene.Random.Next(NewBallList.Count)]();
        ball.Position = GeneratePoint.Position;
        ball.Rotation = Quaternion.Identity;
        ball.SetParent(Object);
        BallList.Add(ball);
        for (var i = 0; i < BallList.Count; i++)
        {
            BallList[i].Move(Points[i].Position, 0.3f).Ease(Linear);
            BallList[i].Rotate(new(25, 0, 0), 0.3f);
        }
    }

    public void ballFailed()
    {
        failCount++;
        OfferSkip(failCount, threshold: 1);
    }

    /// <summary>A goal. The first goal alone counts: the level ends once.</summary>
    public void Win()
    {
        if (Won)
            return;
        Won = true;
        Scene.Log.Write("Win");
        Celebration.Fanfare();
        foreach (var shown in winobj)
            shown.Show();
        manager.tipCount++;
        Haptic();
        After(1, manager.LoadSpecialLevelCompleteUI);
    }

    private bool Won { get; set; }

    private sealed class Slot
    {
        public Manager? Live { get; set; }
    }
}
