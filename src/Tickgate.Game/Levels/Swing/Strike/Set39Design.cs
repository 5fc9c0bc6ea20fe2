namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// One strike toy, everything that sets its variant apart: its hurdles and their beat, the ball's mass and the strike
/// that sends it, how far off the goal lies, whether a slow ball runs out of time, and when the arrow starts.
/// </summary>
/// <param name="Duration">The hurdles' base time in seconds, their beat.</param>
/// <param name="Mass">The ball's mass: with <paramref name="Kick"/> it sets the ball's speed.</param>
/// <param name="Kick">The strike's impulse, straight down the lane.</param>
/// <param name="TimesOut">Whether a ball still short of the goal when its time is up fails its attempt.</param>
/// <param name="Cue">When the arrow starts after creation, in beats, in step with the hurdles.</param>
/// <param name="Sweep">How long the arrow's sweep takes, in beats.</param>
public sealed record Set39Design(int SubLevel, Func<StrikeToy, Hurdles> Hurdles, float Duration, float Mass, float Goal = 3.2f,
    HintZone? Zone = null, float Kick = 2, bool TimesOut = false, float Cue = 0.25f, float Sweep = 0.5f, float Yaw = 14, float Pitch = 57)
{
    /// <summary>
    /// The variants from 11 on are played on the green: a putter swings in place of the cue, and each attempt that
    /// fails gets a new ball.
    /// </summary>
    public bool Putting => SubLevel > 10;
}
