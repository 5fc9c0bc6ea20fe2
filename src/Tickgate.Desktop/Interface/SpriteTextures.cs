using Raylib_cs;
using Tickgate.Desktop.Rendering;

namespace Tickgate.Desktop.Interface;

/// <summary>A texture and the corner of it that is the picture's top left, since render targets come out upside down.</summary>
internal readonly record struct SpriteTexture(Texture2D Texture, bool FlippedY)
{
    public float Aspect => Texture.Width / (float)Math.Max(1, Texture.Height);
}

/// <summary>Textures for pictures that code paints and for snapshots of level templates, each made once.</summary>
internal sealed unsafe class SpriteTextures(SceneRenderer renderer, Func<string, Scene?>? snapshots) : IDisposable
{
    private const int SnapshotHeight = 720;

    private readonly Dictionary<Sprite, SpriteTexture?> textures = [];
    private readonly List<RenderTexture2D> targets = [];

    public SpriteTexture? Find(Sprite sprite) => textures.GetValueOrDefault(sprite);

    public int Count => textures.Count;

    /// <summary>
    /// Makes what the canvas will need, before the frame begins: a snapshot renders a whole scene. What cannot be seen
    /// waits until it can, so that screens built faded out cost nothing until they come in.
    /// </summary>
    public void Prepare(IEnumerable<Graphic> drawn)
    {
        foreach (var graphic in drawn)
        {
            if (graphic is not Engine.UI.Image { Sprite: Picture or Snapshot } image || textures.ContainsKey(image.Sprite) || image.ShownAlpha <= 0)
                continue;
            var size = image.Rect.ActualSize;
            textures[image.Sprite] = image.Sprite switch
            {
                Picture picture => Paint(picture),
                Snapshot snapshot => Render(snapshot, size.X / MathF.Max(size.Y, 1)),
                _ => null,
            };
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (texture is { FlippedY: false } painted)
                Raylib.UnloadTexture(painted.Texture);
        }

        foreach (var target in targets)
            Raylib.UnloadRenderTexture(target);
        textures.Clear();
        targets.Clear();
    }

    private static SpriteTexture? Paint(Picture picture)
    {
        var pixels = picture.Paint();
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;
        var data = (byte*)Raylib.MemAlloc((uint)(pixels.Data.Length * 4));
        for (var i = 0; i < pixels.Data.Length; i++)
        {
            var colour = pixels.Data[i].ToColor();
            (data[i * 4], data[i * 4 + 1], data[i * 4 + 2], data[i * 4 + 3]) = (colour.R, colour.G, colour.B, colour.A);
        }

        var image = new Raylib_cs.Image
        {
            Data = data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // Mipmaps made here rather than by the card: some drivers build a shader for that the first time it is asked,
        // which the splash, the first thing painted, would wait for.
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new(texture, false);
    }

    private SpriteTexture? Render(Snapshot snapshot, float aspect)
    {
        var scene = snapshots?.Invoke(snapshot.Template);
        if (scene is null)
            return null;
        using (scene)
        {
            var (width, height) = ((int)(SnapshotHeight * Math.Clamp(aspect, 0.25f, 4)), SnapshotHeight);
            var target = Raylib.LoadRenderTexture(width, height);
            targets.Add(target);
            scene.Canvas.Fit(width / (float)height);
            renderer.Draw(scene, width, height, target);
            return new(Smooth(target.Texture), true);
        }
    }

    /// <summary>Mipmaps and trilinear filtering, so that a big texture drawn small stays smooth, as painted ones are.</summary>
    private static Texture2D Smooth(Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
