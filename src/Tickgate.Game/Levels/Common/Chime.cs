namespace Tickgate.Game.Levels.Common;

/// <summary>The chime ladder: each of the first three passes rings a higher note in place of the one before.</summary>
public static class Chime
{
    /// <param name="withHaptic">The special levels tap the hand at each note too.</param>
    public static void PlaySound(int count, bool withHaptic = false)
    {
        var audio = AudioManager.instance;
        var (stop, play) = count switch
        {
            1 => (null, Sounds.Achieve1),
            2 => (Sounds.Achieve1, Sounds.Achieve3),
            3 => (Sounds.Achieve3, Sounds.Achieve4),
            _ => ((string?)null, (string?)null),
        };
        if (play is null)
            return;
        if (withHaptic)
            Vibration.launchLighthaptic();
        if (stop is not null)
            audio.Stop(stop);
        audio.Play(play);
    }
}
