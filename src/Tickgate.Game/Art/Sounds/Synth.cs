namespace Tickgate.Game.Art.Sounds;

/// <summary>The building blocks of the sounds: decaying tones, filtered noise, and the finish that levels them.</summary>
internal static class Synth
{
    /// <summary>The loudness every sound is brought to, as a root mean square.</summary>
    public const float TargetRms = 0.12f;

    /// <summary>The highest any sample may reach, with room to spare below full scale.</summary>
    public const float Ceiling = 0.85f;

    private const float Rate = SoundBank.SampleRate;

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Adds a sine that starts at <paramref name="at"/> seconds and dies away by a factor e every <paramref name="decay"/> seconds.</summary>
    public static void Tone(float[] into, float at, float frequency, float amplitude, float decay) =>
        Sweep(into, at, frequency, frequency, 1, amplitude, decay);

    /// <summary>A decaying sine whose pitch glides from one frequency to another over <paramref name="glide"/> seconds.</summary>
    public static void Sweep(float[] into, float at, float from, float to, float glide, float amplitude, float decay)
    {
        var phase = 0.0;
        for (var i = (int)(at * Rate); i < into.Length; i++)
        {
            var t = i / Rate - at;
            var frequency = from + (to - from) * Math.Min(1, t / glide);
            phase += 2 * Math.PI * frequency / Rate;
            into[i] += amplitude * MathF.Exp(-t / decay) * (float)Math.Sin(phase);
        }
    }

    /// <summary>A burst of noise, low-passed above 0 and high-passed below 0 of <paramref name="cutoff"/> hertz.</summary>
    public static void Burst(float[] into, ref Noise noise, float at, float amplitude, float decay, float cutoff, float length = float.MaxValue)
    {
        var filter = new OnePole(MathF.Abs(cutoff));
        for (var i = (int)(at * Rate); i < into.Length; i++)
        {
            var t = i / Rate - at;
            if (t > length)
                break;
            var x = noise.Next();
            var y = cutoff > 0 ? filter.Low(x) : filter.High(x);
            into[i] += amplitude * MathF.Exp(-t / decay) * y;
        }
    }

    /// <summary>Takes away any offset, softens both ends to silence, and brings the sound to the common loudness under the ceiling.</summary>
    public static float[] Finish(float[] samples)
    {
        var blocker = new OnePole(12);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = blocker.High(samples[i]);
        Fade(samples, 0.002f, 0.03f);
        var gain = TargetRms / Rms(samples);
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        // A sound too spiky to reach the common loudness under the ceiling stays a little quieter rather than be squashed.
        gain = MathF.Min(gain, Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>Raised-cosine ramps at the ends, which reach exactly 0 at the first and the last sample.</summary>
    private static void Fade(float[] samples, float attack, float release)
    {
        var (first, last) = ((int)(attack * Rate), (int)(release * Rate));
        for (var i = 0; i < Math.Min(first, samples.Length); i++)
            samples[i] *= Ramp(i, first);
        for (var i = 0; i < Math.Min(last, samples.Length); i++)
            samples[^(i + 1)] *= Ramp(i, last);
    }

    private static float Ramp(int i, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * i / length);
}
