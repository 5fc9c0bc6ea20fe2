namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// What the lap levels share. The hint button shows from the start and the arrow starts in step with the obstacles;
/// the tap sets the piece spinning for ever, and every lap the attempt completes is counted. A hurdle ends the
/// attempt at once: the piece is put back and the next tap may come straight away.
/// </summary>
public abstract class LapLevel : HintButtonLevel
{
    private Quaternion rest;

    /// <summary>The lap gate, for the levels that count their laps there.</summary>
    public SceneObject? passCollider { get; init; }

    public Routine? _iswin { get; protected set; }
    public bool win { get; set; }
    public bool failed { get; set; }
    public bool started { get; set; }
    public int failCount { get; set; }
    public int loopCount { get; set; }
    public float time { get; set; }
    public float duraion { get; set; }

    public override int Failures => failCount;
    public override bool HasHintCue => Cue is not null;

    /// <summary>The piece that the tap spins; a hurdle puts it back in the pose it was built in.</summary>
    protected abstract SceneObject Spinner { get; }

    /// <summary>The level's spin, or none.</summary>
    protected abstract LapSpin? Spin { get; }

    /// <summary>When the arrow starts after creation, and the seconds of its sweep; none for no arrow.</summary>
    protected abstract (float After, float Sweep)? Cue { get; }

    /// <summary>Whether the lap gate counts the laps.</summary>
    protected virtual bool CountsGate => true;

    /// <summary>Whether laps counted before a failure still count after it.</summary>
    protected virtual bool KeepsLaps => false;

    protected override void Awake()
    {
        Listen(Level_25_Player.OnGameOver, Reset);
        if (CountsGate)
            Listen(Level_25_Player.OnPassHit, PassColliderHit);
    }

    protected override void SetUp()
    {
        rest = Spinner.LocalRotation;
        StartObstacles();
        manager.ShowHintButton();
        if (Cue is not { } cue)
            return;
        if (cue.After > 0)
            After(cue.After, () => StartHintCue(cue.Sweep));
        else
            StartHintCue(cue.Sweep);
    }

    /// <summary>The obstacles' motion, from creation on.</summary>
    protected abstract void StartObstacles();

    protected override void OnTap() => StartGame();

    public virtual void StartGame()
    {
        (failed, started) = (false, true);
        BeginAttempt();
        if (Spin is not { } spin)
            return;
        Spinner.RotateLocal(spin.To, spin.Seconds, Turn.Full).Ease(Linear).Incremental().OnLoop(TurnEnded);
        Buzz(spin.BuzzAfter);
    }

    /// <summary>The end of each turn of the spin: the next run of haptic ticks, unless the level is won.</summary>
    protected virtual void TurnEnded()
    {
        if (!win)
            Buzz(Spin!.BuzzAfter);
    }

    protected void Buzz(float after)
    {
        var spin = Spin!;
        After(after, () => Buzzer.PlayHaptics(spin.BuzzFor, spin.BuzzGap));
    }

    /// <summary>The piece entered the lap gate: a lap, unless the attempt has failed; the gate then rests half a second.</summary>
    public void PassColliderHit()
    {
        if (failed)
            return;
        loopCount++;
        LevelCompleted();
        if (passCollider is not { } gate)
            return;
        gate.Hide();
        After(0.5f, gate.Show);
    }

    /// <summary>What a counted lap leads to.</summary>
    public abstract void LevelCompleted();

    /// <summary>The lap's chime and a tap of the hand.</summary>
    protected void ChimeLap()
    {
        PlaySound();
        Haptic();
    }

    /// <summary>The shared celebration with the confetti at once, and the level's end event with it.</summary>
    protected void Celebrate()
    {
        Celebration.Celebrate(this, null);
        if (confetti is not null)
            Celebration.ShowConfetti(confetti);
        Analytics.levelEndsEvent();
    }

    /// <summary>A hurdle was touched: once for each attempt, the failure is counted and the piece put back, ready for the next tap.</summary>
    public void Reset()
    {
        if (failed || LevelIsWon)
            return;
        failCount++;
        Haptic();
        Buzzer.StopHaptics();
        Audio.Play(Sounds.PendulumHit);
        OfferSkip(failCount);
        Scene.Tweens.Kill(Spinner);
        Spinner.LocalRotation = rest;
        _iswin = null;
        (failed, started, clicked) = (true, false, false);
        if (!KeepsLaps)
            loopCount = 0;
        Analytics.levelFailEvent();
    }

    public void PlaySound() => Chime.PlaySound(loopCount);

    /// <summary>A clock of <see cref="duraion"/> seconds that ends in a win; the lap levels keep it, though none starts it.</summary>
    public IEnumerable<Wait> iswin() => LapClock.Run(this, GetType().Name.ToUpperInvariant(), () => duraion, () => time, value => time = value, () =>
    {
        win = true;
        LevelCompleted();
    });
}
