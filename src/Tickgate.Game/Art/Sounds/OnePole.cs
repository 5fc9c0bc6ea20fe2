namespace Tickgate.Game.Art.Sounds;

/// <summary>The gentlest filter: one pole, 6 dB an octave.</summary>
internal struct OnePole(float cutoff)
{
    private readonly float a = 1 - MathF.Exp(-2 * MathF.PI * cutoff / SoundBank.SampleRate);
    private float low;

    public float Low(float x) => low += a * (x - low);

    public float High(float x) => x - Low(x);
}
