/*
 * Builds new Sound objects on each call, so a volume changed in one table does not reach another;
 * AudioManager.Awake fills in their sources.
 */
using Tickgate.Game.Art.Sounds;

namespace Tickgate.Game.Services;

/// <summary>The sound player's table, from the game's sound bank.</summary>
public static class SoundTable
{
    public static Sound[] Entries() =>
    [
        .. SoundBank.Entries.Select(entry => new Sound
        {
            name = entry.Name,
            volume = entry.Volume,
            volumeVariance = entry.VolumeVariance,
            pitch = entry.Pitch,
            pitchVariance = entry.PitchVariance,
            loop = entry.Loop,
        }),
    ];
}
