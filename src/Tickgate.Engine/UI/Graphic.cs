namespace Tickgate.Engine.UI;

/// <summary>Something drawn on the canvas, in its object's <see cref="Rect"/>.</summary>
public abstract class Graphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Whether the pointer can hit it. Only what is hit can stop a tap from reaching the level.</summary>
    public bool CatchesPointer { get; set; }

    public Rect Rect => Object.Find<Rect>() ?? Object.Add(new Rect());

    /// <summary>Its colour's alpha times that of every canvas group above it.</summary>
    public float ShownAlpha
    {
        get
        {
            var alpha = Colour.A;
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { } group)
                    alpha *= group.Alpha;
            }

            return alpha;
        }
    }

    /// <summary>No canvas group above it turns the pointer away.</summary>
    public bool Reachable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { BlocksRaycasts: false } or { Interactable: false })
                    return false;
            }

            return true;
        }
    }
}
