/*
 * Holds the sound bank to a fixed list of names and measures the samples behind them: length,
 * peak, ends, offset, loudness and pitch. The theory judges each sound alone, while the facts
 * compare sounds with each other and check their entries. A sound added to the bank must also join
 * Names, or the first fact fails.
 */
using Tickgate.Game.Art.Sounds;

namespace Tickgate.Tests.Game.Art.Sounds;

public sealed class SoundBankTests
{
    private static readonly string[] Names =
        ["BallBounce", "LevelComplete", "Achieve1", "Achieve2", "Achieve3", "Achieve4", "PendulumHit", "Dragging", "GlassBreak", "FootballKick"];

    public static TheoryData<string> Each => [.. Names];

    [Fact]
    public void Every_name_the_game_asks_for_has_one_sound_and_one_entry()
    {
        // Both sides are sorted, so order is free, but a missing, extra or doubled entry fails.
        Assert.Equal(Names.Order(), SoundBank.Entries.Select(entry => entry.Name).Order());
        Assert.All(Names, name => Assert.True(SoundBank.Contains(name)));
        // Lookup minds the case of letters.
        Assert.Throws<KeyNotFoundException>(() => SoundBank.Samples("ballbounce"));
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void Each_sound_is_short_soft_edged_and_centred(string name)
    {
        var samples = SoundBank.Samples(name);
        var ms = SoundBank.SampleRate / 1000;

        Assert.InRange(samples.Length, 50 * ms, 2000 * ms);
        Assert.True(samples.Max(MathF.Abs) < 0.9f);
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);
        Assert.True(samples[..10].Max(MathF.Abs) < 0.05f && samples[^(5 * ms)..].Max(MathF.Abs) < 0.05f, "a click at an end");
        Assert.True(MathF.Abs(samples.Average()) < 0.002f, "an offset from 0");
    }

    [Fact]
    public void The_sounds_are_level_with_each_other_and_the_chimes_climb()
    {
        var levels = Names.ToDictionary(name => name, name => Decibels(SoundBank.Samples(name)));

        Assert.True(levels.Values.Max() - levels.Values.Min() < 3, string.Join(", ", levels));
        // Sorting leaves the counts as they are only if they never fall, and the check for
        // distinct values rules out ties, so each chime must be higher than the last.
        var pitches = Enumerable.Range(1, 4).Select(step => ZeroCrossings(SoundBank.Samples($"Achieve{step}"))).ToArray();
        Assert.Equal(pitches.Order(), pitches);
        Assert.Equal(pitches.Length, pitches.Distinct().Count());
    }

    [Fact]
    public void Nothing_loops_and_the_chimes_keep_their_pitch()
    {
        // Levels restart the drag at every leg and stop it on a failure: a looping drag would outlive the level.
        Assert.DoesNotContain(SoundBank.Entries, entry => entry.Loop);
        Assert.All(SoundBank.Entries.Where(entry => entry.Name.StartsWith("Achieve", StringComparison.Ordinal)), entry => Assert.Equal(0, entry.PitchVariance));
    }

    /// <summary>
    /// Mean square in decibels: samples of a steady 0.5 average 0.25, which is about -6 dB.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// Zero counts as not negative, so 0.1, 0, -0.1 is one crossing, not two.
    /// </summary>
    private static int ZeroCrossings(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
}
