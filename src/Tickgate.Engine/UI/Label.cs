namespace Tickgate.Engine.UI;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>Text in the game's one typeface, wrapped to its box and centred in it from top to bottom.</summary>
public sealed class Label(string text = "") : Graphic
{
    public string Text { get; set; } = text;

    /// <summary>The height of a line, in canvas units.</summary>
    public float FontSize { get; set; } = 60;

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    /// <summary>A soft drop shadow behind the letters, or none.</summary>
    public Rgba? Shadow { get; set; }
}
