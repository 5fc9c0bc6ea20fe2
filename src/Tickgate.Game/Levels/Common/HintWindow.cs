namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The hint cue: when the obstacle first stands inside its band, the arrow's sweep starts, once, in step with the
/// obstacle's cycle.
/// </summary>
/// <param name="band">Whether the obstacle is inside its band now.</param>
/// <param name="sweep">The seconds of one sweep of the arrow.</param>
public sealed class HintWindow(GameManager manager, Func<bool> band, Func<float> sweep)
{
    public bool tipAnimStarted { get; set; }

    public void Poll()
    {
        if (!tipAnimStarted && band())
            Fire();
    }

    public void Fire()
    {
        tipAnimStarted = true;
        manager.StartHintAnimation(sweep());
    }
}
