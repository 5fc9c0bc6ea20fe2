namespace Tickgate.Engine.Graphics;

/// <summary>Draws a shape at its object's pose, each triangle with the material of its slot.</summary>
public sealed class MeshRenderer(Shape shape, params Material[] materials) : Component
{
    public Shape Shape { get; set; } = shape;

    /// <summary>One per material slot of the shape; a slot past the end uses the last.</summary>
    public Material[] Materials { get; set; } = materials.Length > 0 ? materials : [Rgba.White];

    public bool CastsShadows { get; set; } = true;

    public Material MaterialOf(int slot) => Materials[Math.Clamp(slot, 0, Materials.Length - 1)];
}
