namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>The kitchen's knives, each hung point down from the butt of its handle at the origin.</summary>
public static class Knives
{
    /// <summary>A broad chef's knife, point down at y −1.45, its edge towards +x. Slots: blade, handle, bolster and rivets.</summary>
    public static Shape Chef() => Hanging(handle: 0.46f, blade: 1.0f, width: 0.245f, edge: 1);

    /// <summary>A long slender slicing knife, point down at y −1.5, its edge towards −x; slots as <see cref="Chef"/>.</summary>
    public static Shape Slicer() => Hanging(handle: 0.5f, blade: 1.0f, width: 0.16f, edge: -1);

    /// <param name="handle">The handle's length, down from the origin to the bolster.</param>
    /// <param name="blade">The blade's length, from the bolster to the point.</param>
    /// <param name="edge">+1 or −1: the side of x that the edge faces.</param>
    private static Shape Hanging(float handle, float blade, float width, float edge)
    {
        var (top, point) = (-handle, -handle - blade);
        var spine = -0.4f * width;
        Vector2[] outline =
        [
            new(spine, top), new(0.6f * width, top), new(0.62f * width, top - 0.3f * blade), new(0.55f * width, top - 0.57f * blade),
            new(0.35f * width, top - 0.8f * blade), new(0.05f * width, top - 0.95f * blade), new(-0.25f * width, point), new(spine, top - 0.85f * blade),
        ];
        var steel = Shape.Prism(outline.Select(corner => corner with { X = corner.X * edge }), 0.022f, 0.008f);
        var grip = Shape.Capsule(0.055f, handle).Scaled(new(1.1f, 1, 0.7f)).At(new(0, top / 2, 0)).Slot(1);
        var bolster = Shape.Box(new(width * 1.02f, 0.06f, 0.05f), 0.02f).At(new(edge * 0.1f * width, top, 0)).Slot(2);
        var rivets = Shape.Union(new[] { 0.25f, 0.65f }.Select(at => Shape.Cylinder(0.018f, 0.08f, 0.006f).Turned(new(90, 0, 0)).At(new(0, top * at, 0))))
            .Slot(2);
        return steel + grip + bolster + rivets;
    }
}
