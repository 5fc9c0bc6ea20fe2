/*
 * Sweeps a circle along a path, which needs at least two points. AddMesh first works out a frame
 * per point, then lays rings on them in one grid, with half-sphere caps if the path is open.
 * Physics gets a capsule for each stretch between neighbouring points.
 */
namespace Tickgate.Engine.Geometry;

internal sealed record TubeShape(Vector3[] Points, float Radius) : Shape
{
    private bool IsClosed => Points.Length > 2 && Vector3.Distance(Points[0], Points[^1]) < Radius / 100;

    public bool Equals(TubeShape? other) => other is not null && Radius == other.Radius && Points.SequenceEqual(other.Points);

    public override int GetHashCode() => HashCode.Combine(Points.Length, Points[^1], Radius);

    internal override void AddMesh(MeshBuilder mesh)
    {
        // Each ring's frame is carried on from the one before, so the tube never twists.
        var frames = new (Vector3 Along, Vector3 Right, Vector3 Up)[Points.Length];
        var right = Vector3.Transform(Vector3.UnitX, Angles.Facing(Points[1] - Points[0]));
        for (var i = 0; i < frames.Length; i++)
        {
            var along = Polyline.Tangent(Points, i, IsClosed);
            // Taking out the part that lies along the new tangent keeps the ring square to the
            // path.
            right = (right - along * Vector3.Dot(right, along)).Unit;
            frames[i] = (along, right, Vector3.Cross(along, right));
        }

        var sides = 4 * mesh.QuarterSteps(Radius);
        var capRows = IsClosed ? 0 : sides / 4;
        mesh.AddGrid(Points.Length + 2 * capRows, sides + 1, (row, column) =>
        {
            // Rows before the first point and after the last stay on the end points and only tilt.
            // With 2 cap rows and 3 points, rows 0 to 2 tilt by -90, -45 and 0 degrees on point 0,
            // row 3 is point 1, and rows 4 to 6 tilt by 0, 45 and 90 on point 2.
            var i = Math.Clamp(row - capRows, 0, Points.Length - 1);
            var overCap = 90f * (row - capRows - i) / Math.Max(1, capRows);
            var round = Outline.Polar(360f * column / sides, Angles.Cos(overCap));
            var normal = frames[i].Right * round.X + frames[i].Up * round.Y + frames[i].Along * Angles.Sin(overCap);
            return new(Points[i] + normal * Radius, normal);
        });
    }

    internal override void AddPieces(List<Convex> pieces)
    {
        for (var i = 1; i < Points.Length; i++)
            pieces.Add(Convex.Of(Radius, Points[i - 1], Points[i]));
    }
}
