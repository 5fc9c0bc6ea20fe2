/*
 * Draws the solid by revolving a half outline from the bottom of the axis to its top, with an arc
 * of the rounding at each disc's edge. Physics takes the same two discs and rounding directly.
 */
namespace Tickgate.Engine.Geometry;

/// <summary>Two discs on the y axis, joined and grown by a rounding: spheres, capsules, cylinders and cones.</summary>
internal sealed record RoundShape(float Bottom, float Top, float Height, float Rounding) : Shape
{
    internal override void AddMesh(MeshBuilder mesh)
    {
        // The slope's outward normal as an angle above level: Bottom 1, Top 0 and Height 1 give 45
        // degrees. At zero height the two arcs meet at the equator.
        var side = Height > 0 ? float.RadiansToDegrees(MathF.Atan2(Bottom - Top, Height)) : 0;
        var steps = mesh.QuarterSteps(Rounding);
        List<ProfilePoint> profile = [];
        // A flat end needs a point on the axis; with a zero radius the arc itself starts there.
        if (Bottom > 0)
            profile.Add(new(new(0, -Height / 2 - Rounding), -Vector2.UnitY));
        AddCorner(new(Bottom, -Height / 2), -90, side);
        AddCorner(new(Top, Height / 2), side, 90);
        if (Top > 0)
            profile.Add(new(new(0, Height / 2 + Rounding), Vector2.UnitY));
        mesh.Revolve(profile);

        void AddCorner(Vector2 centre, float from, float to)
        {
            for (var i = 0; i <= steps; i++)
            {
                var normal = Outline.Polar(float.Lerp(from, to, (float)i / steps), 1);
                profile.Add(new(centre + normal * Rounding, normal));
            }
        }
    }

    internal override void AddPieces(List<Convex> pieces)
    {
        Vector4 bottom = new(0, -Height / 2, 0, Bottom), top = new(0, Height / 2, 0, Top);
        // Each Vector4 is a disc's centre with its radius in W. Coinciding discs, as in a sphere,
        // are given once.
        pieces.Add(new(bottom == top ? [top] : [bottom, top], Rounding, Matrix4x4.Identity));
    }
}
