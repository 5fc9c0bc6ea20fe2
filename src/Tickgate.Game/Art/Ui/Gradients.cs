namespace Tickgate.Game.Art.Ui;

/// <summary>Soft backdrops for full screens.</summary>
public static class Gradients
{
    /// <summary>From one colour at the top to another at the bottom, smoothly.</summary>
    public static Picture Vertical(string name, Rgba top, Rgba bottom) => new("gradient." + name, 4, 256, () =>
    {
        var pixels = new Pixels(4, 256);
        for (var y = 0; y < pixels.Height; y++)
        {
            var t = y / (pixels.Height - 1f);
            var colour = top.Mix(bottom, t * t * (3 - 2 * t));
            for (var x = 0; x < pixels.Width; x++)
                pixels[x, y] = colour;
        }

        return pixels;
    });
}
