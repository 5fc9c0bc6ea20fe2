namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// The timed-hint level's ball: obstacles fail it, a gate tagged "Pass" counts it, and a gate named "Pass2" counts it
/// on its own account, whatever its tag.
/// </summary>
public sealed class Level69Ball : JarBallPart
{
    public Level69 level { get; set; } = null!;

    protected override JarRunLevel Level => level;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        if (gate.Tag == Tags.Pendulum)
            Hit(byCollision: false);
        if (gate.Tag == Tags.Pass)
            Count(1, level.passGameObj);
        if (gate.Name == "Pass2")
            Count(2, level.passCollider2);
        if (gate.Tag == Tags.Audio)
            Chime();
    }

    /// <summary>One counted pass through a gate, which the second toy re-arms after a moment.</summary>
    private void Count(int effect, SceneObject? gate)
    {
        level.passed = true;
        level.ballSucceessCount++;
        if (level.subLevel == 2)
            level.PlayPassEffect(effect);
        if (effect == 1 && level.subLevel == 2)
            Rearm(gate);
        if (!level.levelCompleteInitialized)
            Vibration.launchLighthaptic();
        if (effect == 2)
            Rearm(gate);
        level.InitLevelCompleteUI();
    }

    protected override void Hit(bool byCollision)
    {
        if (level.levelCompleteInitialized || !Release(level, sound: true))
            return;
        level.failed = true;
        level.KillMovemants();
    }
}
