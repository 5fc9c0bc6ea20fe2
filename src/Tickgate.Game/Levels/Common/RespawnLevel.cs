namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The form of the levels whose piece is lost on a failure. The run's motions stop where the piece was struck, the
/// failure counts once however often the piece knocks on its way down, and a moment later a piece stands at the start
/// again and the next tap is taken. Each counted pass of the attempt reaches the controller; one pass celebrates and
/// one ends the level, the same one where both come at once. A controller states its waits, its fresh piece and where
/// it stands, its thresholds and its celebration and ending.
/// </summary>
public abstract class RespawnLevel : CounterLevel
{
    private readonly List<Tween> run = [];

    /// <summary>The passes of the attempt.</summary>
    public int ballSucceessCount { get; set; }

    /// <summary>Where the piece stood when the level was made, and so where every retry puts one.</summary>
    public Vector3 _initPos { get; private set; }

    public Vector3 _initRotation { get; private set; }

    /// <summary>Notes the pose of the piece as the level was built, which each retry puts a piece back to.</summary>
    protected void NoteStartPose(SceneObject piece) => (_initPos, _initRotation) = (piece.Position, piece.Euler);

    /// <summary>A motion of the run, which a failure abandons where it stands.</summary>
    protected T InRun<T>(T tween)
        where T : Tween
    {
        run.Add(tween);
        return tween;
    }

    /// <summary>Called by the piece on every touch of a hazard: the run stops, and the retry starts once.</summary>
    public void KillMovemants()
    {
        StopRun();
        StartRoutine(InitNewBall());
    }

    /// <summary>The run's motions abandoned and the attempt's buzz stopped; a level whose buzz plays out says so.</summary>
    protected virtual void StopRun()
    {
        AbandonRun();
        Buzzer.StopHaptics();
    }

    protected void AbandonRun()
    {
        foreach (var tween in run)
            tween.Abandon();
        run.Clear();
    }

    /// <summary>
    /// The retry: one failure, one fresh piece. The latch is set as the routine starts, so that the failed piece's
    /// further knocks count nothing more.
    /// </summary>
    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        initialized = true;
        Struck();
        if (SkipFrom is { } threshold)
        {
            failCount++;
            OfferSkip(failCount, threshold: threshold);
        }
        else
        {
            CountFailure();
        }

        foreach (var wait in Respawn())
            yield return wait;
        ballSucceessCount = 0;
        var hintButton = manager.isTipBtnEnabled;
        ClearAttempt();
        if (!GivesHintBack)
            manager.isTipBtnEnabled = hintButton;
    }

    /// <summary>What the failure does once, as it is counted.</summary>
    protected virtual void Struck()
    {
    }

    /// <summary>From how many failures the skip is offered, where the level's rules fix it, whatever the tuning says.</summary>
    protected virtual int? SkipFrom => null;

    /// <summary>The waits of the retry and the piece that stands at the start after them.</summary>
    protected abstract IEnumerable<Wait> Respawn();

    /// <summary>Whether a failed attempt gives the hint button back, which a pass withholds.</summary>
    protected virtual bool GivesHintBack => true;

    /// <summary>The fresh piece in place of the struck one, which is put away at once, so that it never knocks the fresh one made where it may lie.</summary>
    protected static SceneObject InPlaceOf(SceneObject struck, SceneObject fresh)
    {
        struck.Hide();
        struck.Destroy();
        return fresh;
    }

    /// <summary>Called by the piece at every counted pass: the level's celebration at one pass and its ending at one.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        Passed();
        if (ballSucceessCount == CelebratesAt)
            Celebrate();
        if (ballSucceessCount < EndsAt)
            return;
        levelCompleteInitialized = true;
        End();
    }

    /// <summary>What every counted pass does, such as a chime and the gate's effect.</summary>
    protected virtual void Passed()
    {
    }

    protected virtual int CelebratesAt => 1;
    protected virtual int EndsAt => CelebratesAt;

    protected abstract void Celebrate();

    /// <summary>The ending, once the attempt has counted enough.</summary>
    protected abstract void End();

    /// <summary>The chime ladder on the passes of the attempt.</summary>
    public void PlaySound() => PlaySound(ballSucceessCount);

    /// <summary>
    /// The win's fanfare, with praise and the hint bar's step where the level gives them, and confetti a moment later.
    /// Unlike <see cref="Celebration.Celebrate"/> it leaves the skip pop-up be, as these levels do until their end.
    /// </summary>
    protected void Cheer(bool praise, bool hintBar)
    {
        if (praise)
            manager.ShowComments();
        Celebration.Fanfare();
        if (hintBar)
            manager.AddTipCount();
        if (confetti is not null)
            After(0.5f, () => Celebration.ShowConfetti(confetti));
    }

    /// <summary>A gate's effect played from its start.</summary>
    protected static void Replay(ParticleEffect? effect)
    {
        effect?.Stop();
        effect?.Play();
    }
}
