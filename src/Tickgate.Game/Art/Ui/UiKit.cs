namespace Tickgate.Game.Art.Ui;

/// <summary>Small steps for building screens: boxes, cards, text, icons and buttons, in one style.</summary>
public static class UiKit
{
    /// <summary>A child box anchored and pivoted at a point of its parent, such as (0.5, 1) for the top middle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new SceneObject(name, parent);
        node.Add(new Rect { Size = size }.Anchor(anchor)).AnchoredPosition = position;
        return node;
    }

    /// <summary>A box centred on its parent's middle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Vector2 position, Vector2 size) =>
        parent.Box(name, new(0.5f), position, size);

    /// <summary>A panel over the whole canvas that <see cref="Screens"/> shows and hides.</summary>
    public static SceneObject Panel(this SceneObject parent, string name)
    {
        var node = new SceneObject(name, parent);
        node.Add(new Rect().Fill());
        node.Add(new CanvasGroup());
        node.Add(new Screens());
        return node;
    }

    /// <summary>A shape drawn in the box; by default it does not stop taps.</summary>
    public static Image Paint(this SceneObject node, Sprite sprite, Rgba colour, bool catches = false) =>
        node.Add(new Image(sprite) { Colour = colour, CatchesPointer = catches });

    public static SceneObject Pill(this SceneObject parent, string name, Vector2 position, Vector2 size, Rgba colour)
    {
        var node = parent.Box(name, position, size);
        node.Paint(new RoundedBox(size.Y / 2), colour);
        return node;
    }

    /// <summary>A rounded card with a soft shadow below it.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Vector2 position, Vector2 size, float radius = 48, Rgba? colour = null)
    {
        parent.Box(name + " shadow", position + new Vector2(0, -10), size + new Vector2(8)).Paint(new RoundedBox(radius + 4), UiColours.Shade);
        var card = parent.Box(name, position, size);
        card.Paint(new RoundedBox(radius), colour ?? UiColours.Card);
        return card;
    }

    public static Label Text(this SceneObject parent, string name, string text, float fontSize, Rgba colour, Vector2 position, Vector2 size,
        FontWeight weight = FontWeight.Heavy)
    {
        var node = parent.Box(name, position, size);
        return node.Add(new Label(text) { FontSize = fontSize, Colour = colour, Weight = weight });
    }

    public static Image Icon(this SceneObject parent, string name, Picture icon, Vector2 position, float size, Rgba colour) =>
        parent.Box(name, position, new(size)).Paint(icon, colour);

    /// <summary>A pill button with a drop shadow, an optional icon and a label; it fires on release over it.</summary>
    public static Button PillButton(this SceneObject parent, string name, Vector2 position, Vector2 size, string text, Rgba face, Rgba ink,
        Picture? icon = null, Action? onClick = null)
    {
        var holder = parent.Box(name, position, size);
        holder.Box("shadow", new Vector2(0, -8), size).Paint(new RoundedBox(size.Y / 2), UiColours.Shade);
        var faceNode = holder.Box("face", Vector2.Zero, size);
        faceNode.Paint(new RoundedBox(size.Y / 2), face, catches: true);
        var iconSize = size.Y * 0.55f;
        var textWidth = size.X - (icon is null ? 40 : iconSize + 70);
        if (icon is not null)
            faceNode.Icon("icon", icon, new(-textWidth / 2 - 10, 0), iconSize, ink);
        if (text.Length > 0)
            faceNode.Text("label", text, size.Y * 0.42f, ink, new(icon is null ? 0 : iconSize / 2 + 5, 0), new(textWidth, size.Y));
        var button = holder.Add(new Button());
        if (onClick is not null)
            button.AddListener(onClick);
        return button;
    }

    /// <summary>A round icon button.</summary>
    public static Button RoundButton(this SceneObject parent, string name, Vector2 anchor, Vector2 position, float size, Picture icon, Rgba face,
        Rgba ink, Action? onClick = null)
    {
        var holder = parent.Box(name, anchor, position, new(size));
        holder.Box("shadow", new Vector2(0, -6), new(size)).Paint(new RoundedBox(size / 2), UiColours.Shade);
        holder.Box("face", Vector2.Zero, new(size)).Paint(new RoundedBox(size / 2), face, catches: true);
        holder.Icon("icon", icon, Vector2.Zero, size * 0.6f, ink);
        var button = holder.Add(new Button());
        if (onClick is not null)
            button.AddListener(onClick);
        return button;
    }
}
