namespace Tickgate.Desktop.Rendering;

/// <summary>The six planes of what a camera sees, taken from its view and projection together, for row vectors.</summary>
public readonly struct ViewVolume
{
    private readonly Vector4[] planes;

    private ViewVolume(Vector4[] planes) => this.planes = planes;

    /// <summary>GL's clip cube, −w to w on each axis, pulled back through the matrix.</summary>
    public static ViewVolume Of(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43), w = new(m.M14, m.M24, m.M34, m.M44);
        return new([w + x, w - x, w + y, w - y, w + z, w - z]);
    }

    /// <summary>Whether any of the box may be seen: false only when it lies wholly behind one plane.</summary>
    public bool Touches(in Bounds box)
    {
        foreach (var plane in planes)
        {
            // The corner farthest along the plane's normal.
            var normal = plane.AsVector3();
            var corner = Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(normal, Vector3.Zero), box.Max, box.Min);
            if (Vector3.Dot(normal, corner) + plane.W < 0)
                return false;
        }

        return true;
    }
}
