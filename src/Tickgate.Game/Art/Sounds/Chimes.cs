namespace Tickgate.Game.Art.Sounds;

/// <summary>The tuned sounds: mallet chimes that climb with each pass, and the fanfare of a finished level.</summary>
internal static class Chimes
{
    // C major, rising: C5, E5, G5, C6.
    private static readonly float[] Steps = [523.25f, 659.26f, 783.99f, 1046.5f];

    /// <summary>The chime of the given step: a struck bar, its ring mostly the fundamental over a short bright strike.</summary>
    public static float[] Achieve(int step)
    {
        var samples = Synth.Silence(0.9f);
        Bar(samples, 0, Steps[step], 1);
        return samples;
    }

    /// <summary>The chimes' notes climbing quickly to a ringing chord an octave up.</summary>
    public static float[] LevelComplete()
    {
        var samples = Synth.Silence(1.5f);
        for (var i = 0; i < Steps.Length; i++)
            Bar(samples, i * 0.09f, Steps[i], 0.7f);
        foreach (var note in Steps[1..])
            Bar(samples, 0.42f, note * 2, 0.45f, ring: 0.55f);
        Bar(samples, 0.42f, Steps[0] * 2, 0.6f, ring: 0.6f);
        return samples;
    }

    private static void Bar(float[] into, float at, float pitch, float loudness, float ring = 0.35f)
    {
        // A marimba's bar sounds near 1, 4 and 10 times its fundamental; the higher partials fade fastest.
        Synth.Tone(into, at, pitch, loudness, ring);
        Synth.Tone(into, at, pitch * 2, 0.12f * loudness, ring / 2);
        Synth.Tone(into, at, pitch * 3.93f, 0.22f * loudness, ring / 5);
        Synth.Tone(into, at, pitch * 9.9f, 0.05f * loudness, ring / 12);
    }
}
