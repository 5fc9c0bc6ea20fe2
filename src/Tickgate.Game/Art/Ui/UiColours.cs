namespace Tickgate.Game.Art.Ui;

/// <summary>The screens' one palette: navy ink on white cards, gold for progress and rewards, green for go.</summary>
public static class UiColours
{
    public static readonly Rgba Ink = Rgba.Hex("#2b3a67");
    public static readonly Rgba Card = Rgba.Hex("#ffffff");
    public static readonly Rgba Gold = Rgba.Hex("#f5b82e");
    public static readonly Rgba Go = Rgba.Hex("#2fbf8a");
    public static readonly Rgba Coral = Rgba.Hex("#ff6b5e");
    public static readonly Rgba Sky = Rgba.Hex("#5aa9e6");
    public static readonly Rgba Muted = Rgba.Hex("#dfe4ee");
    public static readonly Rgba Shade = new(0.1f, 0.14f, 0.3f, 0.18f);
    public static readonly Rgba Dim = new(0.08f, 0.1f, 0.2f, 0.55f);
}
