namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>
/// What the pendulum levels share: the pendulum and the pose it hangs in, obstacles that move from creation, the
/// passes of the attempt, and the retry that hangs the pendulum back in that pose a moment after a failure. The
/// contact part on the bob calls <see cref="KillMovemants"/> on a hazard and <see cref="InitLevelCompleteUI"/> on a pass.
/// </summary>
public abstract class PendulumLevel : CounterLevel, IPendulumLevel
{
    /// <summary>The swinging pendulum, with the bob that the variant hangs from it.</summary>
    public required SceneObject Pendulum { get; init; }

    public int pendulumSuccessCount { get; set; }

    /// <summary>The pose the pendulum hangs in at creation, which each retry puts it back to.</summary>
    protected RestPose Rest { get; private set; }

    public Vector3 _initPos => Rest.Position;
    public Vector3 _initRotation => Rest.Euler;

    /// <summary>The chime ladder on the passes of the attempt.</summary>
    public void PlaySound() => PlaySound(pendulumSuccessCount);

    /// <summary>The pass sparkle played again from its start.</summary>
    public void RestartPassEffect()
    {
        passEffect?.Stop();
        passEffect?.Play();
    }

    /// <summary>A hazard met: the swing stops and the retry starts.</summary>
    public abstract void KillMovemants();

    /// <summary>
    /// A pass counted: unless the attempt has failed or the level has ended, the chime and the pass's own effect, then
    /// the count's rule.
    /// </summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
        ShowPass();
        Counted();
    }

    /// <summary>What a pass shows besides the chime: the pass sparkle played again, unless the variant says otherwise.</summary>
    protected virtual void ShowPass() => RestartPassEffect();

    /// <summary>The count's rule: the tuned number celebrates, the next ends the level.</summary>
    protected virtual void Counted()
    {
        if (PassLadder.Reached(this, pendulumSuccessCount))
            Finish();
    }

    /// <summary>The level's end: a tap of the hand, no pass counted any more, and what the variant's <see cref="Ending"/> brings.</summary>
    protected void Finish()
    {
        Haptic();
        levelCompleteInitialized = true;
        Ending();
    }

    /// <summary>The complete screen after the usual pause, unless the variant ends otherwise.</summary>
    protected virtual void Ending() => Celebration.EndRegular(this, popUp: false);

    protected override void SetUp()
    {
        NoteStartPose();
        StartObstacles();
    }

    /// <summary>Notes the pose the pendulum hangs in at creation.</summary>
    protected void NoteStartPose() => Rest = RestPose.Of(Pendulum);

    /// <summary>What moves from creation, for ever, whether or not the pendulum swings.</summary>
    protected virtual void StartObstacles()
    {
    }

    /// <summary>The retry of a level that swings its <see cref="Pendulum"/>; see the other overload.</summary>
    protected IEnumerable<Wait> HangAgain(float wait, Action? restore = null, bool knock = false) => HangAgain(Rest, wait, restore, knock);

    /// <summary>
    /// The retry, once a failure has stopped the motions: the failure counted (with the pendulum's knock first, where
    /// the bob's part plays none), and after <paramref name="wait"/> seconds the piece that swung back in its rest pose,
    /// what the variant moved put back by <paramref name="restore"/>, the passes cleared and the next tap taken. A
    /// second hazard of the same failure starts nothing.
    /// </summary>
    protected IEnumerable<Wait> HangAgain(RestPose swung, float wait, Action? restore = null, bool knock = false)
    {
        if (initialized || !failed)
            yield break;
        Scene.Log.Write(LogTag + " : Initialize New Ball");
        if (knock)
            Audio.Play(Sounds.PendulumHit);
        initialized = true;
        CountFailure();
        yield return Wait.Seconds(wait);
        swung.PutBack();
        restore?.Invoke();
        pendulumSuccessCount = 0;
        ClearAttempt();
    }
}
