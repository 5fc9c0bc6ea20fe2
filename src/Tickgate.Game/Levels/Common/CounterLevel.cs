namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The counter form: the piece's contact part calls its controller directly, passes are counted per attempt, and
/// the hint ladder runs with a polled or timed hint window.
/// </summary>
public abstract class CounterLevel : LevelController
{
    /// <summary>Which variant of the level this template is, from 1.</summary>
    public int subLevel { get; init; } = 1;

    /// <summary>The variant's base cycle, in seconds.</summary>
    public float duration { get; set; } = 2;

    public ParticleEffect? confetti { get; init; }
    public ParticleEffect? passEffect { get; init; }

    public int failCount { get; set; }
    public bool failed { get; set; }
    public bool passed { get; set; }
    public bool initialized { get; set; }
    public bool levelCompleteInitialized { get; set; }
    public bool btnClicked { get; set; }
    public bool ascending { get; set; }

    public HintLadder Ladder { get; private set; } = null!;

    /// <summary>The variant's hint cue, if it has one.</summary>
    public HintWindow? Window { get; private set; }

    public bool tipEnabled => Ladder.tipEnabled;

    public bool tipAnimStarted
    {
        get => Window?.tipAnimStarted ?? false;
        set => Window?.tipAnimStarted = value;
    }

    public override int Failures => failCount;
    protected override bool HintInUse => tipEnabled;
    public override bool HasHintCue => Window is not null;

    protected override void Start()
    {
        Ladder = new HintLadder(GameManager.Instance, LogTag);
        Window = HintCue();
        Celebration.HideConfetti(confetti);
        base.Start();
    }

    /// <summary>The variant's hint window, or none.</summary>
    protected virtual HintWindow? HintCue() => null;

    protected HintWindow Band(Func<bool> band, Func<float> sweep) => new(GameManager.Instance, band, sweep);

    protected override void PerFrame()
    {
        OwnRule();
        Ladder.ShowSpentHint(failCount);
        Window?.Poll();
        Ladder.OfferHints(failCount);
    }

    /// <summary>The level's own per-frame rule, before the hint ladder.</summary>
    protected virtual void OwnRule()
    {
    }

    protected override void OnTap()
    {
        btnClicked = true;
        StartGame();
    }

    /// <summary>The start method, from the tap gate.</summary>
    public abstract void StartGame();

    /// <summary>One more failure, and the skip button once there are enough; some levels compare strictly.</summary>
    protected void CountFailure(bool strictly = false)
    {
        if (LevelIsWon)
            return;
        failCount++;
        OfferSkip(failCount, strictly);
    }

    /// <summary>The attempt's flags cleared for the next tap, and the failure reported.</summary>
    protected void ClearAttempt()
    {
        clicked = false;
        levelCompleteInitialized = false;
        failed = false;
        btnClicked = false;
        GameManager.Instance.isTipBtnEnabled = true;
        Analytics.levelFailEvent();
    }

    public void PlaySound(int count) => Chime.PlaySound(count);
}
