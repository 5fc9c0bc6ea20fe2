/*
 * Draws a scene's canvas in window pixels through raylib's batch, on top of what the target
 * already holds. Prepare must run first, outside the frame's drawing, because it makes the
 * textures that Draw only looks up. Draw then walks the graphics in order, places each one, and
 * passes it to DrawImage, which runs the box shader on a quad, or to DrawLabel, which wraps and
 * draws text from the font cache. Shader, fonts and sprite textures live until Dispose, which
 * needs the GL context.
 */
using Raylib_cs;
using Tickgate.Desktop.Rendering;

namespace Tickgate.Desktop.Interface;

/// <summary>Draws the canvas over the 3D view, in its order: boxes, pictures, snapshots and text.</summary>
public sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the shader is loaded by the time
    /// Find asks it for uniform locations.
    /// </summary>
    private readonly Shader shader = Raylib.LoadShaderFromMemory(BoxShader.Vertex, BoxShader.Fragment);
    private readonly FontCache fonts = new();

    /// <summary>The game's typeface at a size that reads well on cards drawn outside the canvas.</summary>
    public Font Font => Typeface(FontWeight.Heavy, 64);
    private readonly SpriteTextures sprites;
    private readonly int halfSize, shape, fill, uvRect, textured;

    /// <param name="renderer">Renders the scenes of snapshots.</param>
    /// <param name="snapshots">Builds the scene of a level template by name, or gives null for none.</param>
    public CanvasRenderer(SceneRenderer renderer, Func<string, Scene?>? snapshots = null)
    {
        sprites = new SpriteTextures(renderer, snapshots);
        (halfSize, shape, fill) = (Find("halfSize"), Find("shape"), Find("fill"));
        (uvRect, textured) = (Find("uvRect"), Find("textured"));
    }

    /// <summary>
    /// Starts again from zero in each Draw: one for each image or label drawn and one for the
    /// closing flush, so three images and two labels give 6.
    /// </summary>
    public int DrawCalls { get; private set; }

    /// <summary>The textures held on the card: painted pictures, snapshots and font atlases.</summary>
    internal int TexturesHeld => sprites.Count + fonts.Count;

    /// <summary>The game's typeface in a weight, made for a pixel size, for text drawn outside the canvas.</summary>
    public Font Typeface(FontWeight weight, float pixels) => fonts.Get(weight, pixels);

    /// <summary>Renders what the canvas needs from other scenes; call it before the frame's drawing starts.</summary>
    public void Prepare(Scene scene) => sprites.Prepare(scene.Canvas.Drawn().ToList());

    public void Draw(Scene scene, int width, int height)
    {
        DrawCalls = 0;
        // Vertices still queued belong to the earlier matrices and viewport, so they must go out
        // before those change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        // Pixel space with y running down from the top, matching what CanvasToPixels produces.
        Rlgl.SetMatrixProjection(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1).ForRaylib);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // Without the depth test, list order alone decides what lies on top.
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var toPixels = CanvasPlacement.CanvasToPixels(scene.Canvas.Size, new(width, height));
        // Listed first: a graphic's first look at its rect can add one to the object being walked.
        foreach (var graphic in scene.Canvas.Drawn().ToList())
        {
            var alpha = graphic.ShownAlpha;
            if (alpha <= 0.002f)
                continue;
            // The button is looked for up the parents, so a caption or icon darkens and shrinks
            // with the button that holds it, each about its own middle.
            var pressed = graphic.Object.FindInParents<Button>() is { IsHeld: true, Interactable: true };
            var placement = CanvasPlacement.Of(graphic.Rect, toPixels, pressed);
            var colour = (pressed ? graphic.Colour.Lighter(-0.12f) : graphic.Colour).WithAlpha(alpha);
            switch (graphic)
            {
                case Engine.UI.Image image:
                    DrawImage(image, placement, colour);
                    break;
                case Label label:
                    DrawLabel(label, placement, colour);
                    break;
            }
        }

        // Sends the remaining text while the canvas matrices still apply.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        DrawCalls++;
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        fonts.Dispose();
        sprites.Dispose();
    }

    private void DrawImage(Engine.UI.Image image, CanvasPlacement placement, Rgba colour)
    {
        var (radius, border, texture) = image.Sprite switch
        {
            RoundedBox box => (box.Radius, box.Border, null),
            _ => (0f, 0f, sprites.Find(image.Sprite)),
        };
        // A sprite that Prepare could not make, or has not made yet, is skipped for this frame.
        if (image.Sprite is not RoundedBox && texture is null)
            return;
        if (texture is { } picture && image.KeepAspect)
            placement = placement.Fitted(picture.Aspect);

        var scale = placement.PixelsPerUnit;
        // Radius and border follow the smaller scale, so corners stay round when the box is
        // stretched along one axis.
        var unit = MathF.Min(scale.X, scale.Y);
        // Entering and leaving shader mode flushes the batch, so the uniforms set in between reach
        // this quad alone.
        Raylib.BeginShaderMode(shader);
        SetVec2(halfSize, placement.Size * scale / 2);
        SetVec2(shape, new(radius * unit, border * unit));
        SetVec2(fill, new((float)image.FillMethod, Math.Clamp(image.Fill, 0, 1)));
        // Box y runs up, while a painted texture's first row is its top, so v is swapped: box y 1
        // reads v 0. A render target already starts at its bottom row.
        var uv = texture is { FlippedY: true } ? new Vector4(0, 0, 1, 1) : new Vector4(0, 1, 1, 0);
        Raylib.SetShaderValue(shader, uvRect, &uv, ShaderUniformDataType.Vec4);
        var hasTexture = texture is null ? 0f : 1f;
        Raylib.SetShaderValue(shader, textured, &hasTexture, ShaderUniformDataType.Float);

        Rlgl.SetTexture(texture?.Texture.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        var tint = colour.ToColor();
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // The corner doubles as texture coordinate, from which the shader learns where in the box
        // a pixel lies.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var pixel = placement.Pixel(Vector2.Lerp(placement.Min, placement.Max, corner));
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        DrawCalls++;
    }

    private void DrawLabel(Label label, CanvasPlacement placement, Rgba colour)
    {
        if (string.IsNullOrWhiteSpace(label.Text))
            return;
        var scale = placement.PixelsPerUnit;
        var pixels = label.FontSize * scale.Y;
        var font = fonts.Get(label.Weight, pixels);
        // Wrapping is measured in window pixels, with half a pixel to spare so that rounding
        // doesn't break a line that just fits.
        var lines = TextWrap.Lines(label.Text, placement.Size.X * scale.X + 0.5f, line => Measure(font, line, pixels));
        // Centres the block with y up: in a box from 0 to 100, two lines of size 20 start at 70
        // and 50.
        var top = (placement.Min.Y + placement.Max.Y) / 2 + lines.Count * label.FontSize / 2;
        // Snapping to whole pixels helps only if the text is unturned and its atlas was made at
        // exactly this size.
        var upright = MathF.Abs(placement.ScreenDegrees) < 0.01f && MathF.Abs(pixels - font.BaseSize) < 0.01f;
        if (label.Shadow is { } shadow)
        {
            // Four shifted copies overlap into a soft edge, so each has a quarter of the strength,
            // and fades with the label.
            var soft = shadow.WithAlpha(shadow.A * colour.A / 4);
            var reach = label.FontSize * 0.035f;
            foreach (var offset in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
                DrawLines(new(offset.X * reach, -label.FontSize * 0.07f + offset.Y * reach), soft);
        }

        DrawLines(Vector2.Zero, colour);
        DrawCalls++;

        void DrawLines(Vector2 shift, Rgba tint)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                // Measured in pixels, then brought back to box units, in which the alignment is
                // worked out.
                var width = Measure(font, lines[i], pixels) / scale.X;
                var left = label.Align switch
                {
                    TextAlign.Left => placement.Min.X,
                    TextAlign.Right => placement.Max.X - width,
                    _ => (placement.Min.X + placement.Max.X - width) / 2,
                };
                var corner = placement.Pixel(new Vector2(left, top - i * label.FontSize) + shift);
                // Upright text on whole pixels meets the atlas texel for texel.
                if (upright)
                    corner = new(MathF.Round(corner.X), MathF.Round(corner.Y));
                Raylib.DrawTextPro(font, lines[i], corner, Vector2.Zero, placement.ScreenDegrees, pixels, 0, tint.ToColor());
            }
        }
    }

    private static float Measure(Font font, string text, float pixels) => Raylib.MeasureTextEx(font, text, pixels, 0).X;

    private int Find(string name) => Raylib.GetShaderLocation(shader, name);

    private void SetVec2(int location, Vector2 value) => Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Vec2);
}
