namespace Tickgate.Game.Levels.Common;

/// <summary>
/// What every level controller has: the director at hand, a tap gate and the shell's services by short names. A
/// controller says what sets it apart; everything shared between the forms lives in its collaborators.
/// </summary>
public abstract class LevelController : Behaviour, ILevelProbe
{
    private int attempts;

    public GameManager manager { get; private set; } = null!;

    /// <summary>The tap gate's latch: an attempt is running.</summary>
    public bool clicked { get; set; }

    /// <summary>The tag of most levels' diagnostic lines, whose code they share.</summary>
    public const string DefaultLogTag = "[LEVEL1]";

    public abstract int Failures { get; }
    public virtual bool TakesTap => !clicked;

    /// <summary>
    /// The level has celebrated its win or shown its complete screen. From then on it is over: it takes no tap, and
    /// whatever its pieces meet counts, sounds and reports no failure and starts no retry.
    /// </summary>
    public bool LevelIsWon => GameManager.Instance.isLevelWon;

    bool ILevelProbe.TakesTap => !LevelIsWon && TakesTap;
    public virtual bool HasHintCue => false;

    /// <summary>What this level's diagnostic lines start with.</summary>
    protected virtual string LogTag => DefaultLogTag;

    protected static AudioManager Audio => AudioManager.instance;
    protected static VibrationManager Buzzer => VibrationManager.Instance;
    protected static AnalyticsManager Analytics => AnalyticsManager.Instance;

    protected override void Start()
    {
        manager = GameManager.Instance;
        SetUp();
        clicked = false;
    }

    /// <summary>The tap gate, between the frame's own work and what comes after it; a won level takes no tap.</summary>
    protected sealed override void Update()
    {
        PerFrame();
        if (Tapped && !LevelIsWon && TakesTap && !(ChecksHud && GameManager.IsPointerOverUIObject()))
        {
            if (LatchesTap)
                clicked = true;
            OnTap();
        }

        AfterTapGate();
    }

    /// <summary>Whether this tick brings a tap: a press of the pointer, unless the level counts touches too or instead.</summary>
    protected virtual bool Tapped => Scene.Input.PointerPressed;

    /// <summary>Whether a press over the HUD is the HUD's own; a few levels take it wherever it lands.</summary>
    protected virtual bool ChecksHud => true;

    /// <summary>Whether a tap closes the gate (<see cref="clicked"/>) until the attempt is over; some levels keep their own latch.</summary>
    protected virtual bool LatchesTap => true;

    /// <summary>Whatever the controller does each frame after its tap gate.</summary>
    protected virtual void AfterTapGate()
    {
    }

    /// <summary>The work of set-up, before the first frame.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>Whatever the controller does each frame before its tap gate.</summary>
    protected virtual void PerFrame()
    {
    }

    /// <summary>The start method: a tap has opened an attempt.</summary>
    protected abstract void OnTap();

    protected void After(float seconds, Action action) => Helper.Execute(this, action, seconds);

    /// <summary>
    /// The attempt's opening, as every start makes it: the arrow popped where a hint is in use (unless the level's rules
    /// leave it), the prompt hidden, and the start sound and a tap of the hand, in the order the level's rules give.
    /// </summary>
    protected void BeginAttempt(Opening opening = Opening.SoundThenTap, bool popArrow = true)
    {
        if (popArrow && HintInUse)
            manager.ArrowPop();
        manager.HideTapToDrop();
        if (opening is Opening.TapThenSound)
            Haptic();
        if (opening is Opening.SoundThenTap or Opening.TapThenSound or Opening.Sound)
            Audio.Play(Sounds.BallBounce);
        if (opening is Opening.SoundThenTap or Opening.Tap)
            Haptic();
    }

    /// <summary>Whether a hint is in use, so that an attempt pops the arrow: the forms with a hint ladder say.</summary>
    protected virtual bool HintInUse => false;

    /// <summary>Marks the start of an attempt, for <see cref="ResetAfter"/>.</summary>
    protected void CountAttempt() => attempts++;

    /// <summary>
    /// After <paramref name="seconds"/>, the piece put back and the tap gate open, unless a new attempt has begun by
    /// then. A failure may be reported more than once, and each report schedules a reset: one that falls due after the
    /// next tap belongs to an attempt that is over, and must not end the new one.
    /// </summary>
    protected void ResetAfter(float seconds, Action reset)
    {
        var ended = attempts;
        After(seconds, () =>
        {
            if (attempts != ended || LevelIsWon)
                return;
            reset();
            clicked = false;
        });
    }

    protected static void Haptic() => Vibration.launchLighthaptic();

    /// <summary>
    /// The skip button, once there are enough failures: as many as the tuning asks, or more where a level compares
    /// strictly, or a level's own threshold where its rules fix one.
    /// </summary>
    protected void OfferSkip(int failures, bool strictly = false, int? threshold = null)
    {
        var enough = threshold ?? manager.failCountToEnableSkip;
        if (strictly ? failures > enough : failures >= enough)
            manager.ActivateSkipButton();
    }
}
