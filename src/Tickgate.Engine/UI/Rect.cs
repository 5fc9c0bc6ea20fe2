namespace Tickgate.Engine.UI;

/// <summary>
/// A box of the canvas, placed against its parent's: the anchors are fractions of the parent's box, the object's local
/// x and y are the anchored position (from the anchors to the pivot), and <see cref="Size"/> adds to the anchors' spread.
/// Canvas units have y up. The object's scale and its turn about z apply round the pivot.
/// </summary>
public sealed class Rect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 Size { get; set; } = new(100);

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2();
        set => Object.LocalPosition = new(value, 0);
    }

    /// <summary>Stretches over the whole parent, less a margin.</summary>
    public Rect Fill(float margin = 0)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, new(-2 * margin));
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent, such as (0.5, 1) for the middle of its top edge.</summary>
    public Rect Anchor(Vector2 point)
    {
        (AnchorMin, AnchorMax, Pivot) = (point, point, point);
        return this;
    }

    /// <summary>The size that the box has after its anchors are applied.</summary>
    public Vector2 ActualSize => ParentRect is { } parent ? parent.ActualSize * (AnchorMax - AnchorMin) + Size : Scene.Canvas.Size;

    /// <summary>From the box's own units, with the pivot at 0, to canvas units.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            if (ParentRect is not { } parent)
                return Matrix3x2.Identity;
            var parentSize = parent.ActualSize;
            var parentOrigin = -parent.Pivot * parentSize;
            var anchor = parentOrigin + parentSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
            var scale = Object.LocalScale;
            var turn = float.DegreesToRadians(Object.LocalEuler.Z);
            var own = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(turn) *
                Matrix3x2.CreateTranslation(anchor + AnchoredPosition);
            return own * parent.ToCanvas;
        }
    }

    /// <summary>The box in its own units: from its lower left corner to its upper right.</summary>
    public (Vector2 Min, Vector2 Max) LocalBox
    {
        get
        {
            var size = ActualSize;
            return (-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(ToCanvas, out var toLocal))
            return false;
        var local = Vector2.Transform(canvasPoint, toLocal);
        var (min, max) = LocalBox;
        return local.X >= min.X && local.Y >= min.Y && local.X <= max.X && local.Y <= max.Y;
    }

    private Rect? ParentRect => Object.Parent?.Find<Rect>();
}
