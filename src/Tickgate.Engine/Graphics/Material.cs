namespace Tickgate.Engine.Graphics;

/// <summary>How a surface is shaded.</summary>
/// <param name="Colour">Its alpha below 1 makes the surface see-through, like glass.</param>
/// <param name="Gloss">From matte (0) to polished (1).</param>
/// <param name="Glow">Light of its own, from 0 to 1: lamps, bulbs, screens.</param>
public readonly record struct Material(Rgba Colour, float Gloss = 0.4f, float Glow = 0)
{
    public static implicit operator Material(Rgba colour) => new(colour);

    public bool IsTransparent => Colour.A < 0.999f;
}
