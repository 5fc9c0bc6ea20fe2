/*
 * Rounds a rectangular section and turns it about the axis. CoreCorners gives the section drawn in
 * by the rounding; AddMesh grows it back with an arc at each corner, and AddPieces sweeps it round
 * in wedges that carry the rounding.
 */
namespace Tickgate.Engine.Geometry;

/// <summary>A whole flat ring round the y axis.</summary>
internal sealed record WasherShape(float Inner, float Outer, float Height, float Rounding) : Shape
{
    private const int Segments = 32;

    internal override void AddMesh(MeshBuilder mesh)
    {
        var steps = mesh.QuarterSteps(Rounding);
        List<ProfilePoint> profile = [];
        var corners = CoreCorners();
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var i = 0; i <= steps; i++)
            {
                // Corner 0 turns from -90 to 0 degrees, corner 1 from 0 to 90, and so on, which
                // relies on the anticlockwise order of CoreCorners.
                var normal = Outline.Polar(90 * (corner - 1 + (float)i / steps), 1);
                profile.Add(new(corners[corner] + normal * Rounding, normal));
            }
        }

        // Repeating the first point closes the section along its underside.
        mesh.Revolve([.. profile, profile[0]]);
    }

    internal override void AddPieces(List<Convex> pieces) => LatheShape.AddWedges(pieces, CoreCorners(), Rounding, Segments);

    private Vector2[] CoreCorners()
    {
        var (inner, outer, half) = (Inner + Rounding, Outer - Rounding, Height / 2 - Rounding);
        return [new(outer, -half), new(outer, half), new(inner, half), new(inner, -half)];
    }
}
