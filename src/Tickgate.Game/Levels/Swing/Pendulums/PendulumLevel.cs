namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>
/// What the pendulum-through-gates levels share: the pendulum, the pose it starts from, the passes of the attempt, and
/// the retry that hangs it back there a moment after a failure.
/// </summary>
public abstract class PendulumLevel : CounterLevel
{
    /// <summary>The swinging pendulum, with the bob that the variant hangs from it.</summary>
    public required SceneObject Pendulum { get; init; }

    public int pendulumSuccessCount { get; set; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }

    /// <summary>The chime ladder on the passes of the attempt.</summary>
    public void PlaySound() => PlaySound(pendulumSuccessCount);

    /// <summary>Notes the pose the pendulum hangs in at creation, which each retry puts it back to.</summary>
    protected void NoteStartPose() => (_initPos, _initRotation) = (Pendulum.Position, Pendulum.Euler);

    /// <summary>
    /// The retry, once a failure has stopped the motions: the failure counted, and after <paramref name="wait"/> seconds
    /// the pendulum back in its start pose, what the variant moved put back by <paramref name="restore"/>, the passes
    /// cleared and the next tap taken.
    /// </summary>
    protected IEnumerable<Wait> HangAgain(float wait, Action? restore = null)
    {
        if (initialized || !failed)
            yield break;
        Scene.Log.Write("[LEVEL2] : Initialize New Ball");
        initialized = true;
        CountFailure();
        yield return Wait.Seconds(wait);
        Pendulum.Position = _initPos;
        Pendulum.LocalRotation = Angles.FromEuler(_initRotation);
        restore?.Invoke();
        pendulumSuccessCount = 0;
        ClearAttempt();
    }
}
