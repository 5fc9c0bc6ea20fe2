namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// A ball rises and bobs for ever; the tap sets the pendulum swinging, and every strike of the ball counts. A swing
/// that ends before the attempt's first strike fails it, and so does a ball knocked away by a hazard.
/// </summary>
public sealed class Set_20_1 : SwingLevel
{
    /// <summary>Makes one ball, its contact part already pointing at this level.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public required SceneObject Penulum1 { get; init; }
    public required SceneObject L_GeneratePoint { get; init; }
    public required SceneObject knob { get; init; }

    /// <summary>The period of the ball's bob, which the hint arrow keeps too.</summary>
    public float duration { get; init; } = 1;

    public List<SceneObject> Balllist { get; } = [];
    public SceneObject? CurrentBall { get; private set; }

    protected override SceneObject[] Resting => [Penulum1];

    protected override void Awake()
    {
        Listen(Set_20_ball.OnGameWin, win);
        Listen(Set_20_ball.OnGameFail, Fail);
    }

    protected override void SetUp() => BallGenerate();

    public void BallGenerate()
    {
        var ball = Ball();
        ball.Position = L_GeneratePoint.LocalPosition;
        ball.Rotation = Quaternion.Identity;
        ball.Show();
        ball.SetParent(Object);
        CurrentBall = ball;
        Balllist.Add(ball);
        ball.RotateLocal(new(0, 180, 360), 2, Turn.Full).Ease(InOutSine).Incremental();
        ball.MoveY(6.2f, duration * 0.5f).Ease(Linear).OnComplete(() => ball.MoveY(15.45f, duration).Ease(OutSine).Yoyo());
        if (!tipAnimStarted)
            After(duration * 0.5f, () => StartHintCue(duration));
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing();
        Swing(Penulum1, new(0, 0, 22), 2, 0.4f, 1.2f, () =>
        {
            if (!iswin)
                Fail(false);
        });
    }

    /// <summary>The swing stops and the pendulum is back at rest at once.</summary>
    /// <param name="isthrow">The ball was knocked away, and a new one is on its way.</param>
    public void Fail(bool isthrow)
    {
        Scene.Tweens.Kill(Penulum1);
        Lose();
        if (isthrow)
            Scene.Tweens.Kill(CurrentBall!);
        Report();
        PutBack();
        clicked = false;
    }

    /// <summary>The knob pops up and back when a ball lands.</summary>
    public void Jump() => knob.MoveLocalY(2.75f, 0.15f).Yoyo(2);
}
