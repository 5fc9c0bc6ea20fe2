namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// A support that turns steadily with the level's cycle, started at set-up with the level's own obstacles, so that
/// what carries an obstacle keeps in step with it.
/// </summary>
public sealed class Spin(Vector3 by) : Behaviour
{
    /// <summary>The level whose cycle the turn keeps, given once the level is made.</summary>
    public Level69 level { get; set; } = null!;

    protected override void Start() => Object.Rotate(by, level.duration).Ease(Linear).Incremental();
}
