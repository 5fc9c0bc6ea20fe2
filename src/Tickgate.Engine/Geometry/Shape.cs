namespace Tickgate.Engine.Geometry;

/// <summary>
/// A solid, described once: it yields both the mesh that is drawn and the convex pieces that collide, so the two cannot
/// disagree. Shapes are cheap values, and equal shapes share one mesh. All are centred on the origin, and round ones
/// stand on the y axis, unless they say otherwise.
/// </summary>
public abstract record Shape
{
    public static Shape Sphere(float radius) => new RoundShape(0, 0, 0, radius);

    public static Shape Ellipsoid(Vector3 radii) => Sphere(1).Scaled(radii);

    /// <summary>The height includes the round ends.</summary>
    public static Shape Capsule(float radius, float height) => new RoundShape(0, 0, MathF.Max(0, height - 2 * radius), radius);

    public static Shape Cylinder(float radius, float height, float? bevel = null) => Cone(radius, radius, height, bevel);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float? bevel = null)
    {
        var rounding = Bevel(bevel, MathF.Min(height, 2 * MathF.Max(bottomRadius, topRadius)));
        return new RoundShape(MathF.Max(0, bottomRadius - rounding), MathF.Max(0, topRadius - rounding), height - 2 * rounding, rounding);
    }

    public static Shape Box(Vector3 size, float? bevel = null) => new BoxShape(size, Bevel(bevel, size.Smallest));

    /// <summary>An outline in the x-y plane, concave or not, given a depth along z and rounded edges.</summary>
    public static Shape Prism(IEnumerable<Vector2> outline, float depth, float? bevel = null)
    {
        var corners = Outline.Anticlockwise(outline);
        var size = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        return new PrismShape(corners, depth, Bevel(bevel, MathF.Min(depth, MathF.Min(size.X, size.Y) / 2)));
    }

    /// <summary>Like <see cref="Prism"/>, lying flat: the outline gives x and z, the thickness is along y.</summary>
    public static Shape Slab(IEnumerable<Vector2> outline, float thickness, float? bevel = null) =>
        Prism(outline, thickness, bevel).Turned(new(90, 0, 0));

    /// <summary>
    /// A profile of (radius, height) points turned about y: from the axis to the axis for a vase or a bowl, or a closed
    /// loop for a ring. Corners stay sharp; soften them with <see cref="Outline.Rounded"/> or <see cref="Outline.Smooth"/>.
    /// </summary>
    public static Shape Lathe(IEnumerable<Vector2> profile) => new LatheShape(Outline.Anticlockwise(profile));

    /// <summary>A round bar with round ends between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius) =>
        new RoundShape(0, 0, Vector3.Distance(from, to), radius).Between(from, to);

    /// <summary>A round bar with round ends, bent through the points as they are given.</summary>
    public static Shape Tube(IEnumerable<Vector3> points, float radius) => new TubeShape([.. Polyline.Distinct(points)], radius);

    /// <summary>A round bar bent along a circle in the x-y plane; 0° is +x and 90° is +y.</summary>
    public static Shape Arc(float radius, float barRadius, float from = 0, float to = 360) =>
        Tube(Outline.Arc(radius, from, to).Select(point => new Vector3(point, 0)), barRadius);

    /// <summary>A flat ring in the x-y plane, or a part of one; with an inner radius of 0, a slice of pie.</summary>
    public static Shape Sector(float inner, float outer, float depth, float from = 0, float to = 360, float? bevel = null)
    {
        var rounding = Bevel(bevel, MathF.Min(depth, outer - inner));
        if (MathF.Abs(to - from) < 360)
            return Prism([.. Outline.Arc(outer, from, to), .. inner > 0 ? Outline.Arc(inner, to, from) : [Vector2.Zero]], depth, rounding);
        return (inner > 0 ? new WasherShape(inner, outer, depth, rounding) : Cylinder(outer, depth, rounding)).Turned(new(90, 0, 0));
    }

    /// <summary>A convex cross-section (x to the right, y up) drawn along a path: a track, a ramp, a belt.</summary>
    /// <param name="points">The path.</param>
    /// <param name="section">The cross-section.</param>
    /// <param name="right">The section's x axis all along the path; by default, level and square to the path.</param>
    public static Shape Extrusion(IEnumerable<Vector3> points, IEnumerable<Vector2> section, Vector3? right = null) =>
        new ExtrusionShape([.. Polyline.Distinct(points)], Outline.Anticlockwise(section), right);

    public static Shape Union(params IEnumerable<Shape> parts) => new UnionShape([.. parts]);

    public static Shape operator +(Shape first, Shape second) => Union(first, second);

    /// <summary>Turned by Euler angles, then moved.</summary>
    public Shape At(Vector3 position, Vector3 euler = default) =>
        Transformed(Matrix4x4.Compose(position, Angles.FromEuler(euler), Vector3.One));

    public Shape Turned(Vector3 euler) => At(default, euler);

    public Shape Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    /// <summary>Moved midway between two points, with its y axis along the line through them.</summary>
    public Shape Between(Vector3 from, Vector3 to) =>
        Transformed(Matrix4x4.Compose((from + to) / 2, Angles.Facing(to - from) * Angles.FromEuler(new(90, 0, 0)), Vector3.One));

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Shape Repeated(int count, Vector3 axis) =>
        Union(Enumerable.Range(0, count).Select(i => Transformed(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count))));

    /// <summary>Together with its mirror image across the plane through the origin that is square to an axis.</summary>
    public Shape Mirrored(Vector3 axis) => this + Scaled(Vector3.One - 2 * Vector3.Abs(axis));

    /// <summary>Drawn with the renderer's material of that index instead of the first.</summary>
    public Shape Slot(int slot) => new SlotShape(this, slot);

    /// <summary>Each triangle takes the material slot that a function of its centre gives: stripes, halves, segments.</summary>
    public Shape Painted(Func<Vector3, int> slotAt) => new PaintedShape(this, slotAt);

    /// <param name="tolerance">How far a flat facet may stray from the true surface.</param>
    public MeshPart[] ToMesh(float tolerance)
    {
        var mesh = new MeshBuilder(tolerance);
        AddMesh(mesh);
        return mesh.Finish();
    }

    public List<Convex> ToPieces()
    {
        var pieces = new List<Convex>();
        AddPieces(pieces);
        return pieces;
    }

    internal abstract void AddMesh(MeshBuilder mesh);

    internal abstract void AddPieces(List<Convex> pieces);

    private static float Bevel(float? wanted, float thickness) => MathF.Min(wanted ?? thickness * 0.2f, thickness * 0.499f);

    private Shape Transformed(Matrix4x4 matrix) =>
        this is PlacedShape placed ? placed with { Matrix = placed.Matrix * matrix } : new PlacedShape(this, matrix);
}
