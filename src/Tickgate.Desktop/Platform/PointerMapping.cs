namespace Tickgate.Desktop.Platform;

/// <summary>From window points, y down from the top left, to canvas units, y up from the bottom left.</summary>
public static class PointerMapping
{
    public static Vector2 ToCanvas(Vector2 windowPoint, Vector2 windowSize, Vector2 canvasSize)
    {
        if (windowSize.X <= 0 || windowSize.Y <= 0)
            return canvasSize / 2;
        return new(windowPoint.X / windowSize.X * canvasSize.X, (1 - windowPoint.Y / windowSize.Y) * canvasSize.Y);
    }
}
