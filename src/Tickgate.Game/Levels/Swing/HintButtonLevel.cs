namespace Tickgate.Game.Levels.Swing;

/// <summary>
/// What the lap and carried-ball levels share: the hint button is up from the start, so the ladder runs only its
/// first two steps after it, the arrow is timed from creation, and the win is the shared celebration.
/// </summary>
public abstract class HintButtonLevel : LevelController
{
    public ParticleEffect? confetti { get; init; }
    public bool tipAnimStarted { get; private set; }
    public bool hintafterFailActivated { get; private set; }

    public HintLadder Ladder { get; private set; } = null!;
    public bool tipEnabled => Ladder.tipEnabled;

    protected override bool HintInUse => tipEnabled;

    protected override void Start()
    {
        Ladder = new HintLadder(GameManager.Instance, LogTag);
        Celebration.HideConfetti(confetti);
        base.Start();
    }

    /// <summary>Only the first two steps of the hint ladder: the hint button was shown once, at creation.</summary>
    protected override void PerFrame()
    {
        Ladder.ShowSpentHint(Failures);
        if (Failures < manager.failCountToEnableHintAnimation || hintafterFailActivated)
            return;
        hintafterFailActivated = true;
        manager.ShowHintAnimationAfterFail();
    }

    protected void StartHintCue(float sweep)
    {
        tipAnimStarted = true;
        manager.StartHintAnimation(sweep);
    }
}
