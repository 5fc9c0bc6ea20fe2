namespace Tickgate.Desktop.Rendering;

/// <summary>
/// How finely a shape is cut into triangles. A round thing strays from its true surface by a small share of its own
/// size, but never by less than the view needs where it stands: a speck far off is cut coarsely, however big the
/// scene. Tolerances come in steps, so that a shape whose scale or distance drifts a little keeps its mesh.
/// </summary>
public static class MeshTolerance
{
    public const float OfShape = 0.0012f;
    public const float OfView = 0.00025f;
    private const float Step = 1.4142135f;

    /// <param name="localRadius">The shape's size in its own units.</param>
    /// <param name="worldScale">The largest scale of its object.</param>
    /// <param name="viewRadius">Half the height of the view, in world units, at the shape's distance from the camera.</param>
    /// <returns>The tolerance in the shape's own units.</returns>
    public static float For(float localRadius, float worldScale, float viewRadius) =>
        Stepped(MathF.Max(localRadius * OfShape, viewRadius * OfView / MathF.Max(worldScale, 1e-6f)));

    /// <summary>
    /// For the shadow map, whose texel is far coarser than a pixel of the view: a caster may stray by a texel. Its
    /// corners lie on the true surface, so the coarse caster lies just inside the shape it shades and never shadows
    /// the shape's own lit face.
    /// </summary>
    /// <param name="tolerance">The shape's tolerance in the view, in its own units.</param>
    /// <param name="worldScale">The largest scale of its object.</param>
    /// <param name="texelSize">The width of a shadow map texel in world units.</param>
    public static float ForShadow(float tolerance, float worldScale, float texelSize) =>
        MathF.Max(tolerance, Stepped(texelSize / MathF.Max(worldScale, 1e-6f)));

    private static float Stepped(float tolerance) => MathF.Max(MathF.Pow(Step, MathF.Round(MathF.Log(tolerance, Step))), 1e-7f);
}
