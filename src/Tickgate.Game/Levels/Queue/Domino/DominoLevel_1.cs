namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// A ball rests at one end of a table and a row of dominoes stands at the other, with hurdles moving in between. The
/// tap pushes the ball; reaching the row knocks it over and wins at once, while a hurdle knocks the ball aside and,
/// after a wait, a fresh row and ball are placed.
/// </summary>
public sealed partial class DominoLevel_1 : EventLevel
{
    /// <summary>Makes a ball with its <see cref="DominoBall"/> part; it is placed at <see cref="Ballpos"/>.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public required SceneObject Ballpos { get; init; }
    public SceneObject? Hurdle { get; init; }
    public SceneObject? Hurdle2 { get; init; }
    public SceneObject? Hurdle3 { get; init; }

    /// <summary>Makes a row of tiles, each with its <see cref="Domino"/> part, laid out about the world origin.</summary>
    public required Func<SceneObject> dominos { get; init; }

    public float speed { get; init; }
    public float destroyDuration { get; init; }
    public float confettiLaunchDuration { get; init; }
    public float duration { get; init; } = 1.5f;

    public SceneObject? currentball { get; private set; }
    public SceneObject? currentdominoParent { get; private set; }
    public bool started { get; private set; }
    public int sublevel { get; init; }
    public bool hintafterFailActivated { get; private set; }

    public int levelFailCount
    {
        get => failcount;
        private set => failcount = value;
    }

    public override bool HasHintCue => sublevel is >= 1 and <= 10;

    protected override void Awake()
    {
        Listen(DominoBall.OnBallGenerate, BallGenaret);
        Listen(DominoBall.OnGameWin, Win);
    }

    protected override void SetUp()
    {
        StartHurdles();
        manager.ShowHintButton();
        Analytics.levelStartEvent();
        BallGenaret();
    }

    /// <summary>The first two hint steps; the hint button was shown once at set-up.</summary>
    protected override void PerFrame()
    {
        Ladder.ShowSpentHint(levelFailCount);
        if (levelFailCount < manager.failCountToEnableHintAnimation || hintafterFailActivated)
            return;
        hintafterFailActivated = true;
        manager.ShowHintAnimationAfterFail();
    }

    protected override void OnTap()
    {
        BeginAttempt();
        StartGame();
    }

    /// <summary>The push.</summary>
    public void StartGame()
    {
        (started, failed) = (true, false);
        if (currentball is null || currentball.IsDoomed)
            return;
        currentball.Get<DominoBall>().launched = true;
        currentball.Get<RigidBody>().AddForce(Vector3.UnitZ * speed);
        Buzzer.PlayHaptics(3 * duration, 0.1f);
    }

    /// <summary>The fail handler, which is also the placer of the first row and ball.</summary>
    public void BallGenaret()
    {
        Buzzer.StopHaptics();
        if (started)
        {
            failed = true;
            levelFailCount++;
            After(destroyDuration, Respawn);
            started = false;
            OfferSkip(levelFailCount);
            Analytics.levelFailEvent();
        }
        else if (currentball is null)
        {
            clicked = false;
            Place();
        }
    }

    private void Respawn()
    {
        // The old row goes at the end of the tick, but it must not stand in the new one's way in this tick's step.
        if (currentdominoParent is not null)
        {
            currentdominoParent.Active = false;
            currentdominoParent.Destroy();
        }

        Place();
        clicked = false;
    }

    private void Place()
    {
        var row = dominos();
        (row.Position, row.Rotation) = (Vector3.Zero, Quaternion.Identity);
        row.SetParent(Object);
        currentdominoParent = row;
        var ball = Ball();
        (ball.Position, ball.Rotation) = (Ballpos.Position, Quaternion.Identity);
        ball.SetParent(Object);
        ball.LocalScale = Ballpos.LocalScale;
        currentball = ball;
    }

    public void Win()
    {
        if (failed || iswin)
            return;
        iswin = true;
        Haptic();
        manager.isTipBtnEnabled = false;
        After(confettiLaunchDuration, Celebrate);
        Analytics.levelEndsEvent();
    }

    /// <summary>The celebration with its confetti at once, and the complete screen a second later with a tap of the hand.</summary>
    protected override void Celebrate()
    {
        Celebration.Celebrate(this, null);
        if (confetti is not null)
            Celebration.ShowConfetti(confetti);
        Buzzer.StopHaptics();
        After(1, () =>
        {
            Haptic();
            manager.LoadLevelCompleteUI();
        });
    }
}
