using System.Globalization;

namespace Tickgate.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White { get; } = new(1, 1, 1);
    public static Rgba Black { get; } = new(0, 0, 0);
    public static Rgba Clear { get; } = new(1, 1, 1, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new ArgumentException($"'{hex}' is not a colour.", nameof(hex));
        if (digits.Length == 6)
            value = value << 8 | 0xff;
        return new((value >> 24) / 255f, (value >> 16 & 0xff) / 255f, (value >> 8 & 0xff) / 255f, (value & 0xff) / 255f);
    }

    public Rgba Mix(Rgba other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Towards white by an amount from 0 to 1; a negative amount goes towards black.</summary>
    public Rgba Lighter(float amount) => amount >= 0 ? Mix(White with { A = A }, amount) : Mix(Black with { A = A }, -amount);

    /// <summary>Relative luminance, from 0 to 1.</summary>
    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    public Vector4 ToVector() => new(R, G, B, A);
}
