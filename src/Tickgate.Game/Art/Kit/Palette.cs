namespace Tickgate.Game.Art.Kit;

/// <summary>
/// One set's colours. The player's piece is the most saturated thing in view; hazards share one warm family, gates
/// and goals another; supports stay quiet; lightness differs too, so a toy reads without colour vision.
/// </summary>
public sealed record Palette(
    string Name,
    Rgba SkyTop,
    Rgba SkyBottom,
    Rgba Stand,
    Rgba Rim,
    Rgba Support,
    Rgba Piece,
    Rgba Hazard,
    Rgba Gate,
    Rgba Accent)
{
    public Material StandTop => new(Stand, 0.25f);
    public Material StandRim => new(Rim, 0.35f);
    public Material Metal => new(Support, 0.55f);
    public Material Player => new(Piece, 0.75f);
    public Material Danger => new(Hazard, 0.55f);
    public Material Goal => new(Gate, 0.5f);
    public Material Trim => new(Accent, 0.65f);
    public Material Glass => new(Rgba.Hex("#d6f1ff").WithAlpha(0.28f), 0.95f);
    public Material Thread => new(Rgba.Hex("#eef1f6"), 0.2f);

    /// <summary>The hazard's deeper shade, for a second stripe or a shadowed part.</summary>
    public Material DangerDeep => new(Hazard.Lighter(-0.25f), 0.5f);

    public Material PlayerLight => new(Piece.Lighter(0.35f), 0.75f);
}
