using System.Collections.Frozen;

namespace Tickgate.Game.Art.Sounds;

/// <summary>
/// The game's sounds, made by code on first use: mono samples at <see cref="SampleRate"/>, each soft at both ends
/// and brought to the same loudness, so that the volumes of <see cref="Entries"/> alone set the mix.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = 44_100;

    /// <summary>Every sound the game asks for, with how it is played.</summary>
    public static IReadOnlyList<SoundEntry> Entries { get; } =
    [
        new("BallBounce", Volume: 0.7f),
        new("Dragging", Volume: 0.45f, PitchVariance: 0.05f),
        new("PendulumHit", Volume: 0.8f),
        new("GlassBreak", Volume: 0.8f, PitchVariance: 0.06f),

        // The chimes rise note by note: they must not wobble in pitch.
        new("Achieve1", Volume: 0.7f, PitchVariance: 0),
        new("Achieve2", Volume: 0.7f, PitchVariance: 0),
        new("Achieve3", Volume: 0.7f, PitchVariance: 0),
        new("Achieve4", Volume: 0.7f, PitchVariance: 0),
        new("LevelComplete", Volume: 0.8f, PitchVariance: 0),
        new("FootballKick", Volume: 0.8f),
    ];

    private static readonly Lazy<FrozenDictionary<string, float[]>> Made = new(() => new Dictionary<string, Func<float[]>>
    {
        ["BallBounce"] = Impacts.BallBounce,
        ["Dragging"] = Textures.Dragging,
        ["PendulumHit"] = Impacts.PendulumHit,
        ["GlassBreak"] = Textures.GlassBreak,
        ["Achieve1"] = () => Chimes.Achieve(0),
        ["Achieve2"] = () => Chimes.Achieve(1),
        ["Achieve3"] = () => Chimes.Achieve(2),
        ["Achieve4"] = () => Chimes.Achieve(3),
        ["LevelComplete"] = Chimes.LevelComplete,
        ["FootballKick"] = Impacts.FootballKick,
    }.ToFrozenDictionary(pair => pair.Key, pair => Synth.Finish(pair.Value())));

    public static bool Contains(string name) => Made.Value.ContainsKey(name);

    /// <summary>A copy of the sound's samples, from −1 to 1.</summary>
    public static float[] Samples(string name) =>
        Made.Value.TryGetValue(name, out var samples) ? [.. samples] : throw new KeyNotFoundException($"There is no sound '{name}'.");
}
