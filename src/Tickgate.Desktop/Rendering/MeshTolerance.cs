namespace Tickgate.Desktop.Rendering;

/// <summary>
/// How finely a shape is cut into triangles. A round thing strays from its true surface by a small share of its own
/// size, but details never get finer than the scene needs. Tolerances come in steps, so that a shape whose scale
/// drifts a little keeps its mesh.
/// </summary>
public static class MeshTolerance
{
    public const float OfShape = 0.0012f;
    public const float OfScene = 0.00025f;
    private const float Step = 1.4142135f;

    /// <param name="localRadius">The shape's size in its own units.</param>
    /// <param name="worldScale">The largest scale of its object.</param>
    /// <param name="sceneRadius">The size of everything drawn, in world units.</param>
    /// <returns>The tolerance in the shape's own units.</returns>
    public static float For(float localRadius, float worldScale, float sceneRadius)
    {
        var local = MathF.Max(localRadius * OfShape, sceneRadius * OfScene / MathF.Max(worldScale, 1e-6f));
        return MathF.Max(MathF.Pow(Step, MathF.Round(MathF.Log(local, Step))), 1e-7f);
    }
}
