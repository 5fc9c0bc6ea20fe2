/*
 * Describes axis-aligned boxes as plain values that can be merged, grown, tested for overlap and
 * carried through a matrix, each operation leaving its operands as they were.
 */
namespace Tickgate.Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that Including gives back the other box and a running union can start from
    /// here.
    /// </summary>
    public static Bounds Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Of the sphere through the corners.</summary>
    public float Radius => Size.Length() / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Meets(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Absolute values let each half-extent add its full reach whatever its sign: halves of (1,
        // 2, 3) turned 90° about z reach (2, 1, 3).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        var centre = Vector3.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}
