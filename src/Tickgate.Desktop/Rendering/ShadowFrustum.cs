namespace Tickgate.Desktop.Rendering;

/// <summary>The light's box round the scene: as tight as the scene, so that the shadow map's texels follow its scale.</summary>
public readonly record struct ShadowFrustum(Matrix4x4 ViewProjection, Vector3 Extent)
{
    public static ShadowFrustum Fit(Bounds scene, Quaternion lightRotation)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lightRotation));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? scene.Min.X : scene.Max.X,
                (corner & 2) == 0 ? scene.Min.Y : scene.Max.Y,
                (corner & 4) == 0 ? scene.Min.Z : scene.Max.Z);
            var inLight = Vector3.Transform(point, toLight);
            (min, max) = (Vector3.Min(min, inLight), Vector3.Max(max, inLight));
        }

        // A margin of a few texels keeps the filter's reach inside the map.
        var margin = MathF.Max((max - min).Length() * 0.02f, 1e-4f);
        (min, max) = (min - new Vector3(margin), max + new Vector3(margin));
        return new(toLight * Projection.Orthographic(min, max), max - min);
    }

    /// <summary>The width of one texel in world units, for a map of this many texels a side.</summary>
    public float TexelSize(int resolution) => MathF.Max(Extent.X, Extent.Y) / resolution;
}
