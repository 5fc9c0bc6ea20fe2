namespace Tickgate.Game.Art.Kit;

/// <summary>A set's sky and ambient light, put up when its level is made.</summary>
public sealed class Backdrop(Palette palette) : Component
{
    public Palette Palette { get; } = palette;

    protected override void Awake()
    {
        Scene.Camera.Backdrop = (Palette.SkyTop, Palette.SkyBottom);
        Scene.Lighting.Sky = Palette.SkyTop.Lighter(0.3f);
        Scene.Lighting.Ground = Palette.SkyBottom.Lighter(-0.15f);
    }
}
