namespace Tickgate.Game.Art.Sounds;

/// <summary>The noisy sounds: a rolling drag that loops, and breaking glass.</summary>
internal static class Textures
{
    private const float DragSeconds = 1.2f;

    /// <summary>
    /// A soft roll of filtered noise that swells twice and dies to nothing at either end, so that played as a loop it
    /// rolls on with no seam to hear.
    /// </summary>
    public static float[] Dragging()
    {
        var samples = Synth.Silence(DragSeconds);
        var noise = new Noise(41);
        var (first, second, grain) = (new OnePole(450), new OnePole(450), new OnePole(1500));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SoundBank.SampleRate;
            var swell = MathF.Pow(MathF.Sin(2 * MathF.PI * t / DragSeconds), 2);
            var flutter = 0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 9 * t);
            var rumble = second.Low(first.Low(noise.Next()));
            samples[i] = swell * flutter * (rumble + 0.1f * grain.High(rumble));
        }

        return samples;
    }

    /// <summary>A shatter: bright bursts of noise tumbling after the first crack, with the glint of high partials.</summary>
    public static float[] GlassBreak()
    {
        var samples = Synth.Silence(0.9f);
        var noise = new Noise(53);
        float[] bursts = [0, 0.03f, 0.07f, 0.12f, 0.19f, 0.28f];
        for (var i = 0; i < bursts.Length; i++)
            Synth.Burst(samples, ref noise, bursts[i], 1f / (1 + i), 0.02f + 0.01f * i, -2500);
        for (var i = 0; i < 14; i++)
            Synth.Tone(samples, noise.Range(0, 0.4f), noise.Range(2600, 7200), noise.Range(0.05f, 0.18f), noise.Range(0.04f, 0.14f));
        return samples;
    }
}
