namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The special form of the bonus levels: a tap gate without hints, loops counted per attempt, and the special
/// ending, which adds a hint and shows the special-level complete screen.
/// </summary>
public abstract class SpecialFormLevel : LevelController
{
    public ParticleEffect? confetti { get; init; }
    public int loopcount { get; set; }
    public int failCount { get; set; }
    public bool isstart { get; set; }

    /// <summary>A failure has been handled and no tap has come since; so it is from the start.</summary>
    public bool isfail { get; set; } = true;

    public bool isLevelCompleted { get; set; }
    public bool ispass { get; set; }
    public bool failed { get; set; }

    public override int Failures => failCount;

    protected override void Start()
    {
        Celebration.HideConfetti(confetti);
        base.Start();
    }

    /// <summary>The chime ladder, with a tap of the hand at each note.</summary>
    public void PlaySound() => Chime.PlaySound(loopcount, withHaptic: true);

    /// <summary>The special ending; a second one is ignored.</summary>
    public void LevelCompleteTrigger()
    {
        if (isLevelCompleted)
            return;
        Haptic();
        isLevelCompleted = true;
        Celebration.Celebrate(this, confetti, hintBar: StepsHintBar);
        After(1, () => Celebration.EndSpecial(HintsWon));
    }

    /// <summary>Whether the ending steps the hint bar, as a regular level's does; most bonus levels are not on it.</summary>
    protected virtual bool StepsHintBar => false;

    /// <summary>The hints the ending gives.</summary>
    protected virtual int HintsWon => 1;

    /// <summary>The bookkeeping that every special failure shares: the count, the skip button and the analytics.</summary>
    protected void CountFailure()
    {
        if (LevelIsWon)
            return;
        failCount++;
        OfferSkip(failCount);
    }

    protected void FailEvent() => Analytics.specialLevelFailEvent(manager.levelSetNumber);
}
