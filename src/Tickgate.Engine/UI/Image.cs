namespace Tickgate.Engine.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public sealed class Image(Sprite sprite) : Graphic
{
    public Sprite Sprite { get; set; } = sprite;
    public FillMethod FillMethod { get; set; }

    /// <summary>The share shown, from 0 to 1, along <see cref="FillMethod"/>.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Keeps the picture's own shape inside the box.</summary>
    public bool KeepAspect { get; set; }
}
