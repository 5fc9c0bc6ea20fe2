namespace Tickgate.Engine.Graphics;

/// <summary>The scene's directional light, which looks along its own +z, and the ambient light of sky and ground.</summary>
public sealed class Lighting
{
    public Vector3 Euler { get; set; } = new(50, -30, 0);
    public float Intensity { get; set; } = 1;
    public Rgba Colour { get; set; } = Rgba.Hex("#fff6e8");
    public Rgba Sky { get; set; } = Rgba.Hex("#c9e4f5");
    public Rgba Ground { get; set; } = Rgba.Hex("#e8d8cc");

    public Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(Euler));
}
