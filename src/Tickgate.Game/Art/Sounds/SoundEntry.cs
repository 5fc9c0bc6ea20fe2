namespace Tickgate.Game.Art.Sounds;

/// <summary>How a named sound is played: its base volume and pitch, and how far each may stray at random per play.</summary>
/// <param name="VolumeVariance">The full width of the relative change: 0.1 lets the volume stray by 5 % either way.</param>
public sealed record SoundEntry(
    string Name,
    float Volume = 0.75f,
    float VolumeVariance = 0.1f,
    float Pitch = 1,
    float PitchVariance = 0.1f,
    bool Loop = false);
