namespace Tickgate.Game.Levels.Swing;

/// <summary>
/// The swing form: the tap sets a pendulum swinging for ever, every swing that ends clean counts in the event form,
/// and a hazard knocks the pendulum aside and puts it back at rest a second later, ready for the next tap. The pieces
/// a failure puts back are read in the poses the scene was built in.
/// </summary>
public abstract class SwingLevel : EventLevel
{
    private Quaternion[] rests = [];

    /// <summary>The pendulum, and whatever a failure puts back at rest with it.</summary>
    protected abstract SceneObject[] Resting { get; }

    /// <summary>Whether the completion waits for one count more than the tuned number, or only for the number.</summary>
    protected virtual bool CompletesOnTunedCount => false;

    /// <summary>Whether the level reports its start and its end itself, or leaves them to the director.</summary>
    protected virtual bool ReportsStartAndEnd => true;

    protected override bool Completes => CompletesOnTunedCount ? wincount >= manager.repeatToPass : wincount > manager.repeatToPass;

    protected override void Start()
    {
        rests = [.. Resting.Select(piece => piece.LocalRotation)];
        base.Start();
        if (ReportsStartAndEnd)
            Analytics.levelStartEvent();
    }

    /// <summary>The complete screen, with the level-end event where the level reports it.</summary>
    protected override void End()
    {
        if (ReportsStartAndEnd)
            Analytics.levelEndsEvent();
        manager.LoadLevelCompleteUI();
    }

    /// <summary>Every tap begins so: the arrow popped where the level pops it, a tap of the hand, the start sound, the prompt gone.</summary>
    protected void BeginSwing(bool popArrow = true)
    {
        CountAttempt();
        failed = false;
        BeginAttempt(Opening.TapThenSound, popArrow);
    }

    /// <summary>
    /// An endless swing to an angle; at the end of every swing <paramref name="ended"/> runs (a count, unless the level
    /// judges it otherwise) and the buzz through the next swing is scheduled.
    /// </summary>
    protected Tween Swing(SceneObject pendulum, Vector3 to, float seconds, float buzzAfter, float buzzFor, Action? ended = null)
    {
        var swing = pendulum.RotateLocal(to, seconds).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            (ended ?? win)();
            if (!levelCompleteInitiated)
                BuzzLater(buzzAfter, buzzFor);
        });
        BuzzLater(buzzAfter, buzzFor);
        return swing;
    }

    /// <summary>
    /// The swing stopped, the count lost and the pendulum knocked aside; a second later it is back at rest with its
    /// pieces, the failure is reported and the tap gate opens.
    /// </summary>
    /// <param name="to">Where the knock turns it: unless the level says otherwise, a fifth of a turn aside and tipped.</param>
    /// <param name="stopsHaptics">Whether the buzz already running stops, or plays out.</param>
    protected void Knock(SceneObject pendulum, Vector3? to = null, bool stopsHaptics = true)
    {
        Scene.Tweens.Kill(pendulum);
        Lose(stopsHaptics);
        pendulum.RotateLocal(to ?? new(pendulum.Euler.X, 20, 5), 1, Turn.Full).OnComplete(() =>
        {
            PutBack();
            Report();
            clicked = false;
        });
    }

    /// <summary>The attempt lost: the count gone, the failure counted and, unless it plays out, the buzz stopped.</summary>
    protected void Lose(bool stopsHaptics = true)
    {
        wincount = 0;
        failcount++;
        failed = true;
        if (stopsHaptics)
            Buzzer.StopHaptics();
    }

    /// <summary>The failure reported: the skip button once there are enough, and the fail event.</summary>
    protected void Report()
    {
        OfferSkip(failcount);
        Analytics.levelFailEvent();
        iswin = false;
    }

    /// <summary>The pendulum and its pieces back in the poses they were built in.</summary>
    protected void PutBack()
    {
        var pieces = Resting;
        for (var i = 0; i < pieces.Length; i++)
            pieces[i].LocalRotation = rests[i];
    }

    /// <summary>The arrow's sweep, a while after set-up, in step with obstacles that start with the level.</summary>
    protected void CueAfter(float seconds, float sweep) => After(seconds, () =>
    {
        tipAnimStarted = true;
        manager.StartHintAnimation(sweep);
    });
}
