namespace Tickgate.Game.Levels.Path.TimedHints;

/// <summary>
/// A support that turns steadily with the level's cycle, started at set-up with the level's own obstacles, so that
/// what carries an obstacle keeps in step with it.
/// </summary>
public sealed class Spin(Vector3 by) : Behaviour
{
    protected override void Start()
    {
        Object.Rotate(by, Object.FindInParents<Level69>()!.duration).Ease(Linear).Incremental();
    }
}
