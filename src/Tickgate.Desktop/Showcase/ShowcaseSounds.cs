using Tickgate.Desktop.Sound;

namespace Tickgate.Desktop.Showcase;

/// <summary>The showcase's one sound: a soft bell, made from sine waves with a gentle attack and a long fade.</summary>
internal static class ShowcaseSounds
{
    public const string Chime = "chime";

    public static float[]? Clip(string name) => name == Chime ? Bell(880, 0.6f) : null;

    private static float[] Bell(float hertz, float seconds)
    {
        var samples = new float[(int)(seconds * DeviceAudioOutput.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)DeviceAudioOutput.SampleRate;
            var envelope = MathF.Min(1, time / 0.005f) * MathF.Exp(-time * 7);
            var tone = MathF.Sin(MathF.Tau * hertz * time) + 0.35f * MathF.Sin(MathF.Tau * hertz * 2.76f * time);
            samples[i] = 0.35f * envelope * tone;
        }

        return samples;
    }
}
