namespace Tickgate.Desktop.Interface;

/// <summary>Where a graphic lands in the window: its box in its own units and the matrix from there to window pixels.</summary>
public readonly record struct CanvasPlacement(Vector2 Min, Vector2 Max, Matrix3x2 ToPixels)
{
    /// <summary>How much a held button shrinks, round its middle.</summary>
    public const float PressedScale = 0.94f;

    /// <param name="toCanvas">From the box's units to canvas units, y up.</param>
    /// <param name="canvasSize">The canvas, fitted to the window's shape.</param>
    /// <param name="windowSize">The window in pixels, y down.</param>
    public static Matrix3x2 CanvasToPixels(Vector2 canvasSize, Vector2 windowSize)
    {
        var scale = windowSize.X / canvasSize.X;
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(0, windowSize.Y);
    }

    public static CanvasPlacement Of(Rect rect, Matrix3x2 canvasToPixels, bool pressed)
    {
        var (min, max) = rect.LocalBox;
        var toPixels = rect.ToCanvas * canvasToPixels;
        if (pressed)
            toPixels = Matrix3x2.CreateScale(PressedScale, (min + max) / 2) * toPixels;
        return new(min, max, toPixels);
    }

    public Vector2 Size => Max - Min;

    /// <summary>The window pixels that one unit of the box spans, along each of its axes.</summary>
    public Vector2 PixelsPerUnit => new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>The box's turn on screen in degrees, clockwise, as the window's y runs down.</summary>
    public float ScreenDegrees => float.RadiansToDegrees(MathF.Atan2(ToPixels.M12, ToPixels.M11));

    public Vector2 Pixel(Vector2 local) => Vector2.Transform(local, ToPixels);

    /// <summary>A box that keeps a picture's shape, as large as fits in the middle of this one.</summary>
    public CanvasPlacement Fitted(float aspect)
    {
        var size = Size;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        var centre = (Min + Max) / 2;
        return this with { Min = centre - fitted / 2, Max = centre + fitted / 2 };
    }
}
