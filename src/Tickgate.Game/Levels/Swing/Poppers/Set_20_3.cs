namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// Balls drop past the pendulum's path in a wave every 4 s; the tap sets the pendulum swinging, and every swing that
/// ends clear of them counts. A hit knocks the pendulum aside and turns the ring with it.
/// </summary>
public sealed class Set_20_3 : SwingLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    public required Set_20_3_Pendulam Mainpendulam { get; init; }
    public required SceneObject Pendulam { get; init; }
    public required SceneObject Ring { get; init; }
    public SceneObject[] Ball { get; init; } = [];

    protected override SceneObject[] Resting => [Pendulam, Ring];

    protected override void Awake() => Listen(Set_20_3_Pendulam.OnGameFail, Fail);

    protected override void SetUp() => StartRoutine(Moveball());

    /// <summary>One wave: each ball drops and comes back up, a fifth of a second after the one before.</summary>
    public void Pandulam()
    {
        for (var i = 0; i < Ball.Length; i++)
            Ball[i].MoveLocalY(-17.4f, 1).Ease(OutSine).Delay(i * 0.2f).Yoyo(2);
        if (!tipAnimStarted)
            After(0.5f, () => StartHintCue(2));
    }

    public IEnumerable<Wait> Moveball()
    {
        while (true)
        {
            Pandulam();
            yield return Wait.Seconds(4);
        }
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing();
        Mainpendulam.Reset();
        Swing(Pendulam, new(14, 0, 0), 2, 0.4f, 1.2f);
    }

    /// <summary>The swing stops and the pendulum is knocked aside, the ring turning with it; haptics already running play out.</summary>
    public void Fail()
    {
        Ring.RotateLocal(new(-360, 0, 0), 1);
        Knock(Pendulam, stopsHaptics: false);
    }
}
