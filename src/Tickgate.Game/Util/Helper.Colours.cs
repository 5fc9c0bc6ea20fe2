using System.Globalization;

namespace Tickgate.Game.Util;

/// <summary>Colour conversions. Channels run from 0 to 1, except where a method takes bytes.</summary>
public static partial class Helper
{
    public static Rgba WithAlpha(Rgba color, float alpha) => color.WithAlpha(alpha);

    /// <summary>"RRGGBB" in capitals, with a leading "#" if asked; the alpha is left out.</summary>
    public static string HexFromColor(Rgba color, bool includeHash = true) =>
        (includeHash ? "#" : "") + string.Concat(new[] { color.R, color.G, color.B }.Select(c => ((int)MathF.Floor(c * 255)).ToString("X2", CultureInfo.InvariantCulture)));

    /// <summary>From the first six hexadecimal digits after any "#"; opaque.</summary>
    public static Rgba ColorFromHex(string color)
    {
        var digits = color.TrimStart('#');
        if (digits.Length < 6)
            throw new ArgumentException($"'{color}' has fewer than six hexadecimal digits.", nameof(color));
        return new(Pair(0), Pair(2), Pair(4));

        float Pair(int at) => (HexToInt(digits[at]) * 16 + HexToInt(digits[at + 1])) / 255f;
    }

    public static int HexToInt(char hexValue) =>
        int.TryParse(hexValue.ToString(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ArgumentException($"'{hexValue}' is not a hexadecimal digit.", nameof(hexValue));

    public static Rgba ColorFromInt(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Rgba FromArgb(int alpha, int red, int green, int blue) => ColorFromInt(red, green, blue, alpha);

    /// <summary>Towards white by a factor from 0 to 1, towards black by one from −1 to 0, in whole steps of 1/255; opaque.</summary>
    public static Rgba ChangeColorBrightness(Rgba color, float correctionFactor)
    {
        return new(Channel(color.R), Channel(color.G), Channel(color.B));

        float Channel(float c)
        {
            var value = c * 255;
            value = correctionFactor < 0 ? value * (1 + correctionFactor) : value + (255 - value) * correctionFactor;
            return (int)value / 255f;
        }
    }

    /// <summary>A picture of one colour.</summary>
    public static Picture MakeTex(int width, int height, Rgba col) =>
        new($"solid {width}x{height} {HexFromColor(col)}{(int)(col.A * 255):X2}", width, height, () =>
        {
            var pixels = new Pixels(width, height);
            Array.Fill(pixels.Data, col);
            return pixels;
        });
}
