namespace Tickgate.Lab.Sweeping;

/// <summary>What a template must clear; the first sets are kinder, and level 1 cannot be lost at all.</summary>
/// <param name="Level">The level the template plays as; none for a spare one.</param>
/// <param name="WindowMs">The shortest window of winning taps that must come round every six seconds.</param>
/// <param name="MaxWinShare">The largest share of tap moments that may win.</param>
public sealed record Bar(int? Level, double WindowMs, double MaxWinShare)
{
    public const int KindLevels = 10;

    public bool Unlosable => Level == 1;

    /// <summary>A spare template plays as no level, so it meets the stricter figure of each rule.</summary>
    public static Bar For(int? level) => level switch
    {
        null => new(null, 300, 0.6),
        <= KindLevels => new(level, 300, 0.7),
        _ => new(level, 150, 0.6),
    };
}
