namespace Tickgate.Game.Levels.Swing.Set31;

/// <summary>
/// A swing level that counts in the event form but reports no win of its own: the director's complete screen does.
/// The set-31 levels also share their start, their endless counted swing and the knock of a hazard, which puts the
/// pendulum back to rest a second later.
/// </summary>
public abstract class CountedSwingLevel : EventLevel
{
    /// <summary>Whether the completion waits for one count more than the tuned number, or only for the number.</summary>
    protected virtual bool CompletesOnTunedCount => false;

    protected override bool Completes => CompletesOnTunedCount ? wincount >= manager.repeatToPass : wincount > manager.repeatToPass;

    /// <summary>The complete screen, without a level-end event here.</summary>
    protected override void End() => manager.LoadLevelCompleteUI();

    /// <summary>Every tap begins so: a tap of the hand, the start sound, and the prompt gone.</summary>
    protected void BeginSwing()
    {
        Haptic();
        Audio.Play(Sounds.BallBounce);
        failed = false;
        manager.HideTapToDrop();
    }

    /// <summary>An endless swing to an angle, counting at the end of every swing and buzzing through the next.</summary>
    protected Tween Swing(SceneObject pendulum, Vector3 to, float seconds, float buzzAfter, float buzzFor, Action? beforeCount = null)
    {
        var swing = pendulum.RotateLocal(to, seconds).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            beforeCount?.Invoke();
            win();
            if (!levelCompleteInitiated)
                BuzzLater(buzzAfter, buzzFor);
        });
        BuzzLater(buzzAfter, buzzFor);
        return swing;
    }

    /// <summary>The count lost and the pendulum knocked aside; a second later it is back at rest and waits for a tap.</summary>
    protected void Knock(SceneObject pendulum, Vector3 to, Vector3 rest, Action? alsoAtRest = null)
    {
        wincount = 0;
        failcount++;
        failed = true;
        Buzzer.StopHaptics();
        pendulum.RotateLocal(to, 1, Turn.Full).OnComplete(() =>
        {
            pendulum.LocalEuler = rest;
            alsoAtRest?.Invoke();
            OfferSkip(failcount);
            Analytics.levelFailEvent();
            iswin = false;
            clicked = false;
        });
    }
}
