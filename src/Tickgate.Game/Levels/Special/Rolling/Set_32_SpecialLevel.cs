namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>
/// The bonus run of the rolling queue: obstacles rock across a long track, and the HUD's start button sends the front
/// ball rolling, once each time it is armed. A ball that is struck is thrown off and the button is armed again; the
/// first ball to finish one stretch of its run wins, for three hints more.
/// </summary>
public sealed class Set_32_SpecialLevel : SpecialFormLevel
{
    /// <summary>Makes a new ball for the back of the row, with its ball part.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>Where new balls appear: its local position is used.</summary>
    public required SceneObject generatepoint { get; init; }

    /// <summary>The waiting balls as the level begins, front first.</summary>
    public required SceneObject[] Balls { get; init; }

    /// <summary>The rocking obstacles, in order.</summary>
    public SceneObject[] Cylinder { get; init; } = [];

    public BallQueue Queue { get; private set; } = null!;
    public List<Vector3> Ball_pos => Queue.Ball_pos;

    /// <summary>Whether the start button would launch a ball now.</summary>
    public bool Armed { get; private set; }

    public override bool TakesTap => Armed;

    /// <summary>The HUD's start button, which launches.</summary>
    private Button button = null!;

    protected override void Awake()
    {
        Listen(Set_32_Special_Ball.OnGameFail, Fail);
        Listen(Set_32_Special_Ball.OnGameWin, LevelCompleteTrigger);
    }

    protected override void SetUp()
    {
        (isLevelCompleted, failCount) = (false, 0);
        button = GamePlayUI.Instance.StartButton;
        Queue = new BallQueue(Object, Balls, Ball, generatepoint);
        for (var i = 0; i < Cylinder.Length; i++)
            Cylinder[i].RotateLocal(new(0, 0, 15), 1.5f).Ease(InOutSine).Delay(i * 0.05f).Yoyo();
        ActivateBtn();
    }

    /// <summary>Nothing runs each frame: the start button alone launches.</summary>
    /// <summary>The level's taps come through its start button alone.</summary>
    protected override bool Tapped => false;

    protected override void OnTap()
    {
    }

    /// <summary>Arms the start button for one launch.</summary>
    public void ActivateBtn()
    {
        button.AddListener(Clicked);
        Armed = true;
    }

    private void Clicked()
    {
        button.RemoveAllListeners();
        Armed = false;
        PandulamMove();
    }

    /// <summary>The launch: the front ball rolls away and the row closes up.</summary>
    public void PandulamMove()
    {
        (isfail, isstart) = (false, true);
        Haptic();
        manager.HideTapToDrop();
        Queue.Launch(ball => ball.Send("Move"));
        NextBall();
    }

    /// <summary>The row closes up, each ball rolling half a turn into the slot ahead, and a new ball joins.</summary>
    public void NextBall() => Queue.NextBall((ball, slot) =>
    {
        ball.Move(slot, 0.5f);
        ball.RotateLocal(new(ball.LocalEuler.X + 180, 0, 0), 0.5f, Turn.Full);
    });

    /// <summary>A ball was struck: counted once per launch, and the button armed for the next ball.</summary>
    public void Fail()
    {
        if (isfail)
            return;
        loopcount = 0;
        isfail = true;
        Haptic();
        CountFailure();
        ActivateBtn();
    }

    /// <summary>The special ending steps the hint bar and gives three hints.</summary>
    protected override bool StepsHintBar => true;

    protected override int HintsWon => 3;

    // The button belongs to the HUD and outlives the level: a level replaced while armed must not leave a launch on it.
    protected override void OnDestroy()
    {
        if (Armed)
            button.RemoveListener(Clicked);
        Armed = false;
    }
}
