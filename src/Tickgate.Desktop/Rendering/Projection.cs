namespace Tickgate.Desktop.Rendering;

/// <summary>
/// Projections from the engine's left-handed view space (+z ahead) to GL's clip space, for row vectors as
/// System.Numerics has them. The flip of handedness happens here and nowhere else.
/// </summary>
public static class Projection
{
    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        var focal = 1 / MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2);
        return new(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>A box of view space, from its near lower left corner to its far upper right, onto the clip cube.</summary>
    public static Matrix4x4 Orthographic(Vector3 min, Vector3 max)
    {
        var size = max - min;
        return new(
            2 / size.X, 0, 0, 0,
            0, 2 / size.Y, 0, 0,
            0, 0, 2 / size.Z, 0,
            -(max.X + min.X) / size.X, -(max.Y + min.Y) / size.Y, -(max.Z + min.Z) / size.Z, 1);
    }

    /// <summary>Near and far planes that hold the whole scene and keep depth precision where it is.</summary>
    public static (float Near, float Far) Planes(Camera camera, Bounds scene)
    {
        var radius = MathF.Max(scene.Radius, 1e-3f);
        var ahead = Vector3.Dot(scene.Centre - camera.Position, camera.Forward);
        var far = MathF.Max(ahead + radius * 1.05f, radius * 0.1f);
        var near = MathF.Max(ahead - radius * 1.05f, far / 2000);
        return (near, far);
    }

    /// <summary>GL's clip z turned into a depth buffer value.</summary>
    public static Vector3 ToNdc(Vector3 point, in Matrix4x4 viewProjection)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
        return clip.AsVector3() / clip.W;
    }
}
