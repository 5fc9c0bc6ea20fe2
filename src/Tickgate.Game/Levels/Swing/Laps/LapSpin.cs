namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// The spin a tap starts: the piece turns to <paramref name="To"/> in full turns, evenly, over and over, and a run of
/// haptic ticks starts <paramref name="BuzzAfter"/> seconds into each turn.
/// </summary>
public sealed record LapSpin(Vector3 To, float Seconds, float BuzzAfter, float BuzzFor, float BuzzGap);
