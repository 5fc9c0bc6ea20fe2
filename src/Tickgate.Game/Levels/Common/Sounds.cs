/*
 * Gathers the strings by which levels ask for a sound; they are compile-time constants, so code in
 * another assembly keeps the old text until it is rebuilt.
 */
namespace Tickgate.Game.Levels.Common;

/// <summary>The names of the sounds that levels ask for.</summary>
public static class Sounds
{
    public const string BallBounce = "BallBounce";
    public const string Dragging = "Dragging";
    public const string PendulumHit = "PendulumHit";
    public const string GlassBreak = "GlassBreak";
    public const string Achieve1 = "Achieve1";
    public const string Achieve2 = "Achieve2";
    public const string Achieve3 = "Achieve3";
    public const string Achieve4 = "Achieve4";
    public const string LevelComplete = "LevelComplete";
    public const string FootballKick = "FootballKick";
}
