namespace Tickgate.Game.Services;

/// <summary>One entry of the sound table: a named clip with its level, pitch and how much they vary from play to play.</summary>
public sealed class Sound
{
    public required string name { get; init; }
    public float volume { get; set; } = 0.75f;
    public float volumeVariance { get; init; } = 0.1f;
    public float pitch { get; init; } = 1;
    public float pitchVariance { get; init; } = 0.1f;
    public bool loop { get; init; }
    public AudioSource source { get; set; } = null!;
}
