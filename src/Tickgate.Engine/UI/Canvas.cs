namespace Tickgate.Engine.UI;

/// <summary>
/// The UI: a tree of rects over the 3D view, drawn in tree order, so that later siblings lie on top. It is 1080 × 1920
/// units at the least, and grows in width or height to match the window's shape.
/// </summary>
public sealed class Canvas
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private Button? held;

    internal Canvas(SceneObject sceneRoot)
    {
        Root = new SceneObject("Canvas", sceneRoot) { SurvivesReload = true };
        Root.Add(new Rect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero });
    }

    public SceneObject Root { get; }
    public Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>Fits the canvas to a window's width over height.</summary>
    public void Fit(float aspect)
    {
        var referenceAspect = ReferenceSize.X / ReferenceSize.Y;
        Size = aspect >= referenceAspect ? new(ReferenceSize.Y * aspect, ReferenceSize.Y) : new(ReferenceSize.X, ReferenceSize.X / aspect);
    }

    /// <summary>The topmost shown graphic that catches the pointer at a point, if any.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        Graphic? hit = null;
        foreach (var graphic in Drawn())
        {
            if (graphic.CatchesPointer && graphic.Reachable && graphic.Rect.Contains(point))
                hit = graphic;
        }

        return hit;
    }

    /// <summary>
    /// Whether a tap at this point belongs to the UI and not to the level: it hits a modal panel, or a button that
    /// stops a tap (<see cref="Button.StopsTap"/>).
    /// </summary>
    public bool IsOverUI(Vector2 point) =>
        HitTest(point) is { } hit && (hit.Object.FindInParents<Button>() is not { } button || button.StopsTap);

    /// <summary>Shown graphics in drawing order.</summary>
    public IEnumerable<Graphic> Drawn()
    {
        foreach (var node in Root.Tree())
        {
            if (!node.IsShown)
                continue;
            foreach (var component in node.Components)
            {
                if (component is Graphic { IsActive: true } graphic)
                    yield return graphic;
            }
        }
    }

    /// <summary>
    /// Whether this tick's press went down on the UI, judged before any button acted on it: a press that closes a
    /// screen must not also reach the level that the screen uncovers.
    /// </summary>
    public bool PressTakenByUI { get; private set; }

    internal void HandlePointer(InputState input)
    {
        PressTakenByUI = input.PointerPressed && IsOverUI(input.PressPoint);
        if (input.PointerPressed)
        {
            held = HitTest(input.PressPoint)?.Object.FindInParents<Button>() is { Interactable: true, IsActive: true } button ? button : null;
            held?.IsHeld = true;
        }

        if (!input.PointerReleased || held is null)
            return;
        var pressed = held;
        (held.IsHeld, held) = (false, null);
        if (pressed is { Interactable: true, IsActive: true } && HitTest(input.Pointer)?.Object.FindInParents<Button>() == pressed)
            pressed.Click();
    }
}
