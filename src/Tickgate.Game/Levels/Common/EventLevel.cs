namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The event form: the controller listens to its parts' class-wide events while it is enabled, and counts the
/// passes of the attempt in <see cref="wincount"/>.
/// </summary>
public abstract class EventLevel : LevelController
{
    public ParticleEffect? confetti { get; init; }
    public int wincount { get; set; }
    public int failcount { get; set; }
    public bool iswin { get; set; }
    public bool levelCompleteInitiated { get; set; }
    public bool failed { get; set; }
    public bool tipAnimStarted { get; set; }

    public HintLadder Ladder { get; private set; } = null!;
    public bool tipEnabled => Ladder.tipEnabled;

    public override int Failures => failcount;
    public override bool HasHintCue => true;

    protected override void Start()
    {
        Ladder = new HintLadder(GameManager.Instance, LogTag);
        Celebration.HideConfetti(confetti);
        base.Start();
    }

    protected override void PerFrame() => Ladder.Step(failcount);

    /// <summary>The arrow's sweep, started from set-up, in step with obstacles that start with the level.</summary>
    protected void StartHintCue(float sweep = 1)
    {
        tipAnimStarted = true;
        manager.ResetHintAnimation();
        manager.StartHintAnimation(sweep);
    }

    /// <summary>One counted pass; more than the tuned number in one attempt completes the level.</summary>
    public void win()
    {
        wincount++;
        PlaySound();
        iswin = true;
        if (wincount <= manager.repeatToPass || levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        After(0.5f, () => Celebration.Celebrate(this, confetti));
        After(2, () =>
        {
            Analytics.levelEndsEvent();
            manager.LoadLevelCompleteUI();
        });
    }

    public void PlaySound() => Chime.PlaySound(wincount);

    /// <summary>The attempt's haptic buzz, unless it failed meanwhile.</summary>
    protected void BuzzLater(float after, float seconds) => After(after, () =>
    {
        if (!failed)
            Buzzer.PlayHaptics(seconds, 0.1f);
    });
}
