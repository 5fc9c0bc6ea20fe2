namespace Tickgate.Engine.UI;

/// <summary>What an image shows. Sprites are values: equal sprites share one texture.</summary>
public abstract record Sprite;

/// <summary>A box with rounded corners, drawn sharp at any size; a radius of half the height makes a pill, of half a square a disc.</summary>
/// <param name="Radius">In canvas units.</param>
/// <param name="Border">With a border, only a ring of that width is drawn.</param>
public sealed record RoundedBox(float Radius, float Border = 0) : Sprite;

/// <summary>A picture painted by code once, at a resolution of its own, and scaled to the image.</summary>
/// <param name="Key">Names the picture: sprites with the same key are the same picture.</param>
public sealed record Picture(string Key, int Width, int Height, Func<Pixels> Paint) : Sprite
{
    public bool Equals(Picture? other) => other is not null && Key == other.Key;

    public override int GetHashCode() => Key.GetHashCode(StringComparison.Ordinal);
}

/// <summary>A picture that the renderer makes: a view of a level template, by the template's name.</summary>
public sealed record Snapshot(string Template) : Sprite;

/// <summary>Straight-alpha pixels, row by row from the top.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Rgba[] Data { get; } = new Rgba[width * height];

    public ref Rgba this[int x, int y] => ref Data[y * Width + x];
}
