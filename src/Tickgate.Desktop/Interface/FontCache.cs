/*
 * Builds font atlases on first use and keeps them until Dispose. Get rounds the wanted pixel size
 * to one of a limited set, so resizing a window doesn't make an atlas for every size in between.
 * The typeface's bytes are read from the assembly's resources once per weight and shared by its
 * sizes. Loading and unloading atlases needs a GL context.
 */
using System.Reflection;
using Raylib_cs;

namespace Tickgate.Desktop.Interface;

/// <summary>Atlases of the game's typeface, made at the pixel sizes that are drawn, so that text stays sharp in any window.</summary>
internal sealed class FontCache : IDisposable
{
    /// <summary>
    /// Printable ASCII (32 to 126), the Latin-1 range from 0xa0 to 0xff, and some punctuation and
    /// symbols. Other characters get no glyph of their own in the atlas.
    /// </summary>
    private static readonly int[] Codepoints =
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(0xa0, 0x60),
        .. "–—‘’“”•…×÷→←↑↓★☆✓♪€".Select(character => (int)character),
    ];

    private readonly Dictionary<FontWeight, byte[]> files = [];
    private readonly Dictionary<(FontWeight, int), Font> fonts = [];

    public int Count => fonts.Count;

    /// <summary>The atlas nearest a pixel size: exact when small, in steps of a few pixels when large.</summary>
    public Font Get(FontWeight weight, float pixels)
    {
        var size = SizeFor(pixels);
        if (fonts.TryGetValue((weight, size), out var font))
            return font;
        font = Raylib.LoadFontFromMemory(".ttf", File(weight), size, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return fonts[(weight, size)] = font;
    }

    /// <summary>
    /// Clamps to 6 to 400, then rounds down to multiples of 4 above 40 and of 12 above 120: 37.6
    /// gives 38, 50 gives 48, 130 gives 120 and 400 gives 396.
    /// </summary>
    public static int SizeFor(float pixels)
    {
        var size = Math.Clamp((int)MathF.Round(pixels), 6, 400);
        return size <= 40 ? size : size <= 120 ? size / 4 * 4 : size / 12 * 12;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            Raylib.UnloadFont(font);
        fonts.Clear();
    }

    private byte[] File(FontWeight weight)
    {
        if (files.TryGetValue(weight, out var bytes))
            return bytes;
        var name = weight switch
        {
            FontWeight.Heavy => "Fonts.Heavy.ttf",
            FontWeight.Bold => "Fonts.Bold.ttf",
            _ => "Fonts.Regular.ttf",
        };
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The typeface {name} is missing from the program.");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return files[weight] = memory.ToArray();
    }
}
