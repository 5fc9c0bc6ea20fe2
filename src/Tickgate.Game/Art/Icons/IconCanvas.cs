namespace Tickgate.Game.Art.Icons;

/// <summary>
/// Paints icons from signed distances: each shape says how far a point lies outside it, and the edge is blended
/// over one pixel, so every icon is smooth at the size it is painted. Coordinates run from 0 to 1, y down.
/// </summary>
public sealed class IconCanvas(int size)
{
    public Pixels Pixels { get; } = new(size, size);

    /// <summary>Paints a colour wherever the distance is below 0, over what is there.</summary>
    public IconCanvas Fill(Func<Vector2, float> distance, Rgba colour)
    {
        var pixel = 1f / Pixels.Width;
        for (var y = 0; y < Pixels.Height; y++)
        {
            for (var x = 0; x < Pixels.Width; x++)
            {
                var point = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                var cover = Math.Clamp(0.5f - distance(point) / pixel, 0, 1);
                if (cover > 0)
                    Pixels[x, y] = Over(Pixels[x, y], colour with { A = colour.A * cover });
            }
        }

        return this;
    }

    /// <summary>Clears wherever the distance is below 0: holes and cut-outs.</summary>
    public IconCanvas Cut(Func<Vector2, float> distance)
    {
        var pixel = 1f / Pixels.Width;
        for (var y = 0; y < Pixels.Height; y++)
        {
            for (var x = 0; x < Pixels.Width; x++)
            {
                var cover = Math.Clamp(0.5f - distance(new((x + 0.5f) * pixel, (y + 0.5f) * pixel)) / pixel, 0, 1);
                Pixels[x, y] = Pixels[x, y] with { A = Pixels[x, y].A * (1 - cover) };
            }
        }

        return this;
    }

    private static Rgba Over(Rgba below, Rgba above)
    {
        var alpha = above.A + below.A * (1 - above.A);
        if (alpha <= 0)
            return default;
        Vector3 Channel(Rgba c) => new(c.R, c.G, c.B);
        var mixed = (Channel(above) * above.A + Channel(below) * below.A * (1 - above.A)) / alpha;
        return new(mixed.X, mixed.Y, mixed.Z, alpha);
    }
}
