namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// What the kitchen's bonus levels share, the sushi knife's here and the food levels' beside it: the win's count, one
/// way to end and one way to report a failure. The ending is a pause, the fanfare with one more hint, confetti half a
/// second later, then the special-level complete screen; the hint bar does not move, as these levels are not on it.
/// </summary>
public abstract class KitchenLevel : LevelController
{
    public ParticleEffect? confetti { get; init; }
    public bool iswin { get; protected set; }
    public bool levelCompleteInitiated { get; protected set; }
    public int wincount { get; protected set; }

    protected override void Start()
    {
        Celebration.HideConfetti(confetti);
        base.Start();
    }

    /// <summary>The special ending, once however often the level is won.</summary>
    /// <param name="after">The pause before the fanfare.</param>
    /// <param name="screenAfter">From the fanfare to the complete screen.</param>
    protected void EndOnce(float after, float screenAfter)
    {
        if (levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        Celebration.EndSpecially(this, confetti, after, screenAfter);
    }

    /// <summary>The skip button once there are enough failures, and the failure reported as one.</summary>
    protected void ReportFailure(int failures)
    {
        OfferSkip(failures);
        Analytics.levelFailEvent();
    }

    /// <summary>The chime ladder on the wins; nothing rings it.</summary>
    public void PlaySound() => Chime.PlaySound(wincount);
}
