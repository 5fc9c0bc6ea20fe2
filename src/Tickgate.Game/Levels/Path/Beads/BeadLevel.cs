namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// What the bead-drop levels share: the bead in play, where a bead waits, the passes of the attempt, and the retry
/// that takes a failed bead away and threads a fresh one where the first waited.
/// </summary>
public abstract class BeadLevel : CounterLevel
{
    /// <summary>The bead in play.</summary>
    public SceneObject target { get; protected set; } = null!;

    /// <summary>The bead already placed in the scene.</summary>
    public required SceneObject firstBead { get; init; }

    /// <summary>The ring tower, lowest ring first, and the height of one ring.</summary>
    public List<SceneObject> rings { get; init; } = [];

    public float ring_height { get; init; } = BeadToy.RingHeight;

    /// <summary>The taps so far: the tower has sunk by as many rings.</summary>
    public int btnClick { get; protected set; }

    public int ballSucceessCount { get; set; }
    public Vector3 _initPos { get; protected set; }

    /// <summary>
    /// The retry, once a failure has stopped the motions: the failure counted, and after <paramref name="wait"/> seconds
    /// (during which <paramref name="meanwhile"/> puts back what the variant moved) the failed bead gone, and a tenth of
    /// a second later a fresh one from <paramref name="make"/> where the first waited, turned to <paramref name="euler"/>
    /// and fitted out by <paramref name="fit"/>; then the passes are cleared and the next tap taken.
    /// </summary>
    /// <param name="hit">The sound of the failure, where the variant plays one.</param>
    protected IEnumerable<Wait> Respawn(Func<SceneObject> make, float wait, Vector3 euler, Action<SceneObject> fit, string? hit = null, Action? meanwhile = null)
    {
        if (initialized || !failed)
            yield break;
        if (hit is not null)
            Audio.Play(hit);
        CountFailure();
        initialized = true;
        yield return Wait.Seconds(wait);
        meanwhile?.Invoke();
        target.Destroy();
        yield return Wait.Seconds(0.1f);
        var bead = make();
        bead.SetParent(Object);
        bead.Position = _initPos;
        bead.Rotation = Angles.FromEuler(euler);
        fit(bead);
        target = bead;
        ballSucceessCount = 0;
        ClearAttempt();
    }
}
