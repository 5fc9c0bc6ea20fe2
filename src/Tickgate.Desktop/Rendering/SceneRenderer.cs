using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

/// <summary>
/// Draws a scene's 3D view: the backdrop, the sun's shadow map, opaque meshes, particles, then see-through meshes from
/// back to front. Everything casts its shadow, but only what the camera can see is drawn. It keeps the meshes it has
/// made until it is disposed.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // rlgl's names for which faces to cull. The engine's fronts wind clockwise, which GL calls back faces.
    private const int CullGlFront = 0, CullGlBack = 1;

    private readonly MeshCache meshes = new();
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> glass = [];
    private readonly List<(MeshRenderer Renderer, Bounds Local, Bounds World)> sized = [];
    private readonly ShadowMap shadows;
    private readonly LitMaterial lit = new();
    private readonly DepthMaterial depth = new();
    private readonly ParticleBatch particles = new();

    public SceneRenderer(int shadowResolution = 1024) => shadows = new ShadowMap(shadowResolution);

    public FrameStats Stats { get; } = new();

    /// <summary>The meshes held on the card, drawn lately or not yet freed.</summary>
    internal int MeshesHeld => meshes.Count;

    /// <summary>Whether the graphics card took the shaders and the shadow map.</summary>
    public bool IsReady => lit.IsValid && shadows.IsComplete;

    /// <summary>Draws into the screen, or into a target, over all of it.</summary>
    public void Draw(Scene scene, int width, int height, RenderTexture2D? target = null)
    {
        Stats.Reset();
        var bounds = Collect(scene);
        var frustum = ShadowFrustum.Fit(bounds, Angles.FromEuler(scene.Lighting.Euler));
        if (items.Count > 0)
            DrawShadows(frustum, frustum.TexelSize(shadows.Resolution));

        if (target is { } texture)
            Raylib.BeginTextureMode(texture);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearScreenBuffers();
        Backdrop.Draw(scene.Camera.Backdrop, width, height);
        Stats.Count(Backdrop.Triangles);

        var camera = scene.Camera;
        var (near, far) = Projection.Planes(camera, bounds);
        var aspect = width / (float)height;
        var projection = camera.Orthographic
            ? Projection.Orthographic(new(-camera.OrthographicSize * aspect, -camera.OrthographicSize, near), new(camera.OrthographicSize * aspect, camera.OrthographicSize, far))
            : Projection.Perspective(camera.FieldOfView, aspect, near, far);
        Rlgl.SetMatrixProjection(projection.ForRaylib);
        Rlgl.SetMatrixModelView(camera.View.ForRaylib);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullGlFront);
        lit.SetFrame(scene, frustum, shadows, frustum.TexelSize(shadows.Resolution));
        var seen = ViewVolume.Of(camera.View * projection);
        foreach (var item in items)
        {
            if (seen.Touches(item.WorldBounds))
                DrawParts(item, transparent: false);
        }

        Rlgl.DisableBackfaceCulling();
        particles.Draw(lit);
        Stats.Count(particles.Triangles, particles.Triangles > 0 ? 1 : 0);
        DrawGlass(camera, seen);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullGlBack);
        Rlgl.DisableDepthTest();
        if (target is not null)
            Raylib.EndTextureMode();
        meshes.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        shadows.Dispose();
        lit.Dispose();
        depth.Dispose();
        particles.Dispose();
    }

    private Bounds Collect(Scene scene)
    {
        items.Clear();
        glass.Clear();
        sized.Clear();
        var bounds = Bounds.Empty;
        foreach (var renderer in scene.Root.GetInChildren<MeshRenderer>())
        {
            if (!renderer.IsActive)
                continue;
            var local = meshes.BoundsOf(renderer.Shape);
            var world = local.Transformed(renderer.Object.WorldMatrix);
            sized.Add((renderer, local, world));
            bounds = bounds.Including(world);
        }

        var sparks = particles.Fill(scene.Root.GetInChildren<ParticleEffect>().Where(effect => effect.IsActive));
        var all = bounds.Including(sparks);
        if (all == Bounds.Empty)
            return new(new(-1), new(1));
        var camera = scene.Camera;
        var spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        foreach (var (renderer, local, world) in sized)
        {
            ref readonly var matrix = ref renderer.Object.WorldMatrix;
            var viewRadius = camera.Orthographic ? camera.OrthographicSize : Vector3.Distance(camera.Position, world.Centre) * spread;
            var tolerance = MeshTolerance.For(local.Radius, matrix.Scale.Largest, viewRadius);
            var mesh = meshes.Get(renderer.Shape, tolerance);
            var item = new DrawItem(mesh, matrix, renderer, mesh.Bounds.Transformed(matrix), tolerance,
                Array.Exists(mesh.Slots, slot => renderer.MaterialOf(slot).IsTransparent));
            items.Add(item);
            if (item.HasGlass)
                glass.Add(item);
        }

        return bounds == Bounds.Empty ? all : bounds;
    }

    private void DrawShadows(in ShadowFrustum frustum, float texelSize)
    {
        Raylib.BeginTextureMode(shadows.Target);
        Rlgl.Viewport(0, 0, shadows.Resolution, shadows.Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(frustum.ViewProjection.ForRaylib);
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var item in items)
        {
            if (!item.Renderer.CastsShadows)
                continue;
            if (!item.HasGlass)
            {
                var caster = meshes.GetJoined(item.Renderer.Shape, MeshTolerance.ForShadow(item.Tolerance, item.World.Scale.Largest, texelSize));
                foreach (var joined in caster.Parts)
                {
                    depth.Draw(joined, item.World);
                    Stats.Count(joined.TriangleCount);
                }

                continue;
            }

            // Glass casts no shadow, so a part-glass shape casts its other parts one by one.
            for (var part = 0; part < item.Mesh.Parts.Length; part++)
            {
                if (item.Renderer.MaterialOf(item.Mesh.Slots[part]).IsTransparent)
                    continue;
                depth.Draw(item.Mesh.Parts[part], item.World);
                Stats.Count(item.Mesh.Parts[part].TriangleCount);
            }
        }

        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the parts of one kind: the opaque ones, or the see-through ones.</summary>
    private void DrawParts(in DrawItem item, bool transparent)
    {
        for (var part = 0; part < item.Mesh.Parts.Length; part++)
        {
            var look = item.Renderer.MaterialOf(item.Mesh.Slots[part]);
            if (look.IsTransparent != transparent)
                continue;
            lit.Draw(item.Mesh.Parts[part], look, item.World);
            Stats.Count(item.Mesh.Parts[part].TriangleCount);
        }
    }

    /// <summary>Back faces first, then front faces, each object from the farthest in.</summary>
    private void DrawGlass(Camera camera, ViewVolume seen)
    {
        glass.RemoveAll(item => !seen.Touches(item.WorldBounds));
        if (glass.Count == 0)
            return;
        glass.Sort((a, b) => Distance(b).CompareTo(Distance(a)));
        Rlgl.DisableDepthMask();
        Rlgl.EnableBackfaceCulling();
        foreach (var item in glass)
        {
            foreach (var culled in (ReadOnlySpan<int>)[CullGlBack, CullGlFront])
            {
                Rlgl.SetCullFace(culled);
                DrawParts(item, transparent: true);
            }
        }

        Rlgl.EnableDepthMask();

        float Distance(in DrawItem item) =>
            Vector3.DistanceSquared(item.WorldBounds.Centre, camera.Position);
    }
}

/// <param name="WorldBounds">Round the shape where it stands.</param>
/// <param name="Tolerance">What its mesh for the view was cut to, in its own units.</param>
/// <param name="HasGlass">Whether any of its parts is see-through.</param>
internal readonly record struct DrawItem(GpuMesh Mesh, Matrix4x4 World, MeshRenderer Renderer, Bounds WorldBounds, float Tolerance, bool HasGlass);
