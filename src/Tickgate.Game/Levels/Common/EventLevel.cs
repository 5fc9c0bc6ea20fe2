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
    protected override bool HintInUse => tipEnabled;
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

    /// <summary>One counted pass: the chime, and the ending once the attempt has counted enough.</summary>
    public void win()
    {
        if (!Counts)
            return;
        wincount++;
        PlaySound();
        iswin = true;
        if (!Completes || levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        After(CelebratesAfter, Celebrate);
        After(EndsAfter, End);
    }

    /// <summary>Whether this pass counts: not after the completion has begun, where the level says so.</summary>
    protected virtual bool Counts => !levelCompleteInitiated || CountsAfterCompletion;

    /// <summary>From the completing pass to the celebration, and to the end.</summary>
    protected virtual float CelebratesAfter => 0.5f;

    protected virtual float EndsAfter => 2;

    /// <summary>Whether the attempt has counted enough: more passes than the tuned number, unless the level says otherwise.</summary>
    protected virtual bool Completes => wincount > manager.repeatToPass;

    /// <summary>Whether a pass after the completion has begun still counts and chimes.</summary>
    protected virtual bool CountsAfterCompletion => true;

    /// <summary>Praise, the hint bar's step and the fanfare, half a second after the completing pass; confetti after.</summary>
    protected virtual void Celebrate() => Celebration.Celebrate(this, confetti);

    /// <summary>The level-end event and the complete screen, two seconds after the completing pass.</summary>
    protected virtual void End()
    {
        Analytics.levelEndsEvent();
        manager.LoadLevelCompleteUI();
    }

    public void PlaySound() => Chime.PlaySound(wincount);

    /// <summary>The attempt's haptic buzz, unless it failed meanwhile.</summary>
    protected void BuzzLater(float after, float seconds) => After(after, () =>
    {
        if (!failed)
            Buzzer.PlayHaptics(seconds, 0.1f);
    });
}
