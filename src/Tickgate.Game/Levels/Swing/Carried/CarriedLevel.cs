namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// What the carried-ball levels share: the hint button shown once as the level starts, a hint ladder of two steps,
/// a hint arrow timed from creation, and a win that comes in two passes, the fanfare on one and the level-complete
/// screen on the next. The ball's part raises the pass counters; the level judges them.
/// </summary>
public abstract class CarriedLevel : HintButtonLevel
{
    /// <summary>Replayed on every pass that is judged.</summary>
    public ParticleEffect? dustEffect { get; init; }

    /// <summary>The carrier's or the obstacles' period, in seconds, and the hint arrow's sweep.</summary>
    public float RoataionSpeed { get; init; } = 2;

    public int failCount { get; private set; }
    public int loopCount { get; set; }
    public bool win { get; protected set; }
    public bool failed { get; protected set; }
    public bool started { get; protected set; }
    public bool levelCompleteInitialized { get; protected set; }

    public override int Failures => failCount;
    public override bool HasHintCue => true;

    /// <summary>The pass count whose pass brings the fanfare; the next one ends the level.</summary>
    protected virtual int CelebrateAt => manager.repeatToPass;

    protected virtual float ConfettiAfter => 1.25f;
    protected virtual float EndAfter => 2.25f;

    protected override void SetUp()
    {
        StartObstacles();
        manager.ShowHintButton();
        Analytics.levelStartEvent();
    }

    /// <summary>The motions that run from creation, and the hint arrow timed to them.</summary>
    protected abstract void StartObstacles();

    /// <summary>Every tap begins so: the attempt counted and open, the start sound, a tap of the hand, the prompt gone.</summary>
    protected void BeginCarry(bool popArrow = true)
    {
        CountAttempt();
        failed = false;
        BeginAttempt(popArrow: popArrow);
    }

    /// <summary>One more failure, and the skip button once there are enough.</summary>
    protected void CountFailure()
    {
        failCount++;
        OfferSkip(failCount);
    }

    /// <summary>The carrier's haptic buzz through one period, starting a tenth of it late.</summary>
    protected void BuzzThrough(float period) => After(period * 0.1f, () => Buzzer.PlayHaptics(period * 0.8f, 0.075f));

    /// <summary>
    /// Judges a counted pass, unless the attempt failed or the win is under way: the chime on <paramref name="chime"/>,
    /// the dust, then the fanfare or the end by <paramref name="count"/>.
    /// </summary>
    protected void Judge(int chime, int count, bool dust = true, bool mayCelebrate = true)
    {
        if (failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound(chime);
        if (dust && dustEffect is not null)
        {
            dustEffect.Stop();
            dustEffect.Play();
        }

        if (count == CelebrateAt && mayCelebrate)
            Celebration.Celebrate(this, confetti, ConfettiAfter);

        if (count > CelebrateAt)
        {
            Haptic();
            levelCompleteInitialized = true;
            After(EndAfter, manager.LoadLevelCompleteUI);
            Ended();
        }
    }

    /// <summary>The chime ladder on a pass count.</summary>
    public void PlaySound(int val) => Chime.PlaySound(val);

    /// <summary>What a level does at once when its end is scheduled.</summary>
    protected virtual void Ended()
    {
    }
}
