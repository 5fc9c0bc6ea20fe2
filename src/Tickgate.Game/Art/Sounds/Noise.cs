namespace Tickgate.Game.Art.Sounds;

/// <summary>White noise from a seed, the same on every machine and every run.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed | 1;

    /// <summary>A uniform draw from −1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    public float Range(float from, float to) => from + (to - from) * (Next() + 1) / 2;
}
