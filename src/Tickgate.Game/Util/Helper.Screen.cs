namespace Tickgate.Game.Util;

/// <summary>Sizing things to the view, and labels at world points for debugging.</summary>
public static partial class Helper
{
    /// <summary>Stretches an object's mesh across the whole width that an orthographic camera sees, times a factor.</summary>
    public static void Width(SceneObject tr, float widthMultiplier)
    {
        if (MeshSize(tr) is not { } size || size.X <= 0)
            return;
        var view = 2 * Scene.Current.Camera.OrthographicSize * CanvasAspect;
        tr.LocalScale = new(view / size.X * widthMultiplier, tr.LocalScale.Y, 1);
    }

    /// <summary>Stretches an object's mesh across the whole height that an orthographic camera sees, times a factor.</summary>
    public static void Height(SceneObject tr, float heightMultiplier)
    {
        if (MeshSize(tr) is not { } size || size.Y <= 0)
            return;
        var view = 2 * Scene.Current.Camera.OrthographicSize;
        tr.LocalScale = new(tr.LocalScale.X, view / size.Y * heightMultiplier, 1);
    }

    /// <summary>
    /// A label of the text at the point of the view where a world position falls, for the frame drawn next; call it
    /// every tick to keep it up. A colour with no alpha draws white.
    /// </summary>
    public static void DebugText(string text, Vector3 pos, Rgba color, int size)
    {
        var scene = Scene.Current;
        var canvas = scene.Canvas;
        var at = scene.Camera.ToViewport(pos, CanvasAspect);
        if (at.Z <= 0)
            return;
        var width = text.Length * size * 0.55f;
        var label = new SceneObject("Debug text", canvas.Root);
        var rect = label.Add(new Rect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new(0, 1), Size = new(width, size * 1.3f) });
        rect.AnchoredPosition = new(at.X * canvas.Size.X - width / 2 - size, at.Y * canvas.Size.Y);
        label.Add(new Label(text) { FontSize = size, Colour = color.A == 0 ? Rgba.White : color, Align = TextAlign.Left, Weight = FontWeight.Regular });
        label.Destroy(GameTime.TickSeconds);
    }

    private static float CanvasAspect => Scene.Current.Canvas.Size.X / Scene.Current.Canvas.Size.Y;

    /// <summary>The mesh's size in the object's own frame, if it has one.</summary>
    private static Vector3? MeshSize(SceneObject tr)
    {
        if (tr.Find<MeshRenderer>() is not { } mesh)
            return null;
        var bounds = mesh.Shape.ToPieces().Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Bounds));
        return bounds.Size;
    }
}
