namespace Tickgate.Game.Services;

/// <summary>The sound player's table: every name the game asks for, with its level and pitch.</summary>
public static class SoundTable
{
    public static Sound[] Entries() =>
    [
        new() { name = "BallBounce", volume = 0.7f },
        new() { name = "Dragging", volume = 0.45f, pitchVariance = 0.05f },
        new() { name = "PendulumHit", volume = 0.8f },
        new() { name = "GlassBreak", volume = 0.8f, pitchVariance = 0.06f },
        new() { name = "Achieve1", volume = 0.7f, pitchVariance = 0 },
        new() { name = "Achieve2", volume = 0.7f, pitchVariance = 0 },
        new() { name = "Achieve3", volume = 0.7f, pitchVariance = 0 },
        new() { name = "Achieve4", volume = 0.7f, pitchVariance = 0 },
        new() { name = "LevelComplete", volume = 0.8f, pitchVariance = 0 },
        new() { name = "FootballKick", volume = 0.8f },
    ];
}
